/*
 * Checks how wheel, drag and scrollbar move a vertical list and where the movement stops. Make
 * builds the list and runs a frame so that its layout is ready; the tests then compare the
 * content's Y offset, which grows towards the bottom, with the normalized position, which runs
 * from 1 at the top to 0 at the bottom.
 */
using System.Numerics;
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

public class ScrollRectTests
{
    // A 400×300 viewport (less the 36-unit bar) over content 1000 high: 700 units to travel.
    private static (UiFixture Ui, ScrollRect Scroll) Make(float contentHeight = 1000f)
    {
        var ui = new UiFixture();
        var scroll = UIFactory.CreateScrollView("List", ui.Root);
        scroll.GetComponent<RectTransform>()!.Place(new Vector2(0.5f), new Vector2(400, 300));
        scroll.content!.sizeDelta = new Vector2(0, contentHeight);
        // With inertia off the content stays where input puts it, so exact offsets can be compared
        // after later frames.
        scroll.inertia = false;
        ui.Step();
        return (ui, scroll);
    }

    [Fact]
    public void Starts_at_the_top_and_the_wheel_and_drags_stop_at_both_ends()
    {
        var (ui, scroll) = Make();
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 4);

        ui.PointerTo(new Vector2(960, 540));
        // Two notches down move the content 120 units, which is 60 a notch.
        ui.Host.Input.Scroll(-2);
        ui.Step();
        Assert.Equal(120f, scroll.content!.anchoredPosition.Y, 0.01f);

        ui.Press();
        // The drag starts at offset 120 and asks for far more than the 700 units of travel in both
        // directions, so each end has to stop it.
        ui.PointerTo(new Vector2(960, 540 + 5000));
        Assert.Equal(700f, scroll.content.anchoredPosition.Y, 0.01f);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 4);
        ui.PointerTo(new Vector2(960, 540 - 5000));
        Assert.Equal(0f, scroll.content.anchoredPosition.Y, 0.01f);
        ui.Release();

        ui.Host.Input.Scroll(3);
        ui.Step();
        Assert.Equal(0f, scroll.content.anchoredPosition.Y, 0.01f);
        Assert.Equal(0f, scroll.content.anchoredPosition.X, 0.01f);
    }

    [Fact]
    public void The_linked_bar_follows_the_content_and_moves_it()
    {
        var (ui, scroll) = Make();
        var bar = scroll.verticalScrollbar!;
        // A position of 0.25 leaves three quarters of the travel above: 0.75 × 700 = 525. The
        // bar's size is the visible share, 300 / 1000 = 0.3.
        scroll.verticalNormalizedPosition = 0.25f;
        ui.Step();
        Assert.Equal(0.25f, bar.value, 3);
        Assert.Equal(0.3f, bar.size, 3);
        Assert.Equal(525f, scroll.content!.anchoredPosition.Y, 0.01f);

        // No frame runs before the next check, so the bar has to move the content at once.
        bar.value = 1f;
        Assert.Equal(0f, scroll.content.anchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void Content_shorter_than_the_viewport_stays_at_the_top()
    {
        var (ui, scroll) = Make(200f);
        // Content of 200 in a height of 300 has no travel, so the offset of 80 is pulled back to 0
        // in the next frame, and the normalized position reads 1.
        scroll.content!.anchoredPosition = new Vector2(0, 80);
        ui.Step();
        Assert.Equal(0f, scroll.content.anchoredPosition.Y, 0.01f);
        Assert.Equal(1f, scroll.verticalNormalizedPosition);
    }
}
