using Rubble.Engine.Animation;
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Animation;

/// <summary>A curtain object with an animator, an event receiver and a child panel, at 10 frames a second.</summary>
internal sealed class AnimatorFixture
{
    public HeadlessHost Host { get; } = new(0.1f);
    public GameObject Curtain { get; } = new("Curtain");
    public GameObject Panel { get; } = new("Panel");
    public AnimationReceiver Receiver { get; }
    public Fader Fader { get; }
    public AnimatorController Controller { get; } = new("Curtain");

    public AnimatorFixture()
    {
        Panel.transform.SetParent(Curtain.transform, false);
        Fader = Panel.AddComponent<Fader>();
        Receiver = Curtain.AddComponent<AnimationReceiver>();
    }

    /// <summary>Adds the animator last, so the controller is complete when it starts.</summary>
    public Animator Start(AnimatorUpdateMode mode = AnimatorUpdateMode.Normal)
    {
        var animator = Curtain.AddComponent<Animator>();
        animator.updateMode = mode;
        animator.controller = Controller;
        return animator;
    }

    public static AnimationClip Clip(string name, float length, bool loop = false, params AnimationEvent[] events)
    {
        var clip = new AnimationClip(name) { length = length, loop = loop };
        foreach (var e in events)
            clip.AddEvent(e);
        return clip;
    }
}
