/*
 * Builds the whole menu canvas in code and returns it. Create stacks a title, a wallet line and a
 * column of buttons, then sizes the column and the panel from the number of rows it ended up with.
 * Choices travel through PlayerPrefs: a level button stores "LevelID" before changing scene, and
 * the ball button stores "BallID" and raises an event. SceneButton and BallButton build the rows
 * and wire their clicks.
 */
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
    /// <summary>
    /// Room above the buttons: the title takes 40 to 190 from the panel's top and the wallet 190 to
    /// 250, which leaves 20 before the first row. Moving either text means adjusting this too.
    /// </summary>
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
        var wallet = UIFactory.CreateText("Wallet", panel.transform, "Wallet: …", UITheme.BodySize, TextAnchor.MiddleCenter);
        wallet.color = UITheme.TextMuted;
        wallet.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(640f, 60f), new Vector2(0f, -190f));
        // The placeholder text stays until WalletLabel refreshes, at its Start if the data is
        // already loaded, otherwise on the next load or save.
        wallet.gameObject.AddComponent<WalletLabel>().label = wallet;

        var list = UIFactory.CreateElement("Buttons", panel.transform);
        var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = UITheme.Gap;
        layout.childAlignment = TextAnchor.UpperCenter;
        foreach (var level in levels)
            SceneButton(list, "Play " + level.nameScene, level.nameScene, () => PlayerPrefs.SetString("LevelID", level.objectID));
        // BallButton takes the first ball as its fallback and divides by the count, so it needs at
        // least one.
        if (balls.Count > 0)
            BallButton(list, balls);
        MenuRewardOffer.Create(list);
        SceneButton(list, "Renderer demo", DemoScene.Name, null);
        SceneButton(list, "Sandbox", "Scene Building", null);
        SceneButton(list, "Play your building", "Player Building Game", null);
        // A child of the canvas, not of the list, so it does not count as a row in the height
        // below.
        var settings = SettingsPanel.Create(canvas.transform);
        var open = UIFactory.CreateButton("Settings", list, SettingsTexts.Title.Current);
        open.rectTransform.sizeDelta = new Vector2(560f, UITheme.ButtonHeight);
        SettingsTexts.Title.Bind(open.GetComponentInChildren<Text>()!);
        open.onClick.AddListener(settings.Open);
        ControlSounds.Add(open);

        // Must come after the last row is added. Counting the children takes in whatever
        // MenuRewardOffer put there, on the assumption that each row is one button high: ten rows
        // make ten heights and nine gaps.
        var buttons = list.childCount;
        var listHeight = buttons * UITheme.ButtonHeight + (buttons - 1) * UITheme.Gap;
        list.Place(new Vector2(0.5f, 1f), new Vector2(560f, listHeight), new Vector2(0f, -Header));
        panel.rectTransform.Place(new Vector2(0.5f), new Vector2(720f, Header + listHeight + Footer));
        return canvas;
    }

    /// <summary>Cycles the selected ball ("BallID") through the catalogue; the shooters hear of it.</summary>
    private static void BallButton(Transform parent, IReadOnlyList<BallSO> balls)
    {
        static string Label(BallSO ball) => "Ball: " + ball.objectID.Replace("Ball_", "", StringComparison.Ordinal);
        // An identifier that is missing or matches no ball falls back to the first, so the label
        // agrees with what a click will step on from.
        var current = balls.FirstOrDefault(static b => b.objectID == PlayerPrefs.GetString("BallID")) ?? balls[0];
        var button = UIFactory.CreateButton("Ball", parent, Label(current));
        button.rectTransform.sizeDelta = new Vector2(560f, UITheme.ButtonHeight);
        var text = button.GetComponentInChildren<Text>();
        button.onClick.AddListener(() =>
        {
            // Nothing stored means the first ball, as the data manager falls back to it.
            var index = Math.Max(0, balls.ToList().FindIndex(static b => b.objectID == PlayerPrefs.GetString("BallID")));
            // Wraps at the end: with three balls, index 2 gives 3 % 3 = 0. With nothing stored the
            // index is 0, so the first click picks the second ball. The stored choice is read
            // afresh on each click, so a change made elsewhere is respected.
            var next = balls[(index + 1) % balls.Count];
            PlayerPrefs.SetString("BallID", next.objectID);
            // Raised after the new identifier is stored, so that a listener reading "BallID" finds
            // the new ball.
            DataManager.RaiseUpdateBall();
            if (text is not null)
                text.text = Label(next);
        });
        ControlSounds.Add(button);
    }

    private static void SceneButton(Transform parent, string label, string scene, Action? before)
    {
        // Looked up once, as the button is built; a scene added to the catalogue later does not
        // enable it.
        var ready = SceneCatalog.Contains(scene);
        var button = UIFactory.CreateButton(label, parent, ready ? label : label + " (soon)");
        button.rectTransform.sizeDelta = new Vector2(560f, UITheme.ButtonHeight);
        button.interactable = ready;
        button.onClick.AddListener(() =>
        {
            // Runs before the switch so that the stored level is in place when the new scene looks
            // for it. It is null for scenes that need no preparation.
            before?.Invoke();
            SceneTransition.SwitchScene(scene);
        });
        ControlSounds.Add(button);
    }
}
