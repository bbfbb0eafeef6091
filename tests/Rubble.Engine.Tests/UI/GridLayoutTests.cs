/*
 * Checks how the grid and vertical layout groups place their children. Each test builds a
 * container with UiFixture, adds the group component, gives it children and calls Step, which is
 * when the group arranges them. Places are counted from the container's top left corner downwards
 * while screen y grows upwards, so the expected rows subtract from yMax.
 */
using System.Numerics;
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

public class GridLayoutTests
{
    // A 430-wide grid with 100-wide cells, 10 apart and 20 padding: (430 - 40 + 10) / 110 = 3 columns.
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 7, 3)]
    [InlineData(GridConstraint.FixedColumnCount, 2, 5, 2)]
    [InlineData(GridConstraint.FixedRowCount, 2, 5, 3)]
    [InlineData(GridConstraint.Flexible, 0, 2, 2)]
    public void Cells_fill_rows_from_the_top_left_and_wrap(GridConstraint constraint, int count, int children, int columns)
    {
        // Two fixed rows for 5 children need 5 / 2 rounded up, 3 columns. With only 2 children the
        // limit of 3 columns makes no difference to where they sit.
        var ui = new UiFixture();
        var grid = ui.Box("Grid", Vector2.Zero, new Vector2(430, 600));
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(100, 50);
        layout.spacing = new Vector2(10, 5);
        layout.padding = new RectOffset(20, 20, 30, 0);
        layout.constraint = constraint;
        layout.constraintCount = count;
        var cells = Enumerable.Range(0, children).Select(i => ui.Box("Cell" + i, Vector2.Zero, new Vector2(7, 7), grid.transform).rectTransform).ToList();
        ui.Step();

        var origin = grid.rectTransform.screenRect;
        for (var i = 0; i < children; i++)
        {
            var r = cells[i].screenRect;
            // Cell 4 in 3 columns is in column 4 % 3 = 1 and row 4 / 3 = 1, so it starts 20 + 110
            // = 130 from the left and 30 + 55 = 85 from the top.
            Assert.Equal(origin.xMin + 20 + i % columns * 110, r.xMin, 0.01f);
            Assert.Equal(origin.yMax - 30 - i / columns * 55, r.yMax, 0.01f);
            Assert.Equal(new Vector2(100, 50), r.size);
        }
    }

    [Fact]
    public void Centred_grid_aligns_its_block_and_skips_inactive_children()
    {
        var ui = new UiFixture();
        var grid = ui.Box("Grid", Vector2.Zero, new Vector2(400, 400));
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(100, 100);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = 2;
        layout.childAlignment = TextAnchor.MiddleCenter;
        var a = ui.Box("A", Vector2.Zero, Vector2.One, grid.transform).rectTransform;
        ui.Box("Hidden", Vector2.Zero, Vector2.One, grid.transform).gameObject.SetActive(false);
        var b = ui.Box("B", Vector2.Zero, Vector2.One, grid.transform).rectTransform;
        ui.Step();

        var origin = grid.rectTransform.screenRect;
        // Two active cells make one block of 200 by 100, leaving (400 - 200) / 2 = 100 at the side
        // and (400 - 100) / 2 = 150 below. Counting the hidden child would push B into a second
        // row.
        Assert.Equal(new Rect(origin.xMin + 100, origin.yMin + 150, 100, 100), a.screenRect);
        Assert.Equal(new Rect(origin.xMin + 200, origin.yMin + 150, 100, 100), b.screenRect);
    }

    [Fact]
    public void Vertical_group_stacks_children_with_spacing_and_stretches_them_across()
    {
        var ui = new UiFixture();
        var list = ui.Box("List", Vector2.Zero, new Vector2(300, 500));
        var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 10;
        layout.padding = new RectOffset(5, 5, 5, 5);
        var rows = new[] { 40f, 60f }.Select((h, i) => ui.Box("Row" + i, Vector2.Zero, new Vector2(50, h), list.transform).rectTransform).ToList();
        ui.Step();

        var top = list.rectTransform.screenRect.yMax;
        Assert.Equal(top - 5, rows[0].screenRect.yMax, 0.01f);
        // The second row starts after padding 5, the first row's 40 and spacing 10. Its width
        // becomes 300 - 5 - 5 = 290, while its height of 60 is kept.
        Assert.Equal(top - 55, rows[1].screenRect.yMax, 0.01f);
        Assert.Equal(290, rows[1].screenRect.width, 0.01f);
        Assert.Equal(60, rows[1].screenRect.height, 0.01f);
    }
}
