/*
 * Checks when a UI control plays its hover and press sounds, by moving a simulated pointer and
 * reading back the names of the clips the headless host played. A test creates a control on the
 * shared canvas and passes it to Sounds, which centres it and attaches the component with two
 * clips. HoverAndClickCentre then plays the pointer through it, while the last test calls Click
 * directly. A sound manager exists only where a test adds one.
 */
using System.Numerics;
using Rubble.Engine.Audio;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Audio;

namespace Rubble.Game.Tests.Audio;

public class SoundButtonLogicTests : IDisposable
{
    private readonly AudioRig _rig = new();
    private readonly Canvas _canvas;

    public SoundButtonLogicTests()
    {
        _canvas = UIFactory.CreateCanvas("Canvas");
        UIFactory.CreateEventSystem();
    }

    public void Dispose() => _rig.Dispose();

    private SoundButtonLogic Sounds(Selectable control)
    {
        // The control has to cover the point (640, 360) that HoverAndClickCentre aims at, or the
        // silent cases would pass without testing anything.
        control.rectTransform.Place(new Vector2(0.5f), new Vector2(400f, 100f));
        var sounds = control.gameObject.AddComponent<SoundButtonLogic>();
        sounds.clipButtonEnter = AudioRig.Clip("enter", 0.05f);
        sounds.clipButtonClick = AudioRig.Clip("press", 0.05f);
        return sounds;
    }

    private string[] HoverAndClickCentre()
    {
        var input = _rig.Host.Input;
        // MovePointer takes an offset, so the current position is subtracted: from (600, 300) it
        // moves by (40, 60).
        input.MovePointer(new Vector2(640f, 360f) - input.pointerPosition);
        // Hover, press and release each get a frame of their own, so the event system meets them
        // one after another.
        _rig.Host.Step();
        input.PressButton(0);
        _rig.Host.Step();
        input.ReleaseButton(0);
        _rig.Host.Step();
        return _rig.Host.Audio.played.Select(v => v.clip.name).ToArray();
    }

    [Fact]
    public void Hovering_and_clicking_a_usable_button_sounds_on_the_shared_source()
    {
        _rig.AddAudioManager();
        Sounds(UIFactory.CreateButton("Play", _canvas.transform, "Play"));

        Assert.Equal(["enter", "press"], HoverAndClickCentre());
        Assert.All(_rig.Host.Audio.played, v => Assert.Equal("Sound", v.group!.name));
    }

    [Fact]
    public void A_button_that_is_not_interactable_stays_silent()
    {
        _rig.AddAudioManager();
        var button = UIFactory.CreateButton("Locked", _canvas.transform, "Locked");
        button.interactable = false;
        Sounds(button);

        Assert.Empty(HoverAndClickCentre());
    }

    [Fact]
    public void A_canvas_group_that_locks_the_control_silences_it_too()
    {
        _rig.AddAudioManager();
        // The lock sits on the canvas above the slider, whose own interactable flag is left alone.
        _canvas.gameObject.AddComponent<CanvasGroup>().interactable = false;
        Sounds(UIFactory.CreateSlider("Volume", _canvas.transform));

        Assert.Empty(HoverAndClickCentre());
    }

    [Fact]
    public void Without_a_sound_manager_nothing_plays_and_nothing_fails()
    {
        Sounds(UIFactory.CreateToggle("Music", _canvas.transform, "Music"));

        Assert.Empty(HoverAndClickCentre());
        // An exception in a handler could also leave the audio silent, so the error list is
        // checked too.
        Assert.Empty(_rig.Host.Errors);
    }

    [Fact]
    public void The_scene_wired_click_needs_only_a_button_on_the_object()
    {
        _rig.AddAudioManager();
        var button = UIFactory.CreateButton("Locked", _canvas.transform, "Locked");
        button.interactable = false;
        var sounds = Sounds(button);
        var slider = Sounds(UIFactory.CreateSlider("Volume", _canvas.transform));

        sounds.Click();
        slider.Click();
        _rig.Host.Step();

        // Two calls give one sound: the locked button still sounds, and the slider, having no
        // Button, does not.
        Assert.Equal(["press"], _rig.Host.Audio.played.Select(v => v.clip.name));
    }
}
