/*
 * Builds the two objects that the achievement board copies for its lists. Each method creates a
 * template root with a fixed height, puts the visible face and its contents inside, and adds a
 * helper component whose fields point to the parts that change per copy. Texts start empty and the
 * progress fill at zero, so a copy shows nothing meaningful until those parts are filled in. Band
 * is shared by the row's two text lines.
 */
using System.Numerics;
using Rubble.Content.Audio;
using Rubble.Engine.UI;
using Rubble.Game.Achievements;

namespace Rubble.Content.Achievements;

/// <summary>The board's two templates: a group button and an achievement row (icon, name, description, progress bar).</summary>
internal static class AchievementBoardTemplates
{
    /// <summary>
    /// Inset of the face within its root. Stacked copies get their visible gap from it: 8 below one
    /// face and 8 above the next make 16.
    /// </summary>
    private const float Margin = 8f;

    public static GameObject GroupButton(float width, float height)
    {
        var root = GameObject.CreateTemplate("Group");
        root.AddComponent<RectTransform>().sizeDelta = new Vector2(width, height);
        var face = UIFactory.Rounded("Face", root.transform, UITheme.Surface, UITheme.ButtonSprite);
        face.rectTransform.Stretch(Margin);
        var button = root.AddComponent<Button>();
        // The button sits on the root, which draws nothing itself, so its state colours have to be
        // directed at the face.
        button.targetGraphic = face;
        button.colors = UITheme.ButtonColors;
        var label = UIFactory.CreateText("Name", face.transform, "", UITheme.BodySize, TextAnchor.MiddleCenter);
        label.rectTransform.Stretch(12f);
        label.resizeTextForBestFit = true;
        (label.resizeTextMinSize, label.resizeTextMaxSize) = (20, UITheme.BodySize);
        // The helper keeps the label so that a copy can be given its group's name without
        // searching its children.
        root.AddComponent<AchievementBoardGroupHelper>().textNameGroup = label;
        ControlSounds.Add(button);
        return root;
    }

    public static GameObject Row(float height)
    {
        var root = GameObject.CreateTemplate("Achievement");
        // Only the height is fixed here; the width comes from the column the copy is placed in.
        root.AddComponent<RectTransform>().sizeDelta = new Vector2(0f, height);
        var face = UIFactory.Rounded("Face", root.transform, UITheme.Surface, UITheme.ButtonSprite);
        face.rectTransform.Stretch(Margin);
        face.raycastTarget = false;
        var icon = UIFactory.CreateImage("Icon", face.transform, Color.white);
        icon.raycastTarget = false;
        // Two margins go to the face's inset and two to space around the icon: a row of 150 has a
        // face of 134 and an icon of 118, with 8 above and below.
        var iconSize = height - 4f * Margin;
        icon.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(iconSize, iconSize), new Vector2(18f, 0f));
        // The icon's inset of 18, its size and another 18 as a gap, so 154 for a row of 150.
        var left = 36f + iconSize;

        var name = UIFactory.CreateText("Name", face.transform, "", UITheme.BodySize);
        name.color = UITheme.TextPrimary;
        // The right inset of 300 keeps text clear of the progress column, which takes 250 + 28 =
        // 278 from the right side.
        Band(name.rectTransform, left, -300f, 0.5f, 1f, 10f);
        var description = UIFactory.CreateText("Description", face.transform, "", UITheme.SmallSize);
        description.color = UITheme.TextMuted;
        description.resizeTextForBestFit = true;
        (description.resizeTextMinSize, description.resizeTextMaxSize) = (18, UITheme.SmallSize);
        Band(description.rectTransform, left, -300f, 0f, 0.5f, 10f);

        var bar = UIFactory.Rounded("Bar", face.transform, UITheme.PanelEdge, UITheme.SmallSprite);
        bar.raycastTarget = false;
        bar.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(250f, 26f), new Vector2(-28f, -24f));
        var fill = UIFactory.CreateFilled("Fill", bar.transform, UITheme.Accent, UITheme.SmallSprite, FillMethod.Horizontal, 0f);
        fill.raycastTarget = false;
        var progress = UIFactory.CreateText("Progress", face.transform, "", UITheme.SmallSize, TextAnchor.MiddleCenter);
        progress.color = UITheme.TextPrimary;
        // Centred 18 above the middle and 44 high, the text reaches down to -4, while the bar's
        // top is at -24 + 13 = -11, so they don't overlap.
        progress.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(250f, 44f), new Vector2(-28f, 18f));

        var helper = root.AddComponent<AchievementBoardHelper>();
        (helper.imageAchievement, helper.nameAchievement, helper.descriptionAchievement) = (icon, name, description);
        (helper.textProgress, helper.imageProgress) = (progress, fill);
        return root;
    }

    // A text band across the row between two vertical anchors, from left inset to right inset.
    private static void Band(RectTransform rt, float left, float right, float bottom, float top, float pad)
    {
        rt.anchorMin = new Vector2(0f, bottom);
        rt.anchorMax = new Vector2(1f, top);
        // The full pad applies at the row's outer edge and a fifth of it where the two bands meet.
        // With pad 10 the name gets 2 below and 10 above, the description 10 below and 2 above, so
        // in a face of 134 both are 67 - 12 = 55 high.
        rt.offsetMin = new Vector2(left, pad * (bottom > 0f ? 0.2f : 1f));
        rt.offsetMax = new Vector2(right, -pad * (top < 1f ? 0.2f : 1f));
    }
}
