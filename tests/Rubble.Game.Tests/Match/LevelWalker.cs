using System.Numerics;
using Rubble.Content.Ads;
using Rubble.Engine;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.UI;
using Rubble.Game.Match;
using Rubble.Game.Player;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Match;

/// <summary>
/// Plays a level through the input source as a player would: turns the view towards a point with the
/// mouse, walks there with W, and side-steps when something holds it up. Clicks interface buttons where
/// they are drawn.
/// </summary>
internal sealed class LevelWalker(HeadlessHost host)
{
    private const float TurnGain = 0.5f;
    private const float MaxTurn = 12f;

    public static Transform Player =>
        Object.FindObjectsOfType<Collider>().First(static c => c.gameObject.CompareTag("Player")).attachedRigidbody!.transform;

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>Walks until <paramref name="arrived"/> holds; false when it did not within <paramref name="maxSeconds"/>.</summary>
    public bool WalkTo(Func<Vector3> target, Func<bool> arrived, float maxSeconds = 40f)
    {
        var input = host.Input;
        var best = float.MaxValue;
        var sinceProgress = 0f;
        var sidestep = 0f;
        var side = KeyCode.D;
        for (var t = 0f; t < maxSeconds; t += host.FrameTime)
        {
            if (arrived())
            {
                input.ReleaseAll();
                return true;
            }
            if (LocalAdPanel.Current is { } ad)
            {
                // An advertisement came up: wait out its countdown and close it, as a player would.
                input.ReleaseAll();
                if (ad.Counted && ad.closeButton is { } close)
                    Click(close.gameObject);
                else
                    host.Step();
                continue;
            }
            if (EndGameMenu.IsPause() && EndGameMenu.Instance?.buttonContinue is { activeSelf: true } resume)
            {
                // The advertisement paused the level on its way in: carry on.
                input.ReleaseAll();
                Click(resume);
                continue;
            }
            var to = Flat(target() - Player.position);
            var forward = Flat(CamMain.Instance!.CurrentCamera!.transform.forward);
            var angle = SignedAngle(forward, to);
            input.MovePointer(new Vector2(Math.Clamp(angle * TurnGain, -MaxTurn, MaxTurn), 0f));
            Hold(KeyCode.W, MathF.Abs(angle) < 35f);
            Hold(side, sidestep > 0f);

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
        input.ReleaseAll();
        return false;
    }

    /// <summary>Waits out an advertisement that came up with the last scene change and closes it, as a player would before choosing anything else.</summary>
    public void CloseAdvertisement(float maxSeconds = 30f)
    {
        for (var t = 0f; t < maxSeconds && LocalAdPanel.Current is { } ad; t += host.FrameTime)
        {
            if (ad.Counted && ad.closeButton is { } close)
                Click(close.gameObject);
            else
                host.Step();
        }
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
