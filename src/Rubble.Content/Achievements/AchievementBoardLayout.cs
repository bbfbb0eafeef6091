/*
 * Assembles the achievement board in its closed state and hands its parts to
 * AchievementBoardLogic. Build lays out the window, card, two scroll views and Close button, then
 * adds the Animator and the logic to the canvas root, above the window that starts inactive. The
 * scroll contents begin empty; the logic receives them together with the templates from
 * AchievementBoardTemplates from which groups and rows are copied.
 */
using System.Numerics;
using Rubble.Content.Audio;
using Rubble.Content.Settings;
using Rubble.Content.Texts;
using Rubble.Engine.Animation;
using Rubble.Engine.UI;
using Rubble.Game.Achievements;

namespace Rubble.Content.Achievements;

/// <summary>
/// Builds the achievement board on its own canvas: a card over a dimmed screen with the title, the
/// groups in a scrolling column on the left, the chosen group's name and rows on the right, and Close.
/// </summary>
internal static class AchievementBoardLayout
{
    /// <summary>Above the menus, below the settings panel and the unlock banner.</summary>
    public const int SortingOrder = 450;

    private static readonly Vector2 CardSize = new(1600f, 940f);
    private const float GroupWidth = 400f;
    /// <summary>
    /// This height and RowHeight are built into the templates' own size, and the row's icon and
    /// text inset are derived from RowHeight as well.
    /// </summary>
    public const float GroupHeight = 96f;
    public const float RowHeight = 150f;

    public static AchievementBoardLogic Build(Transform parent)
    {
        var root = UIFactory.CreateCanvas("Achievement Board", SortingOrder).rectTransform;
        root.SetParent(parent, false);
        root.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        var window = UIFactory.CreateElement("Window", root).Stretch();
        // Only the window is inactive; the root stays active with alpha 0, so the Animator and
        // logic added to it below do not sit on a disabled object.
        window.gameObject.SetActive(false);
        UIFactory.CreateImage("Backdrop", window, UITheme.Backdrop).rectTransform.Stretch();
        var card = UIFactory.CreatePanel("Panel", window);
        card.color = UITheme.Panel.WithAlpha(1f);
        card.rectTransform.Place(new Vector2(0.5f), CardSize);
        var title = UIFactory.CreateText("Title", card.transform, "", UITheme.TitleSize, TextAnchor.MiddleCenter);
        title.color = UITheme.Accent;
        title.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(900f, 100f), new Vector2(0f, -40f));
        AchievementTexts.Title.Bind(title);

        var groups = UIFactory.CreateScrollView("Groups", card.transform);
        Rect(groups).Place(new Vector2(0f, 0.5f), new Vector2(GroupWidth + 40f, 640f), new Vector2(40f, -10f));
        Stack(groups.content!);
        var rows = UIFactory.CreateScrollView("Achievements", card.transform);
        // 1600 - 400 - 160 = 1040. The groups view covers 40 to 480 across the card and the rows
        // view 520 to 1560, which leaves 40 between them and at both sides.
        var rowsWidth = CardSize.X - GroupWidth - 160f;
        // Measured from the card's middle, this view spans 250 down to -330 and the groups view
        // 310 down to -330, so their lower edges line up. The group name above ends at 470 - 150 -
        // 70 = 250, just where the rows begin.
        Rect(rows).Place(new Vector2(1f, 0.5f), new Vector2(rowsWidth, 580f), new Vector2(-40f, -40f));
        Stack(rows.content!);
        var groupName = UIFactory.CreateText("Group Name", card.transform, "", UITheme.TitleSize - 8, TextAnchor.MiddleLeft);
        groupName.rectTransform.Place(new Vector2(1f, 1f), new Vector2(rowsWidth, 70f), new Vector2(-40f, -150f));

        var animator = root.gameObject.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        // Reuses the settings panel's controller, which is given the board's closing method by
        // name; nameof keeps that string in step if the method is renamed.
        animator.controller = SettingsAnimations.Controller(nameof(AchievementBoardLogic.CloseBoardAction));
        var board = root.gameObject.AddComponent<AchievementBoardLogic>();
        (board.parentButtonGroups, board.rectContentGroups, board.buttonGroupPrefab) = (groups.content, groups.content, AchievementBoardTemplates.GroupButton(GroupWidth, GroupHeight));
        (board.parentAchievement, board.rectContentAchievements, board.achievementPrefab) = (rows.content, rows.content, AchievementBoardTemplates.Row(RowHeight));
        board.textNameGroup = groupName;

        var close = UIFactory.CreateButton("Close", card.transform, "");
        close.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(360f, UITheme.ButtonHeight), new Vector2(0f, 40f));
        CommonTexts.Close.Bind(close.GetComponentInChildren<Text>(true)!);
        var helper = close.gameObject.AddComponent<AchievementBoardButtonHelper>();
        close.onClick.AddListener(helper.Close);
        ControlSounds.Add(close);
        return board;
    }

    // Copies stack top-down in their scroll content, as high as the board says.
    private static void Stack(RectTransform content)
    {
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.childAlignment = TextAnchor.UpperCenter;
        // Row templates have a width of 0 and rely on this to be spread across the column.
        layout.childForceExpandAcross = true;
    }

    /// <summary>
    /// The cast throws if the scroll view's transform is not a RectTransform, so use it only on
    /// views built by the UI factory.
    /// </summary>
    private static RectTransform Rect(ScrollRect scroll) => (RectTransform)scroll.transform;
}
