/*
 * Checks how the curves of a clip find and write their targets: a child path, a component type and
 * either a member name or a setter delegate. Tests build a clip, hand it to PlayClip and step the
 * host at 0.1 s a frame, so the clip stands at 0 after the first step and at 0.5 s after the
 * sixth. Clip length and refused property names are checked without playing.
 */
using System.Numerics;
using Rubble.Engine.Animation;

namespace Rubble.Engine.Tests.Animation;

public class ClipBindingTests
{
    private readonly AnimatorFixture _f = new();

    /// <summary>
    /// Show is the sole state of the controller, so the animator begins in it without a trigger or
    /// a call to Play.
    /// </summary>
    private void PlayClip(AnimationClip clip)
    {
        _f.Controller.AddState("Show", clip);
        _f.Start();
    }

    [Fact]
    public void Curves_drive_transforms_fields_properties_and_setters_on_paths()
    {
        var clip = AnimatorFixture.Clip("show", 1f);
        clip.SetCurve("", typeof(Transform), "localPosition.y", AnimationCurve.Linear(0f, 0f, 1f, 10f));
        clip.SetCurve("Panel", typeof(Fader), "alpha", AnimationCurve.Linear(0f, 0f, 1f, 1f));
        clip.SetCurve("Panel", typeof(Fader), "color.r", AnimationCurve.Constant(0f, 1f, 0.25f));
        clip.SetCurve("Panel", typeof(Fader), "color.a", AnimationCurve.Linear(0f, 1f, 1f, 0f));
        clip.SetCurve<Transform>("Panel", AnimationCurve.Linear(0f, 1f, 1f, 3f), static (t, v) => t.localScale = new Vector3(v));
        // The nonzero x and z must survive, since the curve writes y alone.
        _f.Curtain.transform.localPosition = new Vector3(5f, 0f, 7f);
        PlayClip(clip);

        // At 0.5 s the linear curves are halfway: y is 5, alpha and color.a are 0.5, and the scale
        // between 1 and 3 is 2. Green and blue keep their starting 1.
        _f.Host.Step(6);
        Assert.Equal(new Vector3(5f, 5f, 7f), _f.Curtain.transform.localPosition);
        Assert.Equal(0.5f, _f.Fader.alpha, 4);
        Assert.Equal(new Color(0.25f, 1f, 1f, 0.5f), _f.Fader.color with { a = MathF.Round(_f.Fader.color.a, 4) });
        Assert.Equal(2f, _f.Panel.transform.localScale.X, 4);

        // Ten more steps go to 1.5 s, past the end of the clip, where the last values hold.
        _f.Host.Step(10);
        Assert.Equal(1f, _f.Fader.alpha);
        Assert.Equal(10f, _f.Curtain.transform.localPosition.Y, 4);
    }

    /// <summary>
    /// A rotation of 150 degrees about x can read back from a quaternion as a smaller x with y and
    /// z turned by 180. Mixing such values with the animated x would give a wrong pose.
    /// </summary>
    [Fact]
    public void Euler_angles_past_ninety_degrees_keep_the_other_axes()
    {
        var clip = AnimatorFixture.Clip("tip", 1f);
        clip.SetCurve("Panel", typeof(Transform), "localEulerAngles.x", AnimationCurve.Linear(0f, 0f, 1f, 150f));
        PlayClip(clip);
        _f.Host.Step(11);
        var expected = Quat.Euler(new Vector3(150f, 0f, 0f));
        // A quaternion and its negation are the same rotation, hence the absolute value of the dot
        // product.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, _f.Panel.transform.localRotation)) > 0.9999f);
    }

    [Fact]
    public void A_curve_switches_a_child_on_and_off()
    {
        var clip = AnimatorFixture.Clip("blink", 1f);
        // Infinite tangents make the curve jump from 0 to 1 at 0.5 s instead of passing through
        // fractions. The animator sits on the parent, so it keeps running while the panel is off.
        clip.SetCurve("Panel", typeof(GameObject), "active", new AnimationCurve(
            new Keyframe(0f, 0f, 0f, float.PositiveInfinity), new Keyframe(0.5f, 1f, float.PositiveInfinity, 0f)));
        PlayClip(clip);
        _f.Host.Step();
        Assert.False(_f.Panel.activeSelf);
        _f.Host.Step(5);
        Assert.True(_f.Panel.activeSelf);
    }

    [Fact]
    public void A_clip_lasts_to_its_last_key_or_event_unless_told_otherwise()
    {
        var clip = new AnimationClip();
        clip.SetCurve("Panel", typeof(Fader), "alpha", AnimationCurve.Linear(0f, 0f, 0.8f, 1f));
        clip.AddEvent(new AnimationEvent(1.2f, "Mark"));
        Assert.Equal(1.2f, clip.length);
        clip.length = 2f;
        Assert.Equal(2f, clip.length);
    }

    /// <summary>
    /// The cases are a member that doesn't exist, a component of a plain float, a colour without a
    /// channel and a channel that colours don't have.
    /// </summary>
    [Theory]
    [InlineData("opacity")]
    [InlineData("alpha.x")]
    [InlineData("color")]
    [InlineData("color.q")]
    public void Naming_what_cannot_be_animated_fails_when_the_clip_is_made(string property)
    {
        var clip = new AnimationClip();
        Assert.Throws<ArgumentException>(() => clip.SetCurve("Panel", typeof(Fader), property, AnimationCurve.Constant(0f, 1f, 1f)));
    }

    [Fact]
    public void A_path_that_is_not_there_is_reported_and_the_rest_still_plays()
    {
        var clip = AnimatorFixture.Clip("show", 1f);
        clip.SetCurve("Missing/Bar", typeof(Fader), "alpha", AnimationCurve.Constant(0f, 1f, 0f));
        clip.SetCurve("Panel", typeof(Fader), "alpha", AnimationCurve.Constant(0f, 1f, 0.3f));
        PlayClip(clip);
        _f.Host.Step(3);
        Assert.Equal(0.3f, _f.Fader.alpha);
        // Three frames were played but the missing path is logged once.
        Assert.Single(_f.Host.LogLines, l => l.Message.Contains("'Missing/Bar'", StringComparison.Ordinal));
    }
}
