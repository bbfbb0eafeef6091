/*
 * Assembles the unlock banner and wires it to its animation and logic. The canvas root stays
 * active and carries the Animator and AchievementsShowOpenLogic, while the card below it is the
 * part that gets switched on and off. The clips address that card by the name "Banner", so the
 * name here and in AchievementBannerAnimations must stay the same. The returned logic holds the
 * icon and name label, which start out without content.
 */
using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Engine.Animation;
using Rubble.Engine.UI;
using Rubble.Game.Achievements;

namespace Rubble.Content.Achievements;

/// <summary>Builds the unlock banner on its own canvas above everything but the advertisement panel: a card at the top left, below the loaded balls, with the medal, a heading and the achievement's name.</summary>
internal static class AchievementBannerLayout
{
    public const int SortingOrder = 900;
    private static readonly Vector2 Size = new(500f, 150f);
    /// <summary>
    /// Used both to lay the card out and as the resting point of the slide. The clip adds its own x
    /// to it, so the banner waits at 40 - 700 = -660, further out than its width of 500.
    /// </summary>
    private static readonly Vector2 Place = new(40f, -150f);

    public static AchievementsShowOpenLogic Build(Transform parent)
    {
        var root = UIFactory.CreateCanvas("Achievement Banner", SortingOrder).rectTransform;
        root.SetParent(parent, false);
        var banner = UIFactory.CreatePanel("Banner", root);
        banner.color = UITheme.Panel.WithAlpha(0.97f);
        banner.raycastTarget = false;
        banner.rectTransform.Place(new Vector2(0f, 1f), Size, Place);
        var edge = UIFactory.Rounded("Edge", banner.transform, UITheme.Accent, UITheme.SmallSprite);
        edge.raycastTarget = false;
        edge.rectTransform.anchorMin = Vector2.Zero;
        edge.rectTransform.anchorMax = new Vector2(0f, 1f);
        // Anchored to the full height of the left side, the offsets leave a strip 10 wide and 150
        // - 20 = 130 high.
        edge.rectTransform.offsetMin = new Vector2(0f, 10f);
        edge.rectTransform.offsetMax = new Vector2(10f, -10f);
        var icon = UIFactory.CreateImage("Icon", banner.transform, Color.white);
        icon.raycastTarget = false;
        icon.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(112f, 112f), new Vector2(28f, 0f));
        var heading = UIFactory.CreateText("Heading", banner.transform, "", UITheme.SmallSize, TextAnchor.LowerLeft);
        heading.color = UITheme.Accent;
        heading.raycastTarget = false;
        // The icon ends at 28 + 112 = 140, so text starting at 164 keeps a gap of 24 and, at 316
        // wide, stops 20 short of the card's right side.
        heading.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(316f, 50f), new Vector2(164f, 26f));
        AchievementTexts.Unlocked.Bind(heading);
        var name = UIFactory.CreateText("Name", banner.transform, "", UITheme.BodySize + 2, TextAnchor.UpperLeft);
        name.color = UITheme.TextPrimary;
        name.raycastTarget = false;
        name.resizeTextForBestFit = true;
        (name.resizeTextMinSize, name.resizeTextMaxSize) = (22, UITheme.BodySize + 2);
        name.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(316f, 60f), new Vector2(164f, -28f));
        // Hidden from the start, in agreement with the Idle clip, which holds the card inactive
        // until "Open" is triggered.
        banner.gameObject.SetActive(false);

        var animator = root.gameObject.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = AchievementBannerAnimations.Controller(Place);
        var show = root.gameObject.AddComponent<AchievementsShowOpenLogic>();
        (show.nameAchievementText, show.imageAchievement) = (name, icon);
        return show;
    }
}
