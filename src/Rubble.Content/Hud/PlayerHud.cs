/*
 * Builds the player's overlay canvas in code and returns it. Build creates the event system and
 * the canvas, then adds the touch controls, the crosshair and, when there is a shooter, the row of
 * loaded balls. The helpers only create and wire elements; the components they attach do the work
 * while the game runs. LoadedBallsView, for one, recolours the slots from the shooter's hold
 * points.
 */
using System.Numerics;
using Rubble.Engine.UI;
using Rubble.Game.Player;
using Rubble.Game.Shooting;
using Rubble.Content.Texts;

namespace Rubble.Content.Hud;

/// <summary>
/// The player's overlay: the crosshair, the loaded balls, and the touch controls (joystick, look-and-tap
/// area, jump button), which remove themselves under the desktop scheme.
/// </summary>
public static class PlayerHud
{
    private static readonly Color Ink = new(1f, 1f, 1f, 0.85f);
    private static readonly Color Glass = new(1f, 1f, 1f, 0.18f);

    public static Canvas Build(ShootLogic? shooter)
    {
        UIFactory.CreateEventSystem();
        var canvas = UIFactory.CreateCanvas("HUD", 10);
        TouchControls(canvas.transform);
        Crosshair(canvas.transform);
        // Without a shooter there are no hold points to count, so the row is left out and the rest
        // of the overlay is still built.
        if (shooter is not null)
            LoadedBalls(canvas.transform, shooter);
        return canvas;
    }

    private static void Crosshair(Transform canvas)
    {
        var root = UIFactory.CreateElement("Crosshair", canvas).Place(new Vector2(0.5f), new Vector2(40f));
        root.gameObject.AddComponent<DestroyMobile>();
        // Two thin bars, one upright and one level, cross at the centre of the 40-unit root to
        // form the plus sign.
        Bar(root, new Vector2(4f, 26f));
        Bar(root, new Vector2(26f, 4f));
    }

    private static void Bar(Transform parent, Vector2 size)
    {
        var bar = UIFactory.CreateImage("Bar", parent, Ink);
        bar.raycastTarget = false;
        bar.rectTransform.Place(new Vector2(0.5f), size);
    }

    /// <summary>The loaded balls top left on a dark backing, each empty slot filling with its reload.</summary>
    private static void LoadedBalls(Transform canvas, ShootLogic shooter)
    {
        // The number of slots is fixed here from the hold points, so pointsBalls must have its
        // final length before Build is called.
        var count = shooter.pointsBalls.Length;
        var backing = UIFactory.CreateImage("Loaded balls", canvas, UITheme.Panel.WithAlpha(0.72f));
        backing.sprite = UITheme.ButtonSprite;
        backing.type = ImageType.Sliced;
        backing.raycastTarget = false;
        // Each ball takes 62 units and the ends share 22 more. With 3 balls the backing is 208
        // wide, so the outer rings, reaching 62 + 26 = 88 from the centre, stop 16 short of each
        // end.
        var row = backing.rectTransform.Place(new Vector2(0f, 1f), new Vector2(count * 62f + 22f, 78f), new Vector2(32f, -32f));
        var slots = new Image[count];
        var reloads = new Image[count];
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the backing whatever the count: 3 balls sit at -62, 0 and 62, and
            // 2 balls at -31 and 31.
            var at = new Vector2((i - (count - 1) / 2f) * 62f, 0f);
            // The ring is created before the slot and is wider, 52 against 42, so 5 units of it
            // show round the slot's edge. It starts with a fill of 0, so nothing of it shows at
            // first.
            var ring = UIFactory.CreateImage("Reload " + i, row, UITheme.Accent);
            ring.sprite = ProceduralSprites.Circle();
            ring.type = ImageType.Filled;
            ring.fillMethod = FillMethod.Radial360;
            ring.fillAmount = 0f;
            ring.raycastTarget = false;
            ring.rectTransform.Place(new Vector2(0.5f), new Vector2(52f), at);
            reloads[i] = ring;
            var slot = UIFactory.CreateImage("Ball " + i, row, Glass);
            slot.sprite = ProceduralSprites.Circle();
            slot.raycastTarget = false;
            slot.rectTransform.Place(new Vector2(0.5f), new Vector2(42f), at);
            slots[i] = slot;
        }
        // Slots and rings are stored by hold point index, because the view matches slots[i] to
        // pointsBalls[i]; reordering either array would light the wrong ball.
        var view = row.gameObject.AddComponent<LoadedBallsView>();
        view.shooter = shooter;
        view.slots = slots;
        view.reloads = reloads;
        view.loaded = Ink;
        view.empty = UITheme.Surface;
    }

    private static void TouchControls(Transform canvas)
    {
        // A clear image stretched over the whole canvas. It is created before the joystick and the
        // jump button so that they come later among the canvas's children and lie over it.
        var look = UIFactory.CreateImage("Look area", canvas, Color.clear);
        look.rectTransform.Stretch();
        look.gameObject.SetActive(false);
        look.gameObject.AddComponent<InputMobileLogic>();
        look.gameObject.SetActive(true);

        var stickBase = UIFactory.CreateImage("Joystick", canvas, Glass);
        // Kept inactive until the sprite, the knob and both rects are set, so that InputMobile
        // doesn't become active with its references missing.
        stickBase.gameObject.SetActive(false);
        stickBase.sprite = ProceduralSprites.Circle(128);
        stickBase.rectTransform.Place(new Vector2(0f, 0f), new Vector2(320f), new Vector2(240f, 240f));
        // Set after Place so that the offset measures to the circle's centre: 240 units in from
        // the left and bottom with a radius of 160 leaves a margin of 80.
        stickBase.rectTransform.pivot = new Vector2(0.5f);
        var knob = UIFactory.CreateImage("Knob", stickBase.transform, Ink);
        knob.sprite = ProceduralSprites.Circle(128);
        knob.raycastTarget = false;
        knob.rectTransform.Place(new Vector2(0.5f), new Vector2(130f));
        var joystick = stickBase.gameObject.AddComponent<InputMobile>();
        joystick.rectBackgroundJoyStick = stickBase.rectTransform;
        joystick.rectStick = knob.rectTransform;
        stickBase.gameObject.SetActive(true);

        var jump = UIFactory.CreateImage("Jump", canvas, Glass);
        jump.sprite = ProceduralSprites.Circle(128);
        jump.rectTransform.Place(new Vector2(1f, 0f), new Vector2(220f), new Vector2(-200f, 200f));
        jump.rectTransform.pivot = new Vector2(0.5f);
        var label = UIFactory.CreateText("Label", jump.transform, HudTexts.JumpButton.Current, 40, TextAnchor.MiddleCenter);
        HudTexts.JumpButton.Bind(label);
        label.color = Ink;
        label.raycastTarget = false;
        label.rectTransform.Place(new Vector2(0.5f), new Vector2(200f, 80f));
        jump.gameObject.AddComponent<JumpMobile>();
    }
}
