/*
 * Drives ButtonParticle through simulated pointer input: pressing the element starts its target
 * particle system and releasing stops it. The constructor builds the canvas, event system and
 * image that a press needs to reach the component. Press and Release each run one frame, since
 * input takes effect when the host steps.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Effects;

namespace Rubble.Game.Tests.Effects;

public class ButtonParticleTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.02f);
    private readonly ButtonParticle _button;

    public ButtonParticleTests()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        UIFactory.CreateEventSystem();
        var image = UIFactory.CreateImage("Boost", canvas.transform, Color.white);
        image.rectTransform.Place(new Vector2(0.5f), new Vector2(300f, 300f));
        _button = image.gameObject.AddComponent<ButtonParticle>();
    }

    public void Dispose() => _host.Dispose();

    private void Press()
    {
        // MovePointer takes a distance, so the current position is subtracted to land on (640,
        // 360), inside the 300 by 300 image.
        _host.Input.MovePointer(new Vector2(640f, 360f) - _host.Input.pointerPosition);
        _host.Input.PressButton(0);
        _host.Step();
    }

    private void Release()
    {
        _host.Input.ReleaseButton(0);
        _host.Step();
    }

    [Fact]
    public void Holding_the_element_emits_and_releasing_stops_without_clearing()
    {
        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        // With automatic play off, emission can be put down to the press. Looping keeps it from
        // ending by itself before the release.
        sparks.playOnAwake = false;
        sparks.loop = true;
        sparks.emissionRate = 200f;
        sparks.startLifetime = 2f;
        _button.targetParticleSystem = sparks;

        Press();
        _host.Step(5);
        Assert.True(sparks.isEmitting);
        Release();

        Assert.False(sparks.isEmitting);
        // At 200 a second and 0.02 seconds a frame, about four particles appear per frame, and
        // they live for 2 seconds. Some must therefore remain unless the release cleared them.
        Assert.True(sparks.particleCount > 0);
    }

    [Fact]
    public void Without_a_target_press_and_release_each_log_an_error()
    {
        Press();
        Release();

        // One error comes from the press and one from the release; neither throws.
        Assert.Equal(["Target Particle System Is Null", "Target Particle System Is Null"], _host.Errors);
    }
}
