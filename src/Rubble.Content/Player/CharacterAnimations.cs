using Rubble.Engine;
using Rubble.Engine.Animation;

namespace Rubble.Content.Player;

/// <summary>
/// The camera-relative character's animation: a bobbing run whose footfalls call the step sound, a
/// stretched jump pose (the jump itself plays its sound) and a landing that thumps. The "Run" and
/// "Jump" flags pick the state.
/// </summary>
internal static class CharacterAnimations
{
    public static AnimatorController Create(string bodyPath)
    {
        var controller = new AnimatorController("Character");
        controller.AddParameter("Run", AnimatorControllerParameterType.Bool);
        controller.AddParameter("Jump", AnimatorControllerParameterType.Bool);
        var idle = controller.AddState("Idle", Bob(bodyPath, "Idle", 1.6f, 0.02f));
        var run = controller.AddState("Run", Run(bodyPath));
        var jump = controller.AddState("Jump", Jump(bodyPath));
        var land = controller.AddState("Land", Land(bodyPath));
        controller.defaultState = idle;
        idle.AddTransition(run).AddCondition(AnimatorConditionMode.If, 0f, "Run");
        run.AddTransition(idle).AddCondition(AnimatorConditionMode.IfNot, 0f, "Run");
        idle.AddTransition(jump).AddCondition(AnimatorConditionMode.If, 0f, "Jump");
        run.AddTransition(jump).AddCondition(AnimatorConditionMode.If, 0f, "Jump");
        jump.AddTransition(land).AddCondition(AnimatorConditionMode.IfNot, 0f, "Jump");
        land.AddExitTransition(idle);
        return controller;
    }

    private static AnimationClip Bob(string path, string name, float seconds, float height)
    {
        var clip = new AnimationClip(name) { loop = true };
        clip.SetCurve(path, typeof(Transform), "localPosition.y", new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(seconds / 2f, height), new Keyframe(seconds, 0f)));
        return clip;
    }

    private static AnimationClip Run(string path)
    {
        var clip = Bob(path, "Run", 0.5f, 0.08f);
        clip.SetCurve(path, typeof(Transform), "localEulerAngles.z", new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.125f, 4f), new Keyframe(0.375f, -4f), new Keyframe(0.5f, 0f)));
        clip.AddEvent(new AnimationEvent(0.01f, "WalkSound"));
        clip.AddEvent(new AnimationEvent(0.26f, "WalkSound"));
        return clip;
    }

    private static AnimationClip Jump(string path)
    {
        var clip = new AnimationClip("Jump");
        clip.SetCurve(path, typeof(Transform), "localScale.y", new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(0.15f, 1.08f), new Keyframe(0.6f, 1f)));
        return clip;
    }

    private static AnimationClip Land(string path)
    {
        var clip = new AnimationClip("Land");
        clip.SetCurve(path, typeof(Transform), "localScale.y", new AnimationCurve(
            new Keyframe(0f, 0.9f), new Keyframe(0.2f, 1f)));
        clip.AddEvent(new AnimationEvent(0f, "JumpDownSound"));
        return clip;
    }
}
