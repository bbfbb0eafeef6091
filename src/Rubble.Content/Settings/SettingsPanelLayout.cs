using System.Numerics;
using Rubble.Content.Audio;
using Rubble.Content.Texts;
using Rubble.Engine.Animation;
using Rubble.Engine.UI;
using Rubble.Game.Menu;
using Rubble.Game.Settings;

namespace Rubble.Content.Settings;

/// <summary>
/// Builds the settings panel: a card over a dimmed screen with the title, two columns (the game's
/// settings, the display's), the control help as a second page, and the Controls and Close buttons.
/// </summary>
public static class SettingsPanelLayout
{
    /// <summary>Above the menus and the level's interface, below an open dropdown list.</summary>
    public const int SortingOrder = 500;

    private static readonly Vector2 CardSize = new(1560f, 940f);
    private const float ColumnX = 380f;
    private const float FirstRowY = 220f;
    private const float RowStep = 86f;
    private const int RowCount = 7;

    /// <summary>Builds a closed panel under <paramref name="parent"/> (a canvas or an element), or on its own canvas when null.</summary>
    public static SettingsPanel Build(Transform? parent = null)
    {
        RectTransform root;
        if (parent is null)
            root = UIFactory.CreateCanvas("Settings", SortingOrder).rectTransform;
        else
        {
            root = UIFactory.CreateElement("Settings", parent).Stretch();
            var canvas = root.gameObject.AddComponent<Canvas>();
            canvas.overrideSorting = true;
            canvas.sortingOrder = SortingOrder;
        }
        root.gameObject.AddComponent<CanvasGroup>().alpha = 0f;

        // Built switched off, so every control wakes with its fields in place, the first time the panel opens.
        var window = UIFactory.CreateElement("Window", root).Stretch();
        window.gameObject.SetActive(false);
        var backdrop = UIFactory.CreateImage("Backdrop", window, UITheme.Backdrop);
        backdrop.rectTransform.Stretch();
        var card = UIFactory.CreatePanel("Panel", window);
        card.color = UITheme.Panel.WithAlpha(1f);
        card.rectTransform.Place(new Vector2(0.5f), CardSize);
        var title = UIFactory.CreateText("Title", card.transform, "", UITheme.TitleSize, TextAnchor.MiddleCenter);
        title.color = UITheme.Accent;
        title.rectTransform.Place(new Vector2(0.5f), new Vector2(900f, 90f), new Vector2(0f, 400f));
        SettingsTexts.Title.Bind(title);

        var settingsPage = UIFactory.CreateElement("Settings Page", card.transform).Stretch();
        SettingsRows.Game(settingsPage, -ColumnX, Rows());
        SettingsRows.Display(settingsPage, ColumnX, Rows());
        var helpPage = UIFactory.CreateElement("Help Page", card.transform).Stretch();
        ControlHelp.Build(helpPage);

        var animator = root.gameObject.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = SettingsAnimations.Controller();
        var button = root.gameObject.AddComponent<SettingButton>();
        button.animator = animator;
        var panel = root.gameObject.AddComponent<SettingsPanel>();
        panel.button = button;
        panel.settingsPage = settingsPage.gameObject;
        panel.helpPage = helpPage.gameObject;

        var controls = FooterButton(settingsPage, SettingsTexts.Controls, -300f);
        controls.onClick.AddListener(() => panel.ShowHelp(true));
        var back = FooterButton(helpPage, CommonTexts.Back, -300f);
        back.onClick.AddListener(() => panel.ShowHelp(false));
        var close = FooterButton(card.transform, CommonTexts.Close, 300f);
        close.onClick.AddListener(panel.Close);
        return panel;
    }

    private static float[] Rows() => Enumerable.Range(0, RowCount).Select(static i => FirstRowY - i * RowStep).ToArray();

    private static Button FooterButton(Transform parent, Localized label, float x)
    {
        var button = UIFactory.CreateButton(label.En, parent, label.Current);
        button.rectTransform.Place(new Vector2(0.5f), new Vector2(400f, UITheme.ButtonHeight), new Vector2(x, -398f));
        label.Bind(button.GetComponentInChildren<Text>(true)!);
        ControlSounds.Add(button);
        return button;
    }
}
