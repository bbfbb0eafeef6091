using Rubble.Game.Structures;

namespace Rubble.Game.Effects;

/// <summary>Gives every piece of a structure that falls one soft shadow under its whole footprint, so a collapse visibly comes down onto the ground.</summary>
public sealed class FallingShadows : MonoBehaviour
{
    /// <summary>The shadow's width against the piece's: a little wider, so its soft rim shows round a piece at rest.</summary>
    public float widthPerPiece = 1.35f;

    protected override void OnEnable() => FallingIsland.Fell += Shade;

    protected override void OnDisable() => FallingIsland.Fell -= Shade;

    private void Shade(FallingIsland piece) => piece.gameObject.AddComponent<BlobShadow>().size = widthPerPiece;
}
