/*
 * Lays out three lists of key and action pairs, for keyboard, touch and gamepad, over the same
 * area of the page, and leaves the choice between them to two components added to that page.
 * GamepadHelp swaps the keyboard and pad lists as a pad comes and goes, and stands back on mobile.
 * HelperLogic receives the keyboard and touch lists.
 */
using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Menu;
using Rubble.Game.Settings;

namespace Rubble.Content.Settings;

/// <summary>The control help page: what each key, button and gesture does, for the scheme the game runs.</summary>
internal static class ControlHelp
{
    private const float RowHeight = 70f;

    public static void Build(RectTransform page)
    {
        var desktop = List(page, "Desktop",
        [
            (null, "W A S D", HelpTexts.Walk),
            (HelpTexts.Mouse, null, HelpTexts.LookAround),
            (HelpTexts.LeftClick, null, HelpTexts.LaunchBall),
            (HelpTexts.RightButton, null, HelpTexts.Zoom),
            (HelpTexts.Space, null, HelpTexts.Jump),
            (null, "Esc", HelpTexts.Pause),
            (null, "F11", SettingsTexts.FullScreen),
            (null, "F12", HelpTexts.Screenshot),
        ]);
        var touch = List(page, "Touch",
        [
            (HelpTexts.LeftStick, null, HelpTexts.Walk),
            (HelpTexts.DragRight, null, HelpTexts.LookAround),
            (HelpTexts.Tap, null, HelpTexts.LaunchBall),
            (HelpTexts.JumpButton, null, HelpTexts.Jump),
        ]);
        // The pad page starts hidden; the switch shows it while a pad is connected.
        var pad = List(page, "Gamepad",
        [
            (GamepadTexts.LeftStick, null, HelpTexts.Walk),
            (GamepadTexts.RightStick, null, HelpTexts.LookAround),
            (GamepadTexts.RightTrigger, null, HelpTexts.LaunchBall),
            (GamepadTexts.LeftTrigger, null, HelpTexts.Zoom),
            (null, "A", HelpTexts.Jump),
            (null, "X", GamepadTexts.DialogChoice),
            (null, "Start", HelpTexts.Pause),
            (GamepadTexts.Dpad, null, GamepadTexts.MoveThroughMenus),
        ]);
        pad.SetActive(false);
        // Both components go on the page and not on a list, since a list that is switched off
        // could not switch itself on again.
        var padSwitch = page.gameObject.AddComponent<GamepadHelp>();
        padSwitch.keyboard = desktop;
        padSwitch.pad = pad;
        var helper = page.gameObject.AddComponent<HelperLogic>();
        helper.helperPC = desktop;
        helper.helperMobile = touch;
    }

    /// <summary>
    /// Each row names its key either by a translated text or by a plain string that reads the same
    /// in every language; the other is null.
    /// </summary>
    private static GameObject List(RectTransform page, string name, (Localized? Key, string? Plain, Localized Action)[] rows)
    {
        var list = UIFactory.CreateElement(name, page).Stretch();
        // Centres the rows on y = 20 whatever their number: eight rows run from 265 down to -225,
        // four from 125 to -85.
        var top = (rows.Length - 1) * RowHeight / 2f + 20f;
        for (var i = 0; i < rows.Length; i++)
        {
            var (key, plain, action) = rows[i];
            var y = top - i * RowHeight;
            // The translated name wins over the plain one, and a row with neither gets an empty
            // label.
            var keyLabel = UIFactory.CreateText("Key " + i, list, key?.Current ?? plain ?? "", UITheme.BodySize, TextAnchor.MiddleRight);
            keyLabel.color = UITheme.Accent;
            // Key names vary in length between languages, so the text may shrink to 18 to fit its
            // 560 units.
            keyLabel.resizeTextForBestFit = true;
            keyLabel.resizeTextMinSize = 18;
            keyLabel.resizeTextMaxSize = UITheme.BodySize;
            keyLabel.rectTransform.Place(new Vector2(0.5f), new Vector2(560f, RowHeight), new Vector2(-310f, y));
            // Only translated keys are bound; a plain one such as "Esc" keeps the text it was
            // created with.
            key?.Bind(keyLabel);
            var actionLabel = UIFactory.CreateText("Action " + i, list, action.Current, UITheme.BodySize);
            actionLabel.rectTransform.Place(new Vector2(0.5f), new Vector2(560f, RowHeight), new Vector2(310f, y));
            action.Bind(actionLabel);
        }
        return list.gameObject;
    }
}
