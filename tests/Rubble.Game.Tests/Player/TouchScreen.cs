using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Player;

namespace Rubble.Game.Tests.Player;

/// <summary>A headless phone: game data that reports the touch scheme, an event system and a canvas to put controls on.</summary>
internal sealed class TouchScreen
{
    public TouchScreen(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        LaunchOptions.Current = new LaunchOptions { Touch = true };
        new GameObject("Data").AddComponent<DataManager>();
        UIFactory.CreateEventSystem();
        Canvas = UIFactory.CreateCanvas("Controls");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    /// <summary>A joystick base of <paramref name="width"/> layout units with its knob, wired before it wakes.</summary>
    public InputMobile Joystick(float width)
    {
        var baseImage = UIFactory.CreateImage("Joystick", Canvas.transform, Color.white);
        baseImage.gameObject.SetActive(false);
        baseImage.rectTransform.Place(new Vector2(0.25f, 0.3f), new Vector2(width, width));
        var knob = UIFactory.CreateImage("Knob", baseImage.transform, Color.black);
        knob.raycastTarget = false;
        var joystick = baseImage.gameObject.AddComponent<InputMobile>();
        joystick.rectBackgroundJoyStick = baseImage.rectTransform;
        joystick.rectStick = knob.rectTransform;
        baseImage.gameObject.SetActive(true);
        Host.Step();
        return joystick;
    }

    /// <summary>A look-and-tap area over the whole screen.</summary>
    public InputMobileLogic LookArea()
    {
        var area = UIFactory.CreateImage("Look", Canvas.transform, Color.clear);
        area.rectTransform.Stretch();
        return area.gameObject.AddComponent<InputMobileLogic>();
    }

    /// <summary>A jump button low on the right; returns the screen point to press.</summary>
    public Vector2 JumpButton()
    {
        var image = UIFactory.CreateImage("Jump", Canvas.transform, Color.white);
        image.rectTransform.Place(new Vector2(0.9f, 0.2f), new Vector2(200f, 200f));
        image.gameObject.AddComponent<JumpMobile>();
        Host.Step();
        return new Vector2(image.transform.position.X, image.transform.position.Y);
    }

    public static Vector2 Centre(Component control) => new(control.transform.position.X, control.transform.position.Y);

    public void Press(Vector2 at)
    {
        Host.Input.BeginTouch(0, at);
        Host.Step();
    }

    public void MoveTo(Vector2 to)
    {
        Host.Input.MoveTouch(0, to);
        Host.Step();
    }

    public void Lift()
    {
        Host.Input.EndTouch(0);
        Host.Step();
    }
}
