using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Player;

/// <summary>
/// Keeps the loaded balls small and low in the bottom-right corner of the view, the way held items sit
/// in first-person games, whatever the window's shape or the ball's size: each hold point sits a little
/// way ahead of the lens (above the ground and short of most walls) and is scaled so that its ball covers
/// <see cref="viewHeight"/> of the view's height; the ball flies at its own size.
/// </summary>
public sealed class HeldBallRow : MonoBehaviour
{
    private const float Distance = 1.1f;

    public Camera? lens;
    public Transform[] points = [];

    /// <summary>Where each point's ball sits, in viewport units from the bottom-left.</summary>
    public Vector2[] spots = [new(0.75f, 0.15f), new(0.82f, 0.13f), new(0.89f, 0.15f)];

    /// <summary>How much of the view's height a held ball covers.</summary>
    public float viewHeight = 0.07f;

    protected override void LateUpdate()
    {
        if (!lens.Alive())
            return;
        var tan = MathF.Tan(lens.fieldOfView * Mathf.Deg2Rad / 2f);
        var aspect = lens.aspect;
        for (var i = 0; i < points.Length && i < spots.Length; i++)
        {
            var point = points[i];
            if (!point.Alive())
                continue;
            // The ball's own diameter is its local scale (a unit sphere scaled), whatever scale the point has now.
            var diameter = point.childCount > 0 ? point.GetChild(0).localScale.X : 0f;
            if (diameter > 0f)
                point.localScale = new Vector3(viewHeight * 2f * Distance * tan / diameter);
            var spot = spots[i] * 2f - Vector2.One;
            point.localPosition = new Vector3(spot.X * tan * aspect * Distance, spot.Y * tan * Distance, Distance);
        }
    }
}
