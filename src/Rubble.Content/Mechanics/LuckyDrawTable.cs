using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Game.Pickups;
using Rubble.Game.Player;

namespace Rubble.Content.Mechanics;

/// <summary>
/// A card table standing in the level: three cards lie on a wooden table over a warm glowing ring, a big
/// card turning above it. Walking up to it opens the lucky draw; ring and card go once the draw has paid.
/// </summary>
internal static class LuckyDrawTable
{
    /// <summary>The prizes, as the cards are dealt from left to right.</summary>
    private static readonly int[] Prizes = [100, 750, 250];

    public static LuckyDraw Create(Transform root, Vector3 at)
    {
        var table = new GameObject("Card table");
        table.transform.SetParent(root, false);
        table.transform.localPosition = at;
        var top = new Vector3(1.8f, 0.12f, 1.1f);
        Pieces.Shape(table.transform, "Top", MechanicsLooks.Box, MechanicsLooks.Deck, new Vector3(0f, 0.9f, 0f), Quaternion.Identity, top);
        Pieces.Shape(table.transform, "Rim", MechanicsLooks.Box, MechanicsLooks.Trim, new Vector3(0f, 0.86f, 0f), Quaternion.Identity, top + new Vector3(0.08f, -0.04f, 0.08f));
        foreach (var (x, z) in new[] { (-0.78f, -0.43f), (0.78f, -0.43f), (-0.78f, 0.43f), (0.78f, 0.43f) })
            Pieces.Shape(table.transform, "Leg", MechanicsLooks.Box, MechanicsLooks.Post, new Vector3(x, 0.42f, z), Quaternion.Identity, new Vector3(0.1f, 0.84f, 0.1f));
        for (var i = 0; i < 3; i++)
        {
            var turn = Quat.Euler(0f, (i - 1) * 8f, 0f);
            Pieces.Shape(table.transform, "Card", MechanicsLooks.Box, MechanicsLooks.CardBack, new Vector3((i - 1) * 0.5f, 0.975f, 0f), turn, new Vector3(0.34f, 0.03f, 0.5f));
        }
        var solid = table.AddComponent<BoxCollider>();
        solid.size = new Vector3(top.X, 0.96f, top.Z);
        solid.center = new Vector3(0f, 0.48f, 0f);

        var ready = Pieces.Anchor(table.transform, "Ready");
        Pieces.Shape(ready, "Glow", MechanicsLooks.Drum, MechanicsLooks.CardGlow, new Vector3(0f, 0.03f, 0f), Quaternion.Identity, new Vector3(3.6f, 0.03f, 3.6f));
        // A big card turning slowly over the table calls the player across the lava.
        var sign = Pieces.Anchor(ready, "Sign", new Vector3(0f, 2.3f, 0f));
        Pieces.Shape(sign, "Card", MechanicsLooks.Box, MechanicsLooks.CardBack, Vector3.Zero, Quaternion.Identity, new Vector3(0.8f, 1.1f, 0.05f));
        Pieces.Shape(sign, "Edge", MechanicsLooks.Box, MechanicsLooks.Trim, Vector3.Zero, Quaternion.Identity, new Vector3(0.9f, 1.2f, 0.03f));
        Pieces.Shape(sign, "Medal", MechanicsLooks.Ball, MechanicsLooks.CardGlow, Vector3.Zero, Quaternion.Identity, new Vector3(0.34f, 0.34f, 0.1f));
        var spin = sign.gameObject.AddComponent<Rotor>();
        spin.rotateVelocity = Vector3.UnitY;
        spin.speedRotate = 60f;
        var draw = TriggerVolumes.Standing(table.transform, "Volume", new Vector3(3.6f, 2.2f, 3.6f)).AddComponent<LuckyDraw>();
        draw.readyLook = ready.gameObject;
        LuckyDrawPanel.Create(draw, Prizes);
        return draw;
    }
}
