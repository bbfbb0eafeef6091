using System.Numerics;

namespace Rubble.Engine.UI;

public sealed partial class UISystem
{
    /// <summary>
    /// Every ray-cast target under <paramref name="point"/> (screen pixels), front to back: later in
    /// draw order first, so higher canvases and later siblings win. Targets outside their masks or under
    /// a canvas group that lets rays through are skipped.
    /// </summary>
    public void RaycastAll(Vector2 point, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        for (var i = _draw.Count - 1; i >= 0; i--)
        {
            var item = _draw[i];
            if (!item.graphic.raycastTarget || !item.blocksRaycasts || !item.screenRect.Contains(point))
                continue;
            if (item.clipped && !item.clip.Contains(point))
                continue;
            if (!item.graphic.isActiveAndEnabled)
                continue;
            results.Add(new RaycastResult(item.graphic.gameObject, item.graphic, results.Count, item.sortingOrder, point));
        }
    }
}
