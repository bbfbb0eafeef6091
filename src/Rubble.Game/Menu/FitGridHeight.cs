using Rubble.Engine.UI;

namespace Rubble.Game.Menu;

/// <summary>Keeps a grid list's height to its rows of cards, so its scroll view scrolls exactly as far as there are cards.</summary>
public class FitGridHeight : MonoBehaviour
{
    protected override void LateUpdate()
    {
        if (GetComponent<GridLayoutGroup>() is not { } grid || transform is not RectTransform rect)
            return;
        var count = 0;
        for (var i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).gameObject.activeSelf)
                count++;
        var columns = Math.Max(1, grid.ColumnCount(count));
        var rows = (count + columns - 1) / columns;
        var height = grid.padding.vertical + rows * grid.cellSize.Y + Math.Max(0, rows - 1) * grid.spacing.Y;
        if (Math.Abs(rect.sizeDelta.Y - height) > 0.5f)
            rect.sizeDelta = rect.sizeDelta with { Y = height };
    }
}
