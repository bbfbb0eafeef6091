/*
 * Assembles the strip, its text and its button on a separate canvas and wires them into a
 * SaveStatusLine, which is returned with the strip still hidden. The message texts are handed over
 * as string sets, not bound to the label, since the label has several messages to choose from.
 */
using System.Numerics;
using Rubble.Content.Audio;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Core;

namespace Rubble.Content.Scenes;

/// <summary>
/// Builds the main menu's save status line: a strip along the bottom right, over the end of the menu's
/// lists, clear of the buttons down the left side.
/// </summary>
public static class SaveStatusBanner
{
    /// <summary>
    /// Below the settings panel's 500 and the curtain's 1000, so both cover the strip.
    /// </summary>
    private const int SortingOrder = 50;
    private const float Height = 120f;
    private const float Width = 1320f;
    private const float ButtonWidth = 420f;

    public static SaveStatusLine Create()
    {
        var canvas = UIFactory.CreateCanvas("Save Status", SortingOrder);
        // Sits on the canvas, not on the strip, so it stays active while the strip is switched
        // off.
        var line = canvas.gameObject.AddComponent<SaveStatusLine>();
        line.notReadTexts = SaveStatusTexts.NotRead.Strings;
        line.notWrittenTexts = SaveStatusTexts.NotWritten.Strings;
        line.logTexts = SaveStatusTexts.LogAt.Strings;
        line.standardErrorTexts = SaveStatusTexts.StandardError.Strings;

        var strip = UIFactory.CreatePanel("Strip", canvas.transform);
        strip.color = UITheme.Panel;
        strip.rectTransform.Place(new Vector2(1f, 0f), new Vector2(Width, Height), new Vector2(-56f, UITheme.Gap));
        line.strip = strip.gameObject;

        var label = UIFactory.CreateText("Line", strip.transform, "", UITheme.SmallSize, TextAnchor.MiddleLeft);
        label.color = UITheme.Negative;
        label.rectTransform.Stretch(UITheme.Gap);
        // Must follow Stretch, whose right edge it replaces: the text stops short of the button,
        // with a gap on either side of it.
        label.rectTransform.offsetMax = new Vector2(-ButtonWidth - 2f * UITheme.Gap, -UITheme.Gap);
        line.label = label;

        var play = UIFactory.CreateButton("Play Without Saving", strip.transform, SaveStatusTexts.PlayWithoutSaving.Current);
        play.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(ButtonWidth, UITheme.ButtonHeight), new Vector2(-UITheme.Gap, 0f));
        SaveStatusTexts.PlayWithoutSaving.Bind(play.GetComponentInChildren<Text>()!);
        ControlSounds.Add(play);
        line.playWithoutSaving = play;
        strip.gameObject.SetActive(false);
        return line;
    }
}
