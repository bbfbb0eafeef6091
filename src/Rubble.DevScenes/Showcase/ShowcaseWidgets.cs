/*
 * Fills the showcase's second panel with working samples of the interface widgets, using fixed
 * sample values and no real settings. Build stacks them in one column in the order they are
 * created, and leaves the progress indicators to Progress and the scrolled swatches to Tiles. Only
 * the play button and the volume slider have listeners, which write to the log and to the slider's
 * label.
 */
using System.Numerics;
using Rubble.Engine.UI;

namespace Rubble.DevScenes.Showcase;

/// <summary>The right-hand panel of the showcase: one of each widget, wired so they can be tried.</summary>
internal static class ShowcaseWidgets
{
    public static void Build(Transform canvas)
    {
        var panel = UIFactory.CreatePanel("Widgets", canvas);
        // Same height and vertical offset as the language panel, but placed from the right edge,
        // so the two line up; a change to one should be made to both.
        panel.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(700f, 880f), new Vector2(-100f, -60f));
        var column = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(UITheme.Padding, UITheme.Padding, UITheme.Padding, UITheme.Padding);
        column.spacing = UITheme.Gap;
        // Children keep the 600 width they set themselves instead of being widened to the 700
        // panel, and are centred in it. Their fixed heights add up to 560 without the button, so
        // the button, seven gaps and two paddings have to fit in the remaining 320.
        column.childForceExpandAcross = false;
        column.childAlignment = TextAnchor.UpperCenter;

        var heading = UIFactory.CreateText("Heading", panel.transform, "Settings", UITheme.HeadingSize, TextAnchor.MiddleCenter);
        heading.rectTransform.sizeDelta = new Vector2(600f, 52f);

        var play = UIFactory.CreateButton("Play", panel.transform, "Play");
        play.rectTransform.sizeDelta = new Vector2(600f, UITheme.ButtonHeight);
        // The listener captures this local, so the count lives as long as the listener and starts
        // from zero each time the scene is built. The first press logs 1.
        var plays = 0;
        play.onClick.AddListener(() => Log.Info($"Showcase: Play pressed ({++plays})"));

        var music = UIFactory.CreateToggle("Music", panel.transform, "Music");
        music.rectTransform.sizeDelta = new Vector2(600f, 56f);

        var volumeLabel = UIFactory.CreateText("Volume Label", panel.transform, "Volume 70", UITheme.BodySize);
        volumeLabel.rectTransform.sizeDelta = new Vector2(600f, 44f);
        var volume = UIFactory.CreateSlider("Volume", panel.transform, 0f, 100f);
        volume.rectTransform.sizeDelta = new Vector2(600f, 48f);
        volume.wholeNumbers = true;
        // Set before the listener is added, so the label does not get its first text from here;
        // "Volume 70" above is written by hand and must match this value.
        volume.value = 70f;
        volume.onValueChanged.AddListener(v => volumeLabel.text = $"Volume {v:0}");

        var quality = UIFactory.CreateDropdown("Quality", panel.transform, ["Low", "Medium", "High", "Ultra"]);
        quality.rectTransform.sizeDelta = new Vector2(600f, 80f);
        // An index into the choices counted from zero, so 2 selects "High".
        quality.value = 2;

        var bars = UIFactory.CreateElement("Progress", panel.transform);
        bars.sizeDelta = new Vector2(600f, 84f);
        Progress(bars);

        var scroll = UIFactory.CreateScrollView("Blocks", panel.transform);
        scroll.GetComponent<RectTransform>()!.sizeDelta = new Vector2(600f, 196f);
        Tiles(scroll.content!);
    }

    /// <summary>A loading bar filled to 65 % and a radial cooldown at 70 %.</summary>
    private static void Progress(RectTransform row)
    {
        // The fill's 0.65 and the "65%" text are separate constants and must be changed together.
        var track = UIFactory.Rounded("Track", row, UITheme.Surface, UITheme.SmallSprite);
        track.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(470f, 36f));
        UIFactory.CreateFilled("Fill", track.transform, UITheme.Positive, UITheme.SmallSprite, FillMethod.Horizontal, 0.65f);
        var percent = UIFactory.CreateText("Percent", track.transform, "65%", UITheme.SmallSize, TextAnchor.MiddleCenter);
        percent.rectTransform.Stretch();

        var ring = UIFactory.CreateImage("Cooldown Back", row, UITheme.Surface);
        ring.sprite = UITheme.CircleSprite;
        ring.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(84f, 84f));
        var radial = UIFactory.CreateFilled("Cooldown", ring.transform, UITheme.Accent, UITheme.CircleSprite, FillMethod.Radial360, 0.7f);
        // The insets leave rings of the layers below visible: within the 84 circle the radial is
        // 72 across (84 - 2 * 6) and the star 40 (84 - 2 * 22).
        radial.rectTransform.Stretch(6f);
        var star = UIFactory.CreateImage("Star", ring.transform, UITheme.TextPrimary);
        star.sprite = UITheme.StarSprite;
        star.rectTransform.Stretch(22f);
    }

    /// <summary>A grid of block swatches, more than fit, to scroll through.</summary>
    private static void Tiles(RectTransform content)
    {
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(96f, 96f);
        grid.spacing = new Vector2(12f, 12f);
        grid.padding = new RectOffset(12f, 12f, 12f, 12f);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 5;
        const int count = 20;
        // Four rows of 96 + 12 plus a last 12 make 444, more than the 196 high view, so there is
        // something to scroll. The 5, 108 and 12 repeat the grid's columns, cell plus spacing and
        // padding, and must follow them. The division drops remainders, so count has to stay a
        // multiple of 5.
        content.sizeDelta = new Vector2(0f, (count / 5) * 108f + 12f);
        // The cast keeps the division from being whole-number, which would give hue 0 to every
        // tile. Hues run from 0 to 0.95, stopping short of 1, where the first red would return.
        for (var i = 0; i < count; i++)
            UIFactory.Rounded("Tile " + i, content, Color.HSVToRGB(i / (float)count, 0.45f, 0.85f), UITheme.SmallSprite);
    }
}
