using System.Numerics;
using Rubble.Content.Balls;
using Rubble.Game.Player;
using Rubble.Game.Shooting;

namespace Rubble.Content.Mechanics;

/// <summary>
/// The ball rain of a level: the rain high over a target, and a glowing pad on the ground that starts
/// one more rain every time the character steps on it. The first releases are black holes, swirling
/// dark spheres that fade after a few seconds; then stone, iron and bomb balls hurl themselves down.
/// </summary>
internal static class RainControls
{
    private const float Height = 26f;

    public static BallsRain Create(Transform root, Vector3 pad, Vector3 target)
    {
        var go = new GameObject("Ball rain");
        go.SetActive(false);
        go.transform.SetParent(root, false);
        go.transform.localPosition = target + new Vector3(0f, Height, 0f);
        var point = Pieces.Anchor(go.transform, "Release point");
        point.localRotation = Quat.Euler(90f, 0f, 0f);
        var rain = go.AddComponent<BallsRain>();
        rain.pointShoot = point;
        rain.prefabBlackHole = BlackHole.CreateTemplate();
        rain.prefabsBalls = [BallTemplates.SelfLaunching(BallKinds.Stone), BallTemplates.SelfLaunching(BallKinds.Iron), BallTemplates.SelfLaunching(BallKinds.Bomb)];
        rain.radiusSpawning = 7f;
        rain.minQuantityBalls = 24;
        rain.maxQuantityBalls = 36;
        rain.approximateDelayBetweenSpawn = 0.22f;
        rain.valueAddPositionY = 0.05f;
        go.SetActive(true);
        Pad(root, pad, rain);
        return rain;
    }

    private static void Pad(Transform root, Vector3 at, BallsRain rain)
    {
        var pad = new GameObject("Rain pad");
        pad.transform.SetParent(root, false);
        pad.transform.localPosition = at;
        Pieces.Shape(pad.transform, "Base", MechanicsLooks.Drum, MechanicsLooks.Iron, new Vector3(0f, 0.06f, 0f), Quaternion.Identity, new Vector3(3f, 0.06f, 3f));
        Pieces.Shape(pad.transform, "Glow", MechanicsLooks.Drum, MechanicsLooks.RainGlow, new Vector3(0f, 0.1f, 0f), Quaternion.Identity, new Vector3(2.4f, 0.04f, 2.4f));
        Pieces.Shape(pad.transform, "Ball", MechanicsLooks.Ball, MechanicsLooks.Iron, new Vector3(0f, 1.4f, 0f), Quaternion.Identity, new Vector3(0.6f));
        var spin = Pieces.Anchor(pad.transform, "Ring", new Vector3(0f, 1.4f, 0f));
        Pieces.Shape(spin, "Band", MechanicsLooks.Box, MechanicsLooks.Trim, Vector3.Zero, Quaternion.Identity, new Vector3(1.3f, 0.08f, 0.08f));
        Pieces.Shape(spin, "Band", MechanicsLooks.Box, MechanicsLooks.Trim, Vector3.Zero, Quaternion.Identity, new Vector3(0.08f, 0.08f, 1.3f));
        var rotor = spin.gameObject.AddComponent<Rotor>();
        rotor.speedRotate = 90f;
        rotor.rotateVelocity = Vector3.UnitY;
        TriggerVolumes.Standing(pad.transform, "Volume", new Vector3(2.4f, 2f, 2.4f)).AddComponent<RainPad>().rain = rain;
    }
}
