using System.Numerics;
using Rubble.Engine.Animation;
using Rubble.Engine.UI;

namespace Rubble.Content.Achievements;

/// <summary>
/// The unlock banner's controller: idle (hidden) until the trigger "Open", then the banner slides in from
/// the left, holds, slides out, and calls "EndAnimation". Real time, so a pause doesn't stop the queue.
/// </summary>
internal static class AchievementBannerAnimations
{
    public const float SlideIn = 0.35f;
    public const float Hold = 2.6f;
    public const float SlideOut = 0.3f;
    public const float Length = SlideIn + Hold + SlideOut;

    /// <summary>How far left of its place the banner waits, in canvas units.</summary>
    public const float Offstage = -700f;

    public static AnimatorController Controller(Vector2 place)
    {
        var controller = new AnimatorController("Achievement Banner");
        controller.AddParameter("Open", AnimatorControllerParameterType.Trigger);
        var idle = controller.AddState("Idle", Idle());
        var show = controller.AddState("Show", Show(place));
        controller.defaultState = idle;
        idle.AddTransition(show).AddCondition(AnimatorConditionMode.If, 0f, "Open");
        show.AddExitTransition(idle);
        return controller;
    }

    private static AnimationClip Idle()
    {
        var clip = new AnimationClip("Banner Idle");
        clip.SetCurve("Banner", typeof(GameObject), "active", AnimationCurve.Constant(0f, 0.01f, 0f));
        return clip;
    }

    private static AnimationClip Show(Vector2 place)
    {
        var clip = new AnimationClip("Banner Show") { length = Length };
        clip.SetCurve("Banner", typeof(GameObject), "active", AnimationCurve.Constant(0f, Length, 1f));
        var slide = new AnimationCurve(
            new Keyframe(0f, Offstage), new Keyframe(SlideIn, 0f), new Keyframe(SlideIn + Hold, 0f), new Keyframe(Length, Offstage));
        clip.SetCurve<RectTransform>("Banner", slide, (rt, x) => rt.anchoredPosition = place + new Vector2(x, 0f));
        clip.AddEvent(new AnimationEvent(Length, "EndAnimation"));
        return clip;
    }
}
