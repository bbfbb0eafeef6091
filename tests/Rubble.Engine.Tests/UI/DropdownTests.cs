/*
 * Drives a four-option Dropdown through its value property and through simulated clicks. Make
 * attaches a list to onValueChanged, so a test can compare the exact sequence of notifications
 * with the choices made. Opening the list, choosing and clicking away go through the fixture's
 * pointer, starting at the centre of the 1920×1080 screen, where the dropdown sits.
 */
using System.Numerics;
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

public class DropdownTests
{
    private static Dropdown Make(UiFixture ui, List<int> seen)
    {
        var dropdown = UIFactory.CreateDropdown("Quality", ui.Root, ["Low", "Medium", "High", "Ultra"]);
        dropdown.onValueChanged.AddListener(seen.Add);
        ui.Step();
        return dropdown;
    }

    [Fact]
    public void Value_notifies_only_when_it_differs_and_clearing_returns_silently_to_zero()
    {
        var ui = new UiFixture();
        var seen = new List<int>();
        var dropdown = Make(ui, seen);

        dropdown.value = 0;
        dropdown.value = 2;
        dropdown.value = 2;
        // Values out of range are cut to the last index: 9 becomes 3, which differs from 2 and so
        // notifies.
        dropdown.value = 9;
        Assert.Equal([2, 3], seen);
        Assert.Equal("Ultra", dropdown.captionText!.text);

        // The value drops from 3 to 0 here without a notification, which the final list confirms
        // by holding no 0.
        dropdown.ClearOptions();
        Assert.Equal(0, dropdown.value);
        Assert.Equal("", dropdown.captionText.text);
        dropdown.AddOptions(["English", "Русский"]);
        Assert.Equal("English", dropdown.captionText.text);
        dropdown.value = 0;
        dropdown.value = 1;
        Assert.Equal([2, 3, 1], seen);
    }

    [Fact]
    public void The_list_opens_above_everything_and_a_choice_closes_it()
    {
        var ui = new UiFixture();
        var seen = new List<int>();
        var dropdown = Make(ui, seen);
        var cover = UIFactory.CreateCanvas("Hud", 100);
        // The cover spans the screen's width from y 190 to 490, just below the dropdown's centre,
        // on another canvas.
        ui.Box("Cover", new Vector2(0, -200), new Vector2(1920, 300), cover.transform);
        ui.Step();

        ui.ClickAt(new Vector2(960, 540));
        Assert.True(dropdown.IsExpanded);
        // Items are named by index from zero, so Item 2 is the third option, High.
        var item = UiFixture.Named("Item 2")!;
        var at = ((RectTransform)item.transform).screenRect.center;
        Assert.Same(item, ui.TopAt(at));

        ui.ClickAt(at);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(2, dropdown.value);
        Assert.Equal([2], seen);
        ui.Step();
        Assert.Null(UiFixture.Named("Dropdown List"));
    }

    [Fact]
    public void A_click_outside_closes_the_list_without_choosing_or_reaching_what_is_behind()
    {
        var ui = new UiFixture();
        var seen = new List<int>();
        var dropdown = Make(ui, seen);
        var behind = UIFactory.CreateButton("Behind", ui.Root, "Behind");
        behind.rectTransform.Place(new Vector2(0.5f), new Vector2(200, 100), new Vector2(700, 400));
        var clicks = 0;
        behind.onClick.AddListener(() => clicks++);
        dropdown.transform.SetAsLastSibling();
        ui.Step();

        ui.ClickAt(new Vector2(960, 540));
        Assert.True(dropdown.IsExpanded);
        ui.ClickAt(behind.rectTransform.screenRect.center);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, clicks);
        Assert.Empty(seen);
        ui.Step();
        // The earlier click was used up by closing the list; with the list gone, the same point
        // reaches the button.
        ui.ClickAt(behind.rectTransform.screenRect.center);
        Assert.Equal(1, clicks);
    }
}
