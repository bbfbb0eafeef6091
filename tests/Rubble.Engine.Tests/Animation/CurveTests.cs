/*
 * Checks curve evaluation against values worked out by hand, and the ordering of keys. Each case
 * gives a label for the failure message, a curve, a time and the expected value; segments between
 * keys are cubic Hermite curves whose tangents are scaled by the length of the segment.
 */
using Rubble.Engine.Animation;

namespace Rubble.Engine.Tests.Animation;

public class CurveTests
{
    /// <summary>
    /// For 0.71875 at t = 0.25, the end value adds 3t² - 2t³ = 0.15625 and the leaving slope adds 4
    /// × (t³ - 2t² + t) = 0.5625. For 2.75, time 2 is midway in a segment 2 long: 0.5 + 0.25 + 2.5
    /// - 0.5.
    /// </summary>
    public static TheoryData<string, AnimationCurve, float, float> Cases => new()
    {
        { "linear midway", AnimationCurve.Linear(0f, 2f, 2f, 4f), 1f, 3f },
        { "held before the first key", AnimationCurve.Linear(1f, 2f, 2f, 4f), 0f, 2f },
        { "held after the last key", AnimationCurve.Linear(0f, 2f, 2f, 4f), 5f, 4f },
        { "ease in and out is symmetric", AnimationCurve.EaseInOut(0f, 0f, 1f, 1f), 0.5f, 0.5f },
        { "ease in starts slow", AnimationCurve.EaseInOut(0f, 0f, 1f, 1f), 0.25f, 0.15625f },
        { "constant", AnimationCurve.Constant(0f, 1f, 0.7f), 0.3f, 0.7f },
        { "tangents shape the segment", new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 0f, -2f, 0f)), 0.5f, 0.5f },
        { "leaving slope is followed", new AnimationCurve(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(1f, 1f)), 0.25f, 0.71875f },
        { "an infinite tangent steps", new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f)), 0.99f, 1f },
        { "three keys pick the right segment", new AnimationCurve(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f, 1f, 1f), new Keyframe(3f, 5f, 2f, 2f)), 2f, 2.75f },
        { "empty is zero", new AnimationCurve(), 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Evaluate(string why, AnimationCurve curve, float time, float expected) =>
        Assert.True(MathF.Abs(curve.Evaluate(time) - expected) < 1e-4f, $"{why}: got {curve.Evaluate(time)}");

    [Fact]
    public void Keys_stay_in_time_order_and_a_key_at_the_same_time_replaces()
    {
        var curve = new AnimationCurve();
        curve.AddKey(2f, 1f);
        curve.AddKey(0f, 0f);
        curve.AddKey(1f, 9f);
        // The second key at time 1 replaces the value 9 with 5, so three keys remain.
        curve.AddKey(1f, 5f);
        Assert.Equal([0f, 1f, 2f], curve.keys.Select(k => k.time));
        Assert.Equal(5f, curve.keys[1].value);
        Assert.Equal(2f, curve.duration);
    }
}
