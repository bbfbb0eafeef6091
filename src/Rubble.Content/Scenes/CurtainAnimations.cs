/*
 * Computes the curtain's four clips from keyframe arithmetic and joins them into a ring that ends
 * where it began. Each clip sets the root's alpha and the active flags of "Content" and
 * "Background", so a state does not rely on what the one before it left there. Block motion is a
 * curve of heights above the row, which SetBlockHeight turns into positions. The paths must match
 * the element names that CurtainLook gives its objects.
 */
using Rubble.Engine.Animation;
using Rubble.Engine.UI;

namespace Rubble.Content.Scenes;

/// <summary>
/// The curtain's controller: hidden, closing (fades in while the blocks drop into a row), closed
/// (the blocks bob in a wave), opening (the blocks fly up as it fades out). "Start" closes, "End"
/// opens; the clips call the transition's three events at the moments it needs them.
/// </summary>
internal static class CurtainAnimations
{
    /// <summary>
    /// Seconds; this also times the AnimationLoadingEnd event and caps the time of each block's
    /// last key.
    /// </summary>
    public const float CloseLength = 0.55f;
    public const float OpenLength = 0.45f;
    private const float WaveLength = 1.6f;
    /// <summary>
    /// Measured from the resting row, not the screen: with the row at 150, a block starts its fall
    /// at y = 910.
    /// </summary>
    private const float DropHeight = 760f;
    private const float BobHeight = 14f;

    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("Curtain");
        controller.AddParameter("Start", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("End", AnimatorControllerParameterType.Trigger);
        var hidden = controller.AddState("Hidden", Hidden());
        var closing = controller.AddState("Closing", Closing());
        var closed = controller.AddState("Closed", Closed());
        var opening = controller.AddState("Opening", Opening());
        controller.defaultState = hidden;
        hidden.AddTransition(closing).AddCondition(AnimatorConditionMode.If, 0f, "Start");
        // Takes no condition: Closing moves on when its clip has played, while Closed loops until
        // "End" arrives.
        closing.AddExitTransition(closed);
        closed.AddTransition(opening).AddCondition(AnimatorConditionMode.If, 0f, "End");
        opening.AddExitTransition(hidden);
        return controller;
    }

    /// <summary>
    /// Switches the two child objects off as well as zeroing the alpha; the root stays active
    /// because the animator sits on it.
    /// </summary>
    private static AnimationClip Hidden()
    {
        var clip = new AnimationClip("Curtain Hidden");
        clip.SetCurve("", typeof(CanvasGroup), "alpha", AnimationCurve.Constant(0f, 0.01f, 0f));
        clip.SetCurve("Content", typeof(GameObject), "active", AnimationCurve.Constant(0f, 0.01f, 0f));
        clip.SetCurve("Background", typeof(GameObject), "active", AnimationCurve.Constant(0f, 0.01f, 0f));
        return clip;
    }

    private static AnimationClip Closing()
    {
        var clip = new AnimationClip("Curtain Close") { length = CloseLength };
        Show(clip, CloseLength);
        clip.SetCurve("", typeof(CanvasGroup), "alpha", AnimationCurve.EaseInOut(0f, 0f, 0.3f, 1f));
        for (var i = 0; i < CurtainLook.BlockCount; i++)
        {
            // Each block starts 0.03 s after its left neighbour and falls for 0.3 s: block 0 lands
            // at 0.3 s, block 4 starts at 0.12 s and lands at 0.42 s.
            var start = 0.03f * i;
            var land = start + 0.3f;
            // Falls with gravity's curve (slow then fast), then settles with a small bounce.
            var fall = Held(DropHeight, start,
                new Keyframe(land, 0f, -2.2f * DropHeight / 0.3f, 0f),
                new Keyframe(land + 0.07f, 18f),
                new Keyframe(Math.Min(CloseLength, land + 0.14f), 0f));
            clip.SetCurve<RectTransform>(CurtainLook.BlockPath(i), fall, SetBlockHeight(i));
        }
        clip.AddEvent(new AnimationEvent(0f, "AnimationLoadingStart"));
        clip.AddEvent(new AnimationEvent(CloseLength, "AnimationLoadingEnd"));
        return clip;
    }

