/*
 * Builds the time HUD under a single canvas, wiring each component by plain field assignment right
 * after it is added. Create makes the canvas first, because both helpers hang their elements under
 * it. It then uses the SlowTimeLogic that Hourglass returns only to reach its game object, where
 * FixLagTimeScale is added as a second component. Every image and text built here has
 * raycastTarget off, so the HUD does not catch the pointer.
 */
using System.Numerics;
using Rubble.Content.Sounds;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Shooting;

namespace Rubble.Content.Mechanics;

/// <summary>
/// What a level has for its time: the slow-motion toggle with the hourglass top right (blue while time
/// is slowed, its key hint beside it), the frame-rate guard, and the notice explaining the guard.
/// </summary>
internal static class TimeControls
{
    public static void Create()
    {
        var canvas = UIFactory.CreateCanvas("Time HUD", 11);
        var slow = Hourglass(canvas.transform);
        slow.gameObject.AddComponent<FixLagTimeScale>();
        Notice(canvas.transform);
    }

    private static SlowTimeLogic Hourglass(Transform canvas)
    {
        var backing = UIFactory.CreateImage("Slow motion", canvas, UITheme.Panel.WithAlpha(0.72f));
        backing.sprite = UITheme.ButtonSprite;
        backing.type = ImageType.Sliced;
        backing.raycastTarget = false;
        backing.rectTransform.Place(new Vector2(1f, 1f), new Vector2(300f, 78f), new Vector2(-32f, -32f));
        // The starting tint is SlowTimeLogic's own Normal colour, so the picture agrees with the
        // component that receives it below as imageGlassHour.
        var icon = UIFactory.CreateImage("Hourglass", backing.transform, SlowTimeLogic.Normal);
        icon.sprite = HourglassSprite.Get();
        icon.raycastTarget = false;
        icon.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(56f), new Vector2(16f, 0f));

        // Cap and label share this one parent, so the single object given to logic.key covers
        // both. It spans 86 to 292 of the panel's 300 width, just right of the hourglass, which
        // ends at 16 + 56 = 72.
        var key = UIFactory.CreateElement("Key", backing.transform).Place(new Vector2(0f, 0.5f), new Vector2(206f, 60f), new Vector2(86f, 0f));
        var cap = UIFactory.CreateImage("Cap", key, UITheme.Surface);
        cap.sprite = UITheme.SmallSprite;
        cap.type = ImageType.Sliced;
        cap.raycastTarget = false;
        cap.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(44f));
        var letter = UIFactory.CreateText("Letter", cap.transform, "Q", 28, TextAnchor.MiddleCenter);
        letter.rectTransform.Stretch();
        letter.color = UITheme.Accent;
        letter.raycastTarget = false;
        var label = UIFactory.CreateText("Label", key, MechanicsTexts.SlowMotionKey.Current, 24, TextAnchor.MiddleLeft);
        label.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(150f, 56f), new Vector2(56f, 0f));
        label.color = UITheme.TextPrimary;
        label.raycastTarget = false;
        MechanicsTexts.SlowMotionKey.Bind(label);

        var logic = backing.gameObject.AddComponent<SlowTimeLogic>();
        logic.imageGlassHour = icon;
        logic.key = key.gameObject;
        logic.audioSourceSlowTime = SoundSources.Add(backing.gameObject, 0.8f);
        logic.slowingTime = MechanicsSounds.SlowingTime;
        logic.unSlowingTime = MechanicsSounds.UnSlowingTime;
        return logic;
    }

    private static void Notice(Transform canvas)
    {
        // The top offset clears the hourglass panel, which ends 32 + 78 = 110 below the canvas
        // top; 124 leaves a gap of 14. Moving or enlarging that panel means changing this number
        // too.
        var holder = UIFactory.CreateElement("Lag notice", canvas).Place(new Vector2(1f, 1f), new Vector2(520f, 120f), new Vector2(-32f, -124f));
        var pivot = UIFactory.CreateImage("Notice", holder, UITheme.Panel.WithAlpha(0.8f));
        pivot.sprite = UITheme.ButtonSprite;
        pivot.type = ImageType.Sliced;
        pivot.raycastTarget = false;
        pivot.rectTransform.Stretch();
        var text = UIFactory.CreateText("Label", pivot.transform, MechanicsTexts.LagNotice.Current, 22, TextAnchor.MiddleLeft);
        text.rectTransform.Stretch(18f);
        text.color = UITheme.TextMuted;
        text.raycastTarget = false;
        MechanicsTexts.LagNotice.Bind(text);
        // The component sits on the holder and gets the child image as pivotWarning, so switching
        // that child off leaves the component's own object active.
        var warning = holder.gameObject.AddComponent<WarningLag>();
        warning.pivotWarning = pivot.gameObject;
        warning.openAfterDataLoaded = false;
        warning.delayToDestroy = 6f;
    }
}
