using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Menu;

/// <summary>
/// Keeps the showcase above the menu's side column whatever the window's shape: the column sits a fixed
/// share of the layout in from the left, so the stand moves with the view's width at its distance.
/// </summary>
public class ShowcaseFrame : MonoBehaviour
{
    public Camera? lens;

    /// <summary>The side column's centre in layout units from the left of the 1920-wide layout.</summary>
    public float columnCentre = 286f;

    protected override void LateUpdate()
    {
        if (!lens.Alive() || Screen.height <= 0)
            return;
        var aspect = (float)Screen.width / Screen.height;
        // The menu's canvas fits the 1920×1080 layout by its short side (see MenuCanvasFit).
        var layoutWidth = aspect < 16f / 9f ? 1920f : 1080f * aspect;
        var across = columnCentre / layoutWidth * 2f - 1f;
        var distance = transform.position.Z - lens.transform.position.Z;
        var halfWidth = MathF.Tan(lens.fieldOfView * Mathf.Deg2Rad / 2f) * aspect * distance;
        var p = transform.position;
        transform.position = new Vector3(lens.transform.position.X + across * halfWidth, p.Y, p.Z);
    }
}
