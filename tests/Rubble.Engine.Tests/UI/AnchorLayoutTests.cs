/*
 * Checks where RectTransform puts elements on screen for given anchors, pivots, parents and window
 * sizes. The tests build elements through UiFixture, call Step so that layout runs, and then
 * compare screenRect, whose origin is the bottom left corner with y going up. Sizes and anchored
 * positions are in canvas units, which scaleFactor turns into pixels; at the fixture's default
 * 1920×1080 the two are equal.
 */
using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

public class AnchorLayoutTests
{
    // At 1280×720 the canvas scale is 2/3; at 2560×1080 the blend of 4/3 and 1 is √(4/3).
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Corners_stretches_and_pivots_follow_the_screen(int width, int height)
    {
        var ui = new UiFixture(width, height);
        var corner = UIFactory.CreateImage("TopRight", ui.Root, Color.white);
        corner.rectTransform.Place(Vector2.One, new Vector2(200, 100), new Vector2(-20, -10));
        var bar = UIFactory.CreateImage("Bottom", ui.Root, Color.white).rectTransform;
        bar.anchorMin = Vector2.Zero;
        bar.anchorMax = new Vector2(1, 0);
        bar.pivot = new Vector2(0.5f, 0);
        // With anchors at both sides, sizeDelta is added to the parent's width: -100 leaves 50
        // units free at each end around the centred pivot.
        bar.sizeDelta = new Vector2(-100, 80);
        bar.anchoredPosition = Vector2.Zero;
        ui.Step();

        // Multiplying by s turns canvas units into pixels. At 1280×720 the corner box starts at x
        // = 1280 - 220 * 2/3 = 1133.3.
        var s = MathF.Sqrt((width / 1920f) * (height / 1080f));
        Assert.Equal(s, ui.Canvas.scaleFactor, 4);
        AssertRect(new Rect(width - 220 * s, height - 110 * s, 200 * s, 100 * s), corner.rectTransform.screenRect);
        AssertRect(new Rect(50 * s, 0, width - 100 * s, 80 * s), bar.screenRect);
        Assert.Equal(width / s - 100, bar.rect.width, 2);
        Assert.Equal(new Vector2(-20, -10), corner.rectTransform.anchoredPosition);
    }

    [Fact]
    public void Anchored_position_survives_a_resize_and_a_dragged_position_is_kept()
    {
        var ui = new UiFixture();
        var box = ui.Box("Box", Vector2.Zero, new Vector2(100, 100)).rectTransform;
        box.Place(new Vector2(0, 1), new Vector2(100, 100), new Vector2(40, -40));
        ui.Step();
        Assert.Equal(new Vector3(40, 1080 - 40, 0), box.position);

        Screen.Update(1280, 720, false);
        ui.Step();
        var s = 1280f / 1920f;
        Assert.Equal(40 * s, box.position.X, 3);
        Assert.Equal(720 - 40 * s, box.position.Y, 3);

        box.position = new Vector3(600, 300, 0);
        ui.Step();
        Assert.Equal(new Vector3(600, 300, 0), box.position);
        // Setting position writes back to the anchored position: pixel 600 at scale 2/3 is 900
        // units from the left edge.
        Assert.Equal(600 / s, box.anchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_copy_of_a_template_is_placed_by_its_new_parent()
    {
        var ui = new UiFixture();
        var template = GameObject.CreateTemplate("Row");
        template.AddComponent<RectTransform>().Place(new Vector2(0, 1), new Vector2(300, 60), new Vector2(10, -10));
        var panel = ui.Box("Panel", new Vector2(0, 0), new Vector2(800, 600));
        var row = Object.Instantiate(template, panel.transform);
        ui.Step();
        var rect = ((RectTransform)row.transform).screenRect;
        // The panel is centred, so its left edge is (1920 - 800) / 2 = 560 and its top is 240 +
        // 600 = 840; the row hangs 10 below that.
        AssertRect(new Rect(560 + 10, 240 + 600 - 10 - 60, 300, 60), rect);
    }

    [Fact]
    public void Moving_an_element_to_another_parent_keeps_it_on_screen_until_it_is_put_back_at_zero()
    {
        var ui = new UiFixture();
        var cell = ui.Box("Cell", new Vector2(-300, 0), new Vector2(120, 120));
        var dragLayer = ui.Box("Drag", Vector2.Zero, new Vector2(1920, 1080));
        var icon = ui.Box("Icon", Vector2.Zero, new Vector2(80, 80), cell.transform).rectTransform;
        ui.Step();
        var before = icon.screenRect;

        // Without a second argument SetParent keeps the place on screen. The zero localPosition
        // set later puts the icon back on the cell's centre.
        icon.SetParent(dragLayer.transform);
        ui.Step();
        AssertRect(before, icon.screenRect);
        icon.position = new Vector3(1500, 200, 0);
        ui.Step();
        Assert.Equal(new Vector2(1500, 200), icon.screenRect.center);

        icon.SetParent(cell.transform, false);
        icon.localPosition = Vector3.Zero;
        ui.Step();
        AssertRect(before, icon.screenRect);
    }

    /// <summary>
    /// Compares edge by edge with a tolerance, since scaled values such as 133.33 are rounded
    /// floats.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 0.01f);
        Assert.Equal(expected.y, actual.y, 0.01f);
        Assert.Equal(expected.width, actual.width, 0.01f);
        Assert.Equal(expected.height, actual.height, 0.01f);
    }
}
