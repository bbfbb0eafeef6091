/*
 * Checks what lies under a screen point, in what order, and which graphics a ray passes through.
 * The tests build boxes around the screen centre with UiFixture, run a frame, then query the event
 * system directly or through TopAt. Offsets from Centre are chosen to fall just inside or outside
 * particular boxes, so changing a size or position can change which case is tested.
 */
using System.Numerics;
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

public class RaycastTests
{
    private static readonly Vector2 Centre = new(960, 540);

    [Fact]
    public void Later_siblings_and_higher_canvases_come_first_and_non_targets_are_skipped()
    {
        var ui = new UiFixture();
        var back = ui.Box("Back", Vector2.Zero, new Vector2(400, 400));
        var front = ui.Box("Front", Vector2.Zero, new Vector2(200, 200));
        var glass = ui.Box("Glass", Vector2.Zero, new Vector2(300, 300));
        glass.raycastTarget = false;
        var label = UIFactory.CreateText("Label", front.transform, "hi");
        label.raycastTarget = true;
        label.rectTransform.Stretch();

        // Popup spans x 50 to 250 from the centre on the canvas of order 5, so it must beat the
        // boxes of the main canvas, while Floor on order -5 comes last.
        var overlay = UIFactory.CreateCanvas("Overlay", 5);
        var popup = ui.Box("Popup", new Vector2(150, 0), new Vector2(200, 200), overlay.transform);
        var under = UIFactory.CreateCanvas("Under", -5);
        var floor = ui.Box("Floor", Vector2.Zero, new Vector2(1000, 1000), under.transform);
        ui.Step();

        var hits = new List<RaycastResult>();
        // At x = 60 the five targets overlap. Glass, ±150 wide, is there too but must be missing
        // from the list.
        EventSystem.current!.RaycastAll(Centre + new Vector2(60, 0), hits);
        Assert.Equal(["Popup", "Label", "Front", "Back", "Floor"], hits.Select(h => h.gameObject.name));
        Assert.Equal(Enumerable.Range(0, 5), hits.Select(h => h.depth));
        // At -150 the point is outside Front (±100) but inside Back (±200); at -400 only Floor
        // (±500) remains.
        Assert.Same(back.gameObject, ui.TopAt(Centre + new Vector2(-150, 0)));
        Assert.Same(floor.gameObject, ui.TopAt(Centre + new Vector2(-400, 0)));
        Assert.Same(popup.gameObject, ui.TopAt(Centre + new Vector2(240, 0)));
    }

    [Fact]
    public void Masks_clip_targets_and_canvas_groups_can_let_rays_through()
    {
        var ui = new UiFixture();
        var viewport = ui.Box("Viewport", Vector2.Zero, new Vector2(200, 200));
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        // Content spans y -50 to 350 while the mask ends at 100, so at y = 200 the ray meets only
        // its clipped part and falls through to Floor.
        var inside = ui.Box("Content", new Vector2(0, 150), new Vector2(100, 400), viewport.transform);
        var behind = UIFactory.CreateCanvas("Behind", -1);
        var floor = ui.Box("Floor", Vector2.Zero, new Vector2(1000, 1000), behind.transform);
        ui.Step();

        Assert.Same(inside.gameObject, ui.TopAt(Centre + new Vector2(0, 90)));
        Assert.Same(floor.gameObject, ui.TopAt(Centre + new Vector2(0, 200)));
        // Content is only ±50 wide, so x = 80 meets the viewport itself, which stays a target
        // although its mask graphic is hidden.
        Assert.Same(viewport.gameObject, ui.TopAt(Centre + new Vector2(80, 0)));

        var group = viewport.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        ui.Step();
        // Both Content and Viewport cover the centre, so reaching Floor shows that the group on
        // the parent also lets rays through its child.
        Assert.Same(floor.gameObject, ui.TopAt(Centre));
    }

    [Fact]
    public void Pointer_over_reports_interface_under_the_mouse_and_under_the_first_finger()
    {
        var ui = new UiFixture();
        ui.Box("Button", Vector2.Zero, new Vector2(100, 100));
        ui.Step();
        ui.PointerTo(new Vector2(10, 10));
        Assert.False(EventSystem.current!.IsPointerOverGameObject());
        ui.PointerTo(Centre);
        Assert.True(EventSystem.current.IsPointerOverGameObject());

        // The mouse is moved off the button first, so only the touch can make the last check true.
        ui.PointerTo(new Vector2(10, 10));
        ui.Host.Input.BeginTouch(3, Centre);
        ui.Step();
        Assert.True(EventSystem.current.IsPointerOverGameObject());
    }
}
