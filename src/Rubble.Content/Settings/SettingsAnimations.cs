using System.Numerics;
using Rubble.Engine.Animation;
using Rubble.Engine.UI;

namespace Rubble.Content.Settings;

/// <summary>
/// The panel's controller, driven by the bool "Open": closed (the window off), opening (fades in while
/// the card grows to full size), open, closing (fades out). Real time, so it also runs during a pause.
/// Other panels built the same way (a "Window" holding a "Panel") use it too; <c>closedEvent</c> names a
/// method the end of the closing clip calls on the panel's components.
/// </summary>
internal static class SettingsAnimations
{
    public const float OpenLength = 0.18f;
    public const float CloseLength = 0.12f;

    public static AnimatorController Controller(string? closedEvent = null)
    {
        var controller = new AnimatorController("Settings");
        controller.AddParameter("Open", AnimatorControllerParameterType.Bool);
        var closed = controller.AddState("Closed", Closed());
        var opening = controller.AddState("Opening", Opening());
        var open = controller.AddState("Open", Opened());
        var closing = controller.AddState("Closing", Closing(closedEvent));
        controller.defaultState = closed;
        closed.AddTransition(opening).AddCondition(AnimatorConditionMode.If, 0f, "Open");
        opening.AddExitTransition(open);
        open.AddTransition(closing).AddCondition(AnimatorConditionMode.IfNot, 0f, "Open");
        closing.AddExitTransition(closed);
        return controller;
    }

    private static AnimationClip Closed()
    {
        var clip = new AnimationClip("Settings Closed");
        clip.SetCurve("", typeof(CanvasGroup), "alpha", AnimationCurve.Constant(0f, 0.01f, 0f));
        clip.SetCurve("Window", typeof(GameObject), "active", AnimationCurve.Constant(0f, 0.01f, 0f));
        return clip;
    }

    private static AnimationClip Opening()
    {
        var clip = new AnimationClip("Settings Opening") { length = OpenLength };
        clip.SetCurve("Window", typeof(GameObject), "active", AnimationCurve.Constant(0f, OpenLength, 1f));
        clip.SetCurve("", typeof(CanvasGroup), "alpha", AnimationCurve.EaseInOut(0f, 0f, OpenLength, 1f));
        clip.SetCurve<RectTransform>("Window/Panel", AnimationCurve.EaseInOut(0f, 0.94f, OpenLength, 1f), static (rt, s) => rt.localScale = new Vector3(s, s, 1f));
        return clip;
    }

    private static AnimationClip Opened()
    {
        var clip = new AnimationClip("Settings Open");
        clip.SetCurve("Window", typeof(GameObject), "active", AnimationCurve.Constant(0f, 0.01f, 1f));
        clip.SetCurve("", typeof(CanvasGroup), "alpha", AnimationCurve.Constant(0f, 0.01f, 1f));
        clip.SetCurve<RectTransform>("Window/Panel", AnimationCurve.Constant(0f, 0.01f, 1f), static (rt, s) => rt.localScale = new Vector3(s, s, 1f));
        return clip;
    }

    private static AnimationClip Closing(string? closedEvent)
    {
        var clip = new AnimationClip("Settings Closing") { length = CloseLength };
        if (closedEvent is not null)
            clip.AddEvent(new AnimationEvent(CloseLength, closedEvent));
        clip.SetCurve("Window", typeof(GameObject), "active", AnimationCurve.Constant(0f, CloseLength, 1f));
        clip.SetCurve("", typeof(CanvasGroup), "alpha", AnimationCurve.EaseInOut(0f, 1f, CloseLength, 0f));
        return clip;
    }
}
