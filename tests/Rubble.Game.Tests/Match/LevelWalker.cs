using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Match;
using Rubble.Game.Player;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Match;

/// <summary>
/// Plays a level through the input source as a player would: turns the view towards a point with the
/// mouse, walks there with W, and side-steps when something holds it up. Clicks interface buttons where
/// they are drawn. With <paramref name="pad"/> it holds only the gamepad: the right stick turns, the left
/// stick walks, and buttons are reached with the d-pad and pressed with A.
/// </summary>
internal sealed class LevelWalker(HeadlessHost host, bool pad = false)
{
    private const float TurnGain = 0.5f;
    private const float MaxTurn = 12f;

    public static Transform Player =>
        Object.FindObjectsOfType<Collider>().First(static c => c.gameObject.CompareTag("Player")).attachedRigidbody!.transform;

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>Walks until <paramref name="arrived"/> holds; false when it did not within <paramref name="maxSeconds"/>.</summary>
    public bool WalkTo(Func<Vector3> target, Func<bool> arrived, float maxSeconds = 40f)
    {
        var best = float.MaxValue;
        var sinceProgress = 0f;
        var sidestep = 0f;
        var side = KeyCode.D;
        for (var t = 0f; t < maxSeconds; t += host.FrameTime)
        {
            if (arrived())
            {
                LetGo();
                return true;
            }
            if (LocalAdPanel.Current is { } ad)
            {
                // An advertisement came up: wait out its countdown and close it, as a player would.
                LetGo();
                if (ad.Counted && ad.closeButton is { } close)
                    Press(close.gameObject);
                else
                    host.Step();
                continue;
            }
            if (EndGameMenu.IsPause() && EndGameMenu.Instance?.buttonContinue is { activeSelf: true } resume)
            {
                // The advertisement paused the level on its way in: carry on.
                LetGo();
                Press(resume);
                continue;
            }
            var to = Flat(target() - Player.position);
            var forward = Flat(CamMain.Instance!.CurrentCamera!.transform.forward);
            var angle = SignedAngle(forward, to);
            Steer(Math.Clamp(angle * TurnGain, -MaxTurn, MaxTurn), MathF.Abs(angle) < 35f, sidestep > 0f ? side : null);

            var distance = to.Length();
            if (distance < best - 0.05f)
            {
                best = distance;
                sinceProgress = 0f;
            }
            else if ((sinceProgress += host.FrameTime) > 1.2f && sidestep <= 0f)
            {
                // Held up by something in the way: step aside, alternating sides.
                sidestep = 0.8f;
                side = side == KeyCode.D ? KeyCode.A : KeyCode.D;
                sinceProgress = 0f;
                best = float.MaxValue;
            }
            sidestep -= host.FrameTime;
            host.Step();
        }
        LetGo();
        return false;
    }

    private void LetGo()
    {
        host.Input.ReleaseAll();
        host.Input.gamepad.leftStick = host.Input.gamepad.rightStick = Vector2.Zero;
    }

    // One frame of steering: a turn of so many pointer pixels, forward or not, a side step or none.
    private void Steer(float turn, bool forward, KeyCode? side)
    {
        if (!pad)
        {
            host.Input.MovePointer(new Vector2(turn, 0f));
            Hold(KeyCode.W, forward);
            Hold(KeyCode.D, side == KeyCode.D);
            Hold(KeyCode.A, side == KeyCode.A);
            return;
        }
        // The pad turns by look * |look| * LookSpeed * frame time, past its dead zone: the stick that gives this turn.
        var full = 1200f * host.FrameTime;
        var push = MathF.Abs(turn) < 0.01f ? 0f : MathF.Sign(turn) * (0.2f + 0.8f * MathF.Sqrt(MathF.Min(1f, MathF.Abs(turn) / full)));
        host.Input.gamepad.rightStick = new Vector2(push, 0f);
        host.Input.gamepad.leftStick = new Vector2(side == KeyCode.D ? 1f : side == KeyCode.A ? -1f : 0f, forward ? 1f : 0f);
    }

    /// <summary>Waits out an advertisement that came up with the last scene change and closes it, as a player would before choosing anything else.</summary>
    public void CloseAdvertisement(float maxSeconds = 30f)
    {
        for (var t = 0f; t < maxSeconds && LocalAdPanel.Current is { } ad; t += host.FrameTime)
        {
            if (ad.Counted && ad.closeButton is { } close)
                Press(close.gameObject);
            else
                host.Step();
        }
    }

    /// <summary>Presses a button as this player does: a click, or with the pad the d-pad towards it and A.</summary>
    public void Press(GameObject button)
    {
        if (!pad)
        {
            Click(button);
            return;
        }
        Assert.True(PadTo(button), $"the d-pad does not reach {button.name}");
        PadTap(GamepadButton.A);
    }

    /// <summary>Steps the d-pad towards a button, each time the way it lies most, until the pointer is on it.</summary>
    public bool PadTo(GameObject button, int maxPresses = 30)
    {
        var rect = button.GetComponent<RectTransform>()!;
        for (var i = 0; i < maxPresses; i++)
        {
            var pointer = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
            if (rect.screenRect.Contains(pointer))
                return true;
            var to = rect.screenRect.center - pointer;
            PadTap(MathF.Abs(to.X) > MathF.Abs(to.Y)
                ? to.X > 0f ? GamepadButton.DpadRight : GamepadButton.DpadLeft
                : to.Y > 0f ? GamepadButton.DpadUp : GamepadButton.DpadDown);
        }
        return false;
    }

    /// <summary>Presses a pad button for a frame and lets it go.</summary>
    public void PadTap(GamepadButton button)
    {
        host.Input.gamepad.SetButton(button, true);
        host.Step();
        host.Input.gamepad.SetButton(button, false);
        host.Step();
    }

    /// <summary>Clicks the middle of a button, where the pointer would reach it on screen.</summary>
    public void Click(GameObject button)
    {
        var corners = new Vector3[4];
        button.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2f;
        host.Input.SetPointer(new Vector2(centre.X, centre.Y));
        host.Step();
        host.Input.Click(0);
        host.Step(2);
    }

    private void Hold(KeyCode key, bool down)
    {
        if (down && !host.Input.IsHeld(key))
            host.Input.Press(key);
        else if (!down && host.Input.IsHeld(key))
            host.Input.Release(key);
    }

    // Degrees from a to b about Y, positive turning right (towards +X from +Z).
    private static float SignedAngle(Vector3 a, Vector3 b)
    {
        if (a.LengthSquared() < 1e-6f || b.LengthSquared() < 1e-6f)
            return 0f;
        var angle = MathF.Atan2(b.X, b.Z) - MathF.Atan2(a.X, a.Z);
        while (angle > MathF.PI)
            angle -= MathF.Tau;
        while (angle < -MathF.PI)
            angle += MathF.Tau;
        return angle * 180f / MathF.PI;
    }
}
