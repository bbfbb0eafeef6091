using System.Numerics;

namespace Rubble.Game.Sandbox;

// Quarter turns of the preview and of the block placed last.
public partial class PlayerBuilderLogic
{
    /// <summary>Raised after the last block was turned, with its rotation before the turn.</summary>
    public event Action<GameObject, Quaternion>? LastBlockTurned;

    public void VerticalRotateBlock()
    {
        if (_blockMarker.Alive())
            _blockMarker.transform.rotation = VerticalTurn(_blockMarker.transform.rotation);
    }

    public void HorizontalRotateBlock()
    {
        if (_blockMarker.Alive())
            _blockMarker.transform.rotation = HorizontalTurn(_blockMarker.transform.rotation);
    }

    public void VerticalRotateLastBlock() => TurnLastBlock(VerticalTurn);

    public void HorizontalRotateLastBlock() => TurnLastBlock(HorizontalTurn);

    private void TurnLastBlock(Func<Quaternion, Quaternion> turn)
    {
        if (!_lastCreatedBlock.Alive())
            return;
        var before = _lastCreatedBlock.transform.rotation;
        var after = turn(before);
        _lastCreatedBlock.transform.rotation = after;
        if (_blockMarker.Alive())
            _blockMarker.transform.rotation = after;
        LastBlockTurned?.Invoke(_lastCreatedBlock, before);
    }

    /// <summary>(x, y, z) becomes (x + 90, y, 0), or (0, y, 0) past 270.</summary>
    public static Quaternion VerticalTurn(Quaternion rotation)
    {
        var e = QuarterEuler(rotation);
        var x = e.X + 90f > 270f ? 0f : e.X + 90f;
        return Quat.Euler(x, e.Y, 0f);
    }

    /// <summary>(x, y, z) becomes (x, y + 90, 0), or (x, 0, 0) past 270.</summary>
    public static Quaternion HorizontalTurn(Quaternion rotation)
    {
        var e = QuarterEuler(rotation);
        var y = e.Y + 90f > 270f ? 0f : e.Y + 90f;
        return Quat.Euler(e.X, y, 0f);
    }

    // Blocks only ever turn by quarter turns, so the angles read back are snapped to them: float drift
    // would otherwise leave 89.99998 and let a later step miss its wrap at 270.
    private static Vector3 QuarterEuler(Quaternion rotation)
    {
        var e = Quat.ToEuler(rotation);
        return new Vector3(Snap(e.X), Snap(e.Y), Snap(e.Z));
    }

    private static float Snap(float degrees) => MathF.Round(degrees / 90f) * 90f % 360f;
}
