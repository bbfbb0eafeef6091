/*
 * Builds the state machine and its four clips in code. Create connects the states, and the clip
 * methods write their curves through Key, with Still and Upright filling in the parts that idle
 * leaves at rest. Curves find their targets by the path constants of CharacterFigure, so these
 * must match the names the figure's pivots are built with. All four clips key the same seven
 * properties: the root's height, roll and vertical scale, and the swing of four limbs. A property
 * added to one clip needs a key in the others too.
 */
using Rubble.Engine.Animation;

namespace Rubble.Content.Player;

/// <summary>
/// The camera-relative character's animation: a breathing idle, a run that swings arms against legs
/// and bobs, with footfalls that call the step sound, a jump with arms thrown up and a knee drawn in,
/// and a landing that squashes and thumps. The "Run" and "Jump" flags pick the state. Every clip keys
/// every limb, so no state leaves a limb where the last one put it.
/// </summary>
internal static class CharacterAnimations
{
    /// <summary>
    /// Turn about X in degrees. A negative angle swings a hanging limb forward: -90 would hold it
    /// level ahead, and -150 is nearly overhead.
    /// </summary>
    private const string Swing = "localEulerAngles.x";

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("Character");
        controller.AddParameter("Run", AnimatorControllerParameterType.Bool);
        controller.AddParameter("Jump", AnimatorControllerParameterType.Bool);
        var idle = controller.AddState("Idle", Idle());
        var run = controller.AddState("Run", Run());
        var jump = controller.AddState("Jump", Jump());
        var land = controller.AddState("Land", Land());
        controller.defaultState = idle;
        idle.AddTransition(run).AddCondition(AnimatorConditionMode.If, 0f, "Run");
        run.AddTransition(idle).AddCondition(AnimatorConditionMode.IfNot, 0f, "Run");
        idle.AddTransition(jump).AddCondition(AnimatorConditionMode.If, 0f, "Jump");
        run.AddTransition(jump).AddCondition(AnimatorConditionMode.If, 0f, "Jump");
        // Jump is left only when its flag drops, so a long fall holds the clip's last pose.
        jump.AddTransition(land).AddCondition(AnimatorConditionMode.IfNot, 0f, "Jump");
        // Landing needs no flag: it plays out and returns to idle, from where a set "Run" or
        // "Jump" flag leads on. A runner therefore passes through idle after a jump.
        land.AddExitTransition(idle);
        return controller;
    }

    private static AnimationClip Idle()
    {
        var clip = new AnimationClip("Idle") { loop = true };
        // First and last keys match, here and in the arm curves, so the 1.6 second loop has no
        // seam.
        Key(clip, CharacterFigure.Root, "localPosition.y", (0f, 0f), (0.8f, 0.015f), (1.6f, 0f));
        Key(clip, CharacterFigure.LeftArm, Swing, (0f, 0f), (0.8f, 3f), (1.6f, 0f));
        Key(clip, CharacterFigure.RightArm, Swing, (0f, 0f), (0.8f, -3f), (1.6f, 0f));
        Still(clip, CharacterFigure.LeftLeg, CharacterFigure.RightLeg);
        Upright(clip);
        return clip;
    }

    private static AnimationClip Run()
    {
        var clip = new AnimationClip("Run") { loop = true };
        const float stride = 34f;
        // Two bobs to one 0.5 second cycle: the body is highest at 0.125 and 0.375, when the legs
        // pass each other, and lowest at 0 and 0.25, when they are furthest apart.
        Key(clip, CharacterFigure.Root, "localPosition.y", (0f, 0f), (0.125f, 0.07f), (0.25f, 0f), (0.375f, 0.07f), (0.5f, 0f));
        Key(clip, CharacterFigure.Root, "localEulerAngles.z", (0f, 0f), (0.125f, 3f), (0.375f, -3f), (0.5f, 0f));
        Key(clip, CharacterFigure.LeftLeg, Swing, (0f, stride), (0.25f, -stride), (0.5f, stride));
        Key(clip, CharacterFigure.RightLeg, Swing, (0f, -stride), (0.25f, stride), (0.5f, -stride));
        // Arms mirror the leg on their own side: at time 0 the left leg is at 34 and the left arm
        // at -34.
        Key(clip, CharacterFigure.LeftArm, Swing, (0f, -stride), (0.25f, stride), (0.5f, -stride));
        Key(clip, CharacterFigure.RightArm, Swing, (0f, stride), (0.25f, -stride), (0.5f, stride));
        // Constant, but it clears any squash or stretch left over from landing or jumping.
        Key(clip, CharacterFigure.Root, "localScale.y", (0f, 1f), (0.5f, 1f));
        // The two footfalls come just after the legs reach full stride at 0 and 0.25, so retiming
        // the stride means moving these as well.
        clip.AddEvent(new AnimationEvent(0.01f, "WalkSound"));
        clip.AddEvent(new AnimationEvent(0.26f, "WalkSound"));
        return clip;
    }

    private static AnimationClip Jump()
    {
        var clip = new AnimationClip("Jump");
        Key(clip, CharacterFigure.Root, "localScale.y", (0f, 1f), (0.15f, 1.06f), (0.6f, 1f));
        Key(clip, CharacterFigure.Root, "localPosition.y", (0f, 0f), (0.6f, 0f));
        Key(clip, CharacterFigure.Root, "localEulerAngles.z", (0f, 0f), (0.6f, 0f));
        Key(clip, CharacterFigure.LeftArm, Swing, (0f, 0f), (0.2f, -150f), (0.6f, -140f));
        Key(clip, CharacterFigure.RightArm, Swing, (0f, 0f), (0.2f, -150f), (0.6f, -140f));
        Key(clip, CharacterFigure.LeftLeg, Swing, (0f, 0f), (0.2f, -45f), (0.6f, -35f));
        Key(clip, CharacterFigure.RightLeg, Swing, (0f, 0f), (0.2f, 10f), (0.6f, 5f));
        return clip;
    }

    private static AnimationClip Land()
    {
        var clip = new AnimationClip("Land");
        // Starts squashed to 86% and slightly sunk. By 0.22 seconds all the curves reach the rest
        // pose, which is also idle's first frame, so the handover shows no jump.
        Key(clip, CharacterFigure.Root, "localScale.y", (0f, 0.86f), (0.22f, 1f));
        Key(clip, CharacterFigure.Root, "localPosition.y", (0f, -0.05f), (0.22f, 0f));
        Key(clip, CharacterFigure.Root, "localEulerAngles.z", (0f, 0f), (0.22f, 0f));
        Key(clip, CharacterFigure.LeftArm, Swing, (0f, -40f), (0.22f, 0f));
        Key(clip, CharacterFigure.RightArm, Swing, (0f, -40f), (0.22f, 0f));
        Key(clip, CharacterFigure.LeftLeg, Swing, (0f, -20f), (0.22f, 0f));
        Key(clip, CharacterFigure.RightLeg, Swing, (0f, 10f), (0.22f, 0f));
        clip.AddEvent(new AnimationEvent(0f, "JumpDownSound"));
        return clip;
    }

    /// <summary>
    /// Two equal keys make a constant curve, so their 0.1 second span needn't match the clip's
    /// length.
    /// </summary>
    private static void Still(AnimationClip clip, params string[] paths)
    {
        foreach (var path in paths)
            Key(clip, path, Swing, (0f, 0f), (0.1f, 0f));
    }

    private static void Upright(AnimationClip clip)
    {
        Key(clip, CharacterFigure.Root, "localEulerAngles.z", (0f, 0f), (0.1f, 0f));
        Key(clip, CharacterFigure.Root, "localScale.y", (0f, 1f), (0.1f, 1f));
    }

    /// <summary>
    /// Times are in seconds from the clip's start, and the path is relative to the object that
    /// carries the Animator.
    /// </summary>
    private static void Key(AnimationClip clip, string path, string property, params (float Time, float Value)[] keys) =>
        clip.SetCurve(path, typeof(Transform), property, new AnimationCurve(keys.Select(k => new Keyframe(k.Time, k.Value)).ToArray()));
}
