/*
 * Checks which objects receive pointer events, and in what order, for mouse, finger and wheel. The
 * fixture moves, presses and releases a simulated pointer, and PointerRecorder components append
 * the object's name and the event to a journal that is compared whole. An event goes from the
 * topmost hit object up to the first one that handles it, so the object under the pointer and the
 * one named in the journal may differ. Where a Button is the target, its clicks are counted
 * instead.
 */
using System.Numerics;
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

public class PointerEventTests
{
    private static readonly Vector2 Centre = new(960, 540);

    [Fact]
    public void A_drag_runs_down_begin_drag_moves_end_drag_and_up_without_a_click()
    {
        var ui = new UiFixture();
        var journal = new List<string>();
        var pad = ui.Box("Pad", Vector2.Zero, new Vector2(600, 600));
        pad.gameObject.AddComponent<PointerRecorder>().journal = journal;
        var icon = ui.Box("Icon", Vector2.Zero, new Vector2(50, 50), pad.transform);

        ui.PointerTo(Centre);
        ui.Press();
        // A move of 4 is too short to begin a drag. The next one begins it, and Drag26 is the step
        // from 4 to 30, not the distance from the press.
        ui.PointerTo(Centre + new Vector2(4, 0));
        ui.PointerTo(Centre + new Vector2(30, 0));
        ui.PointerTo(Centre + new Vector2(50, 0));
        ui.Release();
        ui.PointerTo(new Vector2(5, 5));

        Assert.Equal(["Pad.Enter", "Pad.Down", "Pad.BeginDrag", "Pad.Drag26", "Pad.Drag20", "Pad.Up", "Pad.EndDrag", "Pad.Exit"], journal);
        Assert.NotNull(icon);
    }

    [Fact]
    public void Press_and_release_on_the_same_handler_clicks_and_events_go_up_to_the_first_handler()
    {
        var ui = new UiFixture();
        var journal = new List<string>();
        var button = ui.Box("Button", Vector2.Zero, new Vector2(200, 100));
        button.gameObject.AddComponent<PointerRecorder>().journal = journal;
        var label = UIFactory.CreateText("Label", button.transform, "Play");
        label.raycastTarget = true;
        // The label covers the button and takes raycasts, so it is hit first, yet it has no
        // handler and the events go to its parent.
        label.rectTransform.Stretch();

        ui.ClickAt(Centre);
        Assert.Equal(["Button.Enter", "Button.Down", "Button.Up", "Button.Click"], journal);

        journal.Clear();
        ui.Press();
        // The button reaches only 100 from the centre, so 300 leaves it: Exit comes before
        // BeginDrag, and a release outside gives Up but no Click.
        ui.PointerTo(Centre + new Vector2(300, 0));
        ui.Release();
        Assert.Equal(["Button.Down", "Button.Exit", "Button.BeginDrag", "Button.Drag300", "Button.Up", "Button.EndDrag"], journal);
    }

    [Fact]
    public void A_handler_that_uses_an_event_keeps_it_from_the_later_handlers_of_that_object_only_for_that_event()
    {
        var ui = new UiFixture();
        var journal = new List<string>();
        var button = ui.Box("Button", Vector2.Zero, new Vector2(200, 100));
        // Handlers on one object are called in the order they were added, so the swallower must
        // come before the recorder.
        button.gameObject.AddComponent<ClickSwallower>();
        button.gameObject.AddComponent<PointerRecorder>().journal = journal;

        ui.ClickAt(Centre);
        // A new press shows that Use affected only the click: the recorder hears this Down.
        ui.Press();

        Assert.Equal(["Button.Enter", "Button.Down", "Button.Up", "Button.Down"], journal);
    }

    private sealed class ClickSwallower : Behaviour, IPointerClickHandler
    {
        public void OnPointerClick(PointerEventData eventData) => eventData.Use();
    }

    [Fact]
    public void Dragging_a_scroll_view_from_its_button_takes_the_press_away()
    {
        var ui = new UiFixture();
        var journal = new List<string>();
        var view = ui.Box("View", Vector2.Zero, new Vector2(600, 600));
        view.gameObject.AddComponent<PointerRecorder>().journal = journal;
        var item = ui.Box("Item", Vector2.Zero, new Vector2(200, 100), view.transform);
        var clicks = 0;
        item.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);

        ui.PointerTo(Centre);
        ui.Press();
        // The pointer is still over the item, which reaches 50 up from the centre, so it is the
        // drag and not the place of release that cancels the click. The view records Drag0 since
        // the entry shows the horizontal part.
        ui.PointerTo(Centre + new Vector2(0, 40));
        ui.Release();

        Assert.Equal(0, clicks);
        Assert.Equal(["View.Enter", "View.BeginDrag", "View.Drag0", "View.EndDrag"], journal);
        ui.ClickAt(Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_first_finger_drives_the_same_events_as_the_mouse_and_the_wheel_scrolls()
    {
        var ui = new UiFixture();
        var journal = new List<string>();
        var pad = ui.Box("Pad", Vector2.Zero, new Vector2(600, 600));
        pad.gameObject.AddComponent<PointerRecorder>().journal = journal;

        ui.Host.Input.BeginTouch(7, Centre);
        ui.Step();
        ui.Host.Input.MoveTouch(7, Centre + new Vector2(20, 0));
        ui.Step();
        ui.Host.Input.EndTouch(7);
        ui.Step();
        Assert.Equal(["Pad.Enter", "Pad.Down", "Pad.BeginDrag", "Pad.Drag20", "Pad.Up", "Pad.EndDrag"], journal);

        journal.Clear();
        ui.PointerTo(Centre);
        ui.Host.Input.Scroll(2);
        ui.Step();
        // No Enter is journalled, because the pad still counts as entered after the finger has
        // lifted.
        Assert.Equal(["Pad.Scroll2"], journal);
    }

    [Fact]
    public void A_button_clicks_only_while_interactable_and_not_under_a_locked_group()
    {
        var ui = new UiFixture();
        var button = UIFactory.CreateButton("Play", ui.Root, "Play");
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.Step();

        ui.ClickAt(Centre);
        button.interactable = false;
        ui.ClickAt(Centre);
        // The button itself is enabled again, so the locked group alone has to stop the third
        // click.
        button.interactable = true;
        button.gameObject.AddComponent<CanvasGroup>().interactable = false;
        ui.ClickAt(Centre);

        Assert.Equal(1, clicks);
        Assert.Equal(button.colors.disabledColor, button.targetGraphic!.stateTint);
    }

    [Fact]
    public void When_the_event_system_goes_a_newer_one_takes_the_pointer()
    {
        var ui = new UiFixture();
        var button = UIFactory.CreateButton("Play", ui.Root, "Play");
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var first = EventSystem.current!;
        var second = UIFactory.CreateEventSystem();
        ui.Step();
        // The older event system stays current while it exists; the second takes over once the
        // first is destroyed and a step has run.
        Assert.Same(first, EventSystem.current);

        Object.Destroy(first.gameObject);
        ui.Step();
        Assert.Same(second, EventSystem.current);
        ui.ClickAt(Centre);
        Assert.Equal(1, clicks);
    }
}
