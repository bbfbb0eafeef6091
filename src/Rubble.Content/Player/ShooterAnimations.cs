using Rubble.Engine.Animation;

namespace Rubble.Content.Player;

/// <summary>The launcher's idle moves, played now and then by the shooter: a sway and a little lift; each settles back to rest.</summary>
internal static class ShooterAnimations
{
    public static readonly string[] Names = ["Sway", "Lift"];

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("Shooter");
        var rest = controller.AddState("Rest");
        controller.defaultState = rest;
        var sway = new AnimationClip("Sway");
        sway.SetCurve("", typeof(Transform), "localEulerAngles.z", new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.4f, 6f), new Keyframe(1.1f, -4f), new Keyframe(1.6f, 0f)));
        var lift = new AnimationClip("Lift");
        lift.SetCurve("", typeof(Transform), "localPosition.y", new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.35f, 0.06f), new Keyframe(0.9f, 0f)));
        controller.AddState(Names[0], sway).AddExitTransition(rest);
        controller.AddState(Names[1], lift).AddExitTransition(rest);
        return controller;
    }
}
