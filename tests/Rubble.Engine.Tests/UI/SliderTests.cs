/*
 * Checks a slider's value rules and how the pointer drives it. The value tests set properties
 * directly and need no frame; the pointer tests run one first, because they compute their press
 * points from the screen rectangle of the handle's parent, the track along which the value is
 * measured. UiFixture then moves and presses the pointer one frame at a time.
 */
using System.Numerics;
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

public class SliderTests
{
    [Theory]
    [InlineData(false, 12f, 10f)]
    [InlineData(false, -3f, 0f)]
    [InlineData(false, 4.4f, 4.4f)]
    [InlineData(true, 4.4f, 4f)]
    [InlineData(true, 4.6f, 5f)]
    [InlineData(true, 99f, 10f)]
    public void Value_is_clamped_to_the_range_and_rounded_for_whole_numbers(bool whole, float set, float expected)
    {
        var ui = new UiFixture();
        var slider = UIFactory.CreateSlider("Volume", ui.Root, 0f, 10f);
        // Set before the value, so that the assignment itself has to round: 4.4 becomes 4 and 4.6
        // becomes 5, while 99 still ends at the maximum of 10.
        slider.wholeNumbers = whole;
        slider.value = set;
        Assert.Equal(expected, slider.value, 4);
        Assert.Equal(expected / 10f, slider.normalizedValue, 4);
    }

    [Fact]
    public void Notifies_only_real_changes_and_a_narrowed_range_pulls_the_value_in()
    {
        var ui = new UiFixture();
        var slider = UIFactory.CreateSlider("Volume", ui.Root, 0f, 10f);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        slider.value = 6f;
        slider.value = 6f;
        // The silent 7 leaves no entry, but it is the value that the new maximum of 5 then pulls
        // in, and that change is announced. Together with the repeated 6, which is ignored, this
        // gives 6, 5.
        slider.SetValueWithoutNotify(7f);
        slider.maxValue = 5f;
        Assert.Equal([6f, 5f], seen);
        // The value now equals the maximum, so the fill reaches the far end of its anchors.
        Assert.Equal(Vector2.One, slider.fillRect!.anchorMax);
    }

    [Fact]
    public void Pressing_and_dragging_set_the_value_along_the_track_and_stop_at_its_ends()
    {
        var ui = new UiFixture();
        var slider = UIFactory.CreateSlider("Volume", ui.Root, 0f, 100f);
        // Rounding to whole numbers absorbs small pixel errors, so the values below can be
        // compared exactly.
        slider.wholeNumbers = true;
        ui.Step();
        var area = ((RectTransform)slider.handleRect!.parent!).screenRect;

        ui.PointerTo(new Vector2(area.xMin + area.width * 0.25f, area.center.Y));
        ui.Press();
        Assert.Equal(25f, slider.value);
        // The pointer leaves the track by 200 vertically; the drag goes on, and only the position
        // along the track counts.
        ui.PointerTo(new Vector2(area.xMin + area.width * 0.6f, area.center.Y + 200));
        Assert.Equal(60f, slider.value);
        ui.PointerTo(new Vector2(area.xMax + 500, area.center.Y));
        Assert.Equal(100f, slider.value);
        ui.Release();
        // The handle's rectangle is read after another frame, once the layout has taken up the
        // final value.
        ui.Step();
        Assert.Equal(area.xMax, slider.handleRect.screenRect.center.X, 0.01f);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight)]
    [InlineData(SliderDirection.RightToLeft)]
    [InlineData(SliderDirection.BottomToTop)]
    [InlineData(SliderDirection.TopToBottom)]
    public void A_press_a_quarter_along_the_growing_direction_sets_a_quarter(SliderDirection direction)
    {
        var ui = new UiFixture();
        var slider = UIFactory.CreateSlider("Volume", ui.Root, 0f, 100f);
        slider.direction = direction;
        // The vertical directions get a tall rectangle, so that the track has length along y. This
        // must come before the frame that lays it out.
        if (direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom)
            slider.rectTransform.sizeDelta = new Vector2(48f, 480f);
        ui.Step();
        var area = ((RectTransform)slider.handleRect!.parent!).screenRect;
        // The quarter is measured from the end where the value is lowest: the right edge for
        // RightToLeft and yMax for TopToBottom, as screen y grows upwards.
        var press = direction switch
        {
            SliderDirection.LeftToRight => new Vector2(area.xMin + area.width * 0.25f, area.center.Y),
            SliderDirection.RightToLeft => new Vector2(area.xMax - area.width * 0.25f, area.center.Y),
            SliderDirection.BottomToTop => new Vector2(area.center.X, area.yMin + area.height * 0.25f),
            _ => new Vector2(area.center.X, area.yMax - area.height * 0.25f),
        };

        ui.PointerTo(press);
        ui.Press();

        Assert.Equal(25f, slider.value, 2);
    }

    [Fact]
    public void Grabbing_the_handle_off_centre_does_not_make_it_jump()
    {
        var ui = new UiFixture();
        var slider = UIFactory.CreateSlider("Volume", ui.Root, 0f, 100f);
        slider.value = 50f;
        ui.Step();
        var handle = slider.handleRect!.screenRect;
        var area = ((RectTransform)slider.handleRect.parent!).screenRect;

        // The press is 10 to the right of the handle's centre and must still land on the handle,
        // since a press on the bare track sets the value to that point.
        ui.PointerTo(handle.center + new Vector2(10, 0));
        ui.Press();
        Assert.Equal(50f, slider.value, 3);
        // The same offset of 10 is kept during the drag, so only the added 0.2 of the track
        // counts: 50 + 20 = 70.
        ui.PointerTo(handle.center + new Vector2(10 + area.width * 0.2f, 0));
        Assert.Equal(70f, slider.value, 3);
        ui.Release();
    }
}
