/*
 * Builds a developer scene that shows the interface toolkit over a plain sky. Register only hands
 * Build to the scene catalogue; the objects come into being when the scene is built. Build sets
 * the sky and camera, then the event system and canvas, and hangs the titles, the language panel
 * and the widgets panel on that canvas. The language panel takes its codes and sentences from
 * ShowcaseLines, the other panel comes from ShowcaseWidgets.
 */
using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;

namespace Rubble.DevScenes.Showcase;

/// <summary>
/// The interface showcase ("UiShowcase"): over a sky, a themed panel with one line in each of the
/// thirteen languages, and a panel of the widgets the game's menus are made of.
/// </summary>
public static class ShowcaseScene
{
    /// <summary>
    /// Serves as the catalogue key and as the value typed after --dev-scene; DevScenes.Names lists
    /// it too, for the hint Program prints when the name is given to --scene.
    /// </summary>
    public const string Name = "UiShowcase";

    public static void Register() => SceneCatalog.Register(Name, Build);

    private static void Build()
    {
        RenderSettings.skyTopColor = new Color(0.16f, 0.25f, 0.45f);
        RenderSettings.skyHorizonColor = new Color(0.55f, 0.66f, 0.82f);
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 2f, -10f);

        UIFactory.CreateEventSystem();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var title = UIFactory.CreateText("Title", canvas.transform, "RUBBLE", UITheme.TitleSize, TextAnchor.MiddleLeft);
        title.rectTransform.Place(new Vector2(0f, 1f), new Vector2(900f, 90f), new Vector2(110f, -30f));
        // The count is plain text, not taken from ShowcaseLines.Lines, so it has to be edited when
        // a language is added.
        var subtitle = UIFactory.CreateText("Subtitle", canvas.transform, "Interface in thirteen languages", UITheme.SmallSize, TextAnchor.MiddleLeft);
        subtitle.color = UITheme.TextMuted;
        subtitle.rectTransform.Place(new Vector2(0f, 1f), new Vector2(900f, 40f), new Vector2(114f, -112f));

        BuildLanguagePanel(canvas.transform);
        ShowcaseWidgets.Build(canvas.transform);
    }

    private static void BuildLanguagePanel(Transform canvas)
    {
        var panel = UIFactory.CreatePanel("Languages", canvas);
        panel.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(1000f, 880f), new Vector2(100f, -60f));
        var list = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        list.padding = new RectOffset(UITheme.Padding, UITheme.Padding, UITheme.Padding, UITheme.Padding);
        list.spacing = 4f;
        // Thirteen rows of 58 with twelve gaps of 4 take 802 of the panel's 880, which leaves 78
        // for the top and bottom padding together. Another language needs smaller rows or a taller
        // panel.
        for (var i = 0; i < ShowcaseLines.Lines.Length; i++)
        {
            var row = UIFactory.CreateElement("Row " + ShowcaseLines.Lines[i].Code, panel.transform);
            row.sizeDelta = new Vector2(0f, 58f);
            var badge = UIFactory.Rounded("Badge", row, UITheme.Accent, UITheme.SmallSprite);
            badge.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(68f, 44f));
            var code = UIFactory.CreateText("Code", badge.transform, ShowcaseLines.Lines[i].Code, UITheme.SmallSize, TextAnchor.MiddleCenter);
            code.color = UITheme.TextOnAccent;
            code.rectTransform.Stretch();
            // Goes through Displayed, not the stored line, because Arabic has to be reversed for a
            // label; the shared index keeps badge and sentence on the same language.
            var line = UIFactory.CreateText("Line", row, ShowcaseLines.Displayed(i), UITheme.BodySize, TextAnchor.MiddleLeft);
            line.rectTransform.Stretch();
            // Comes after Stretch, which fills the row, to move the left edge clear of the badge:
            // 68 for the badge and 24 of space.
            line.rectTransform.offsetMin = new Vector2(92f, 0f);
            line.horizontalOverflow = HorizontalWrapMode.Overflow;
        }
    }
}
