using Rubble.Engine.UI;
using Rubble.Game.Shooting;

namespace Rubble.Game.Shooting;

/// <summary>
/// One slot per hold point of the shooter: full while it holds a ball; while empty a ring fills as the
/// ball reloads, so the player sees when the next shot is ready.
/// </summary>
public sealed class LoadedBallsView : MonoBehaviour
{
    public ShootLogic? shooter;
    public Image[] slots = [];
    public Image[] reloads = [];
    public Color loaded = Color.white;
    public Color empty = Color.clear;

    private float[] _emptySince = [];

    protected override void Update()
    {
        if (!shooter.Alive())
            return;
        if (_emptySince.Length != slots.Length)
            _emptySince = new float[slots.Length];
        var points = shooter.pointsBalls;
        var wait = MathF.Max(shooter.ReloadSeconds, 0.05f);
        for (var i = 0; i < slots.Length && i < points.Length; i++)
        {
            var full = points[i] is { childCount: > 0 };
            slots[i].color = full ? loaded : empty;
            if (full)
                _emptySince[i] = -1f;
            else if (_emptySince[i] < 0f)
                _emptySince[i] = Time.time;
            if (i < reloads.Length)
                reloads[i].fillAmount = full ? 0f : (Time.time - _emptySince[i]) / wait;
        }
    }
}
