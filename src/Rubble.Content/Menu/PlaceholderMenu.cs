using System.Numerics;
using Rubble.Content.Ads;
using Rubble.Content.Audio;
using Rubble.Content.Demo;
using Rubble.Content.Settings;
using Rubble.Content.Texts;
using Rubble.Engine;
using Rubble.Engine.UI;
using Rubble.Game.Audio;
using Rubble.Game.Core;
using Rubble.Game.Scenes;

namespace Rubble.Content.Menu;

/// <summary>
/// A plain menu until the real one arrives: the wallet, a button per level, the ball to shoot with and
/// the two sandbox scenes, each changing scene through the curtain. Scenes not built yet show as
/// disabled buttons.
/// </summary>
public static class PlaceholderMenu
{
    private const float Header = 270f;
    private const float Footer = 48f;

    public static Canvas Create(IEnumerable<LevelSO> levels, IReadOnlyList<BallSO> balls)
    {
        var canvas = UIFactory.CreateCanvas("Menu");
        var backdrop = UIFactory.CreateImage("Backdrop", canvas.transform, UITheme.Backdrop);
        backdrop.rectTransform.Stretch();
        backdrop.raycastTarget = false;

        var panel = UIFactory.CreatePanel("Panel", canvas.transform);
        var title = UIFactory.CreateText("Title", panel.transform, "RUBBLE", 110, TextAnchor.MiddleCenter);
        title.color = UITheme.Accent;
        title.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(640f, 150f), new Vector2(0f, -40f));
        var wallet = UIFactory.CreateText("Wallet", panel.transform, MenuTexts.Wallet.Format("…").Current, UITheme.BodySize, TextAnchor.MiddleCenter);
        wallet.color = UITheme.TextMuted;
        wallet.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(640f, 60f), new Vector2(0f, -190f));
        wallet.gameObject.AddComponent<WalletLabel>().label = wallet;

        var list = UIFactory.CreateElement("Buttons", panel.transform);
        var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = UITheme.Gap;
        layout.childAlignment = TextAnchor.UpperCenter;
        foreach (var (level, number) in levels.Select(static (l, i) => (l, i + 1)))
            SceneButton(list, MenuTexts.PlayLevel.Format(number), level.nameScene, () => PlayerPrefs.SetString("LevelID", level.objectID));
        if (balls.Count > 0)
            BallButton(list, balls);
        MenuRewardOffer.Create(list);
        SceneButton(list, MenuTexts.RendererDemo, DemoScene.Name, null);
        SceneButton(list, MenuTexts.Sandbox, "Scene Building", null);
        SceneButton(list, MenuTexts.PlayYourBuilding, "Player Building Game", null);
        var settings = SettingsPanel.Create(canvas.transform);
        var open = UIFactory.CreateButton("Settings", list, SettingsTexts.Title.Current);
        open.rectTransform.sizeDelta = new Vector2(560f, UITheme.ButtonHeight);
        SettingsTexts.Title.Bind(open.GetComponentInChildren<Text>(true)!);
        open.onClick.AddListener(settings.Open);
        ControlSounds.Add(open);

        var buttons = list.childCount;
        var listHeight = buttons * UITheme.ButtonHeight + (buttons - 1) * UITheme.Gap;
        list.Place(new Vector2(0.5f, 1f), new Vector2(560f, listHeight), new Vector2(0f, -Header));
        panel.rectTransform.Place(new Vector2(0.5f), new Vector2(720f, Header + listHeight + Footer));
        return canvas;
    }

    /// <summary>Cycles the selected ball ("BallID") through the catalogue; the shooters hear of it.</summary>
    private static void BallButton(Transform parent, IReadOnlyList<BallSO> balls)
    {
        var current = balls.FirstOrDefault(static b => b.objectID == PlayerPrefs.GetString("BallID")) ?? balls[0];
        var button = UIFactory.CreateButton("Ball", parent, BallLabel(current).Current);
        button.rectTransform.sizeDelta = new Vector2(560f, UITheme.ButtonHeight);
        var text = button.GetComponentInChildren<Text>(true);
        if (text is not null)
            BallLabel(current).Bind(text);
        button.onClick.AddListener(() =>
        {
            // Nothing stored means the first ball, as the data manager falls back to it.
            var index = Math.Max(0, balls.ToList().FindIndex(static b => b.objectID == PlayerPrefs.GetString("BallID")));
            var next = balls[(index + 1) % balls.Count];
            PlayerPrefs.SetString("BallID", next.objectID);
            DataManager.RaiseUpdateBall();
            if (text is not null)
                BallLabel(next).Bind(text);
        });
        ControlSounds.Add(button);
    }

    private static Localized BallLabel(BallSO ball)
    {
        var name = ball.objectID.Replace("Ball_", "", StringComparison.Ordinal);
        var kind = name switch
        {
            "Stone" => MenuTexts.Stone,
            "Iron" => MenuTexts.Iron,
            "Bomb" => MenuTexts.Bomb,
            "Swift" => MenuTexts.Swift,
            _ => new Localized(name, name, name, name, name, name, name, name, name, name, name, name, name),
        };
        return MenuTexts.Ball.Format(kind);
    }

    private static void SceneButton(Transform parent, Localized label, string scene, Action? before)
    {
        var ready = SceneCatalog.Contains(scene);
        var shown = ready ? label : MenuTexts.Soon.Format(label);
        var button = UIFactory.CreateButton(label.En, parent, shown.Current);
        button.rectTransform.sizeDelta = new Vector2(560f, UITheme.ButtonHeight);
        shown.Bind(button.GetComponentInChildren<Text>(true)!);
        button.interactable = ready;
        button.onClick.AddListener(() =>
        {
            before?.Invoke();
            SceneTransition.SwitchScene(scene);
        });
        ControlSounds.Add(button);
    }
}