    private static AnimationClip Closed()
    {
        var clip = new AnimationClip("Curtain Idle") { length = WaveLength, loop = true };
        Show(clip, WaveLength);
        clip.SetCurve("", typeof(CanvasGroup), "alpha", AnimationCurve.Constant(0f, WaveLength, 1f));
        for (var i = 0; i < CurtainLook.BlockCount; i++)
        {
            var wave = new AnimationCurve();
            const int Steps = 16;
            // The inclusive bound gives 17 keys, 0.1 s apart, so the key at 1.6 s repeats the
            // height at 0 and the loop has no jump.
            for (var k = 0; k <= Steps; k++)
            {
                var t = WaveLength * k / Steps;
                // Each block trails its left neighbour by a ninth of a cycle, about 0.18 s. Max
                // then drops the sine's negative half, so a block rests on the row for half the
                // cycle; block 0 peaks at 14 units at t = 0.4 s.
                var phase = MathF.Tau * (t / WaveLength - i / (float)CurtainLook.BlockCount);
                wave.AddKey(new Keyframe(t, BobHeight * MathF.Max(0f, MathF.Sin(phase)), 0f, 0f));
            }
            clip.SetCurve<RectTransform>(CurtainLook.BlockPath(i), wave, SetBlockHeight(i));
        }
        return clip;
    }

    private static AnimationClip Opening()
    {
        var clip = new AnimationClip("Curtain Open") { length = OpenLength };
        Show(clip, OpenLength);
        // The fade waits 0.1 s, so the first blocks are seen leaving at full opacity.
        clip.SetCurve("", typeof(CanvasGroup), "alpha", AnimationCurve.EaseInOut(0.1f, 1f, OpenLength, 0f));
        for (var i = 0; i < CurtainLook.BlockCount; i++)
        {
            // Runs from right to left: block 8 leaves at 0 s and block 0 at 0.16 s. Block 0's
            // flight would end at 0.46 s, so Min trims it to the clip's 0.45 s.
            var start = 0.02f * (CurtainLook.BlockCount - 1 - i);
            var rise = Held(0f, start, new Keyframe(Math.Min(OpenLength, start + 0.3f), DropHeight, 2.5f * DropHeight / 0.3f, 0f));
            clip.SetCurve<RectTransform>(CurtainLook.BlockPath(i), rise, SetBlockHeight(i));
        }
        clip.AddEvent(new AnimationEvent(OpenLength, "ActionCloseTransition"));
        return clip;
    }

    // Holds a value from the clip's start until the moment a block's own motion begins.
    private static AnimationCurve Held(float value, float until, params Keyframe[] motion)
    {
        var curve = new AnimationCurve(new Keyframe(0f, value));
        // With a start of 0 this key would share its time with the first one, so it is left out,
        // as for block 0 closing and block 8 opening.
        if (until > 0f)
            curve.AddKey(new Keyframe(until, value));
        foreach (var key in motion)
            curve.AddKey(key);
        return curve;
    }

    /// <summary>
    /// Holds both objects on for the whole clip, undoing what Hidden switched off.
    /// </summary>
    private static void Show(AnimationClip clip, float length)
    {
        clip.SetCurve("Content", typeof(GameObject), "active", AnimationCurve.Constant(0f, length, 1f));
        clip.SetCurve("Background", typeof(GameObject), "active", AnimationCurve.Constant(0f, length, 1f));
    }

    /// <summary>
    /// The setter replaces the whole position, so the block's fixed x is worked out here once and
    /// written back with each height.
    /// </summary>
    private static Action<RectTransform, float> SetBlockHeight(int i)
    {
        var x = CurtainLook.BlockX(i);
        return (rt, height) => rt.anchoredPosition = new System.Numerics.Vector2(x, CurtainLook.BlockRowY + height);
    }
}
