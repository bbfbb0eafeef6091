/*
 * Builds what surrounds the playable field, in two independent parts. The visible part, a fence or
 * stone wall on four sides plus an optional coloured band, is gathered into one mesh and built
 * once at the end. The part that stops the character is four box colliders placed from the same
 * bounds, so the look can change without affecting where the character is held. The random source
 * is shared with the scenery, hills and clouds made afterwards, so drawing more or fewer numbers
 * here changes what they receive.
 */
using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Engine.Physics;
using Rubble.Game.Core;

namespace Rubble.Content.Levels;

/// <summary>
/// The edge of the playable field: a fence or a low stone wall round it, a band of water or lava just
/// outside where the theme has one, and tall walls nobody sees that only the character bumps into, so
/// balls and debris still fly out over the edge.
/// </summary>
internal static class LevelWorldEdge
{
    public const float BandWidth = 7f;
    private const float WallHeight = 12f;
    /// <summary>
    /// A target rather than an exact distance: Fence adjusts it so that whole bays fill each side.
    /// </summary>
    private const float PostSpacing = 3f;

    public static void Create(Transform root, Bounds field, LevelWorldLook look, System.Random random)
    {
        var edge = new LevelWorldMesh();
        Vector3 min = field.min, max = field.max;
        // The corners go round in order, and the modulo below joins the last back to the first.
        Vector3[] corners = [new(min.X, 0f, min.Z), new(max.X, 0f, min.Z), new(max.X, 0f, max.Z), new(min.X, 0f, max.Z)];
        for (var i = 0; i < 4; i++)
        {
            if (look.Edge == EdgeKind.Fence)
                Fence(edge, corners[i], corners[(i + 1) % 4], random);
            else
                StoneWall(edge, corners[i], corners[(i + 1) % 4], random);
        }
        // A band colour with zero alpha means the theme has no band.
        if (look.EdgeBand.a > 0f)
            Band(edge, min, max, look.EdgeBand);
        edge.Build(root, "Field edge");
        Walls(root, field);
    }

    private static void Fence(LevelWorldMesh mesh, Vector3 from, Vector3 to, System.Random random)
    {
        // The division below needs a side longer than zero, which the minimum half size in
        // LevelWorld.Field provides.
        var length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        // Turns the box's Z axis along the side, which is why the rails and stones carry their
        // length in the Z size.
        var yaw = MathF.Atan2(along.X, along.Z);
        // Rounds to whole bays and then stretches the step to fit. A side of 68 gives 23 bays of
        // about 2.96.
        var count = Math.Max(1, (int)MathF.Round(length / PostSpacing));
        var step = length / count;
        // Only the post at the start of each bay is placed. The side's last post is the first one
        // of the next side, so corners are not doubled.
        for (var i = 0; i < count; i++)
        {
            var post = from + along * (i * step);
            var wood = Tone(new Color(0.5f, 0.34f, 0.2f), random, 0.1f);
            mesh.Box(post, new Vector3(0.26f, 1.35f, 0.26f), yaw, wood, PixelCanvas.Shade(wood, 1.15f));
            var middle = post + along * (step / 2f);
            var rail = Tone(new Color(0.62f, 0.44f, 0.26f), random, 0.08f);
            mesh.Box(middle + new Vector3(0f, 0.45f, 0f), new Vector3(0.08f, 0.14f, step), yaw, rail);
            mesh.Box(middle + new Vector3(0f, 0.95f, 0f), new Vector3(0.08f, 0.14f, step), yaw, rail);
        }
    }

    private static void StoneWall(LevelWorldMesh mesh, Vector3 from, Vector3 to, System.Random random)
    {
        var length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        var yaw = MathF.Atan2(along.X, along.Z);
        var count = Math.Max(1, (int)MathF.Round(length / 1.4f));
        var step = length / count;
        for (var i = 0; i < count; i++)
        {
            var at = from + along * ((i + 0.5f) * step);
            var height = 0.7f + (float)random.NextDouble() * 0.35f;
            var stone = Tone(new Color(0.52f, 0.5f, 0.48f), random, 0.14f);
            // The 1.02 makes each stone slightly longer than its step, so neighbours overlap and
            // no gap shows between them.
            mesh.Box(at, new Vector3(0.9f, height, step * 1.02f), yaw, stone, PixelCanvas.Shade(stone, 1.12f));
        }
    }

    /// <summary>A flat band just outside the edge, lifted a little so the ground never shows through it.</summary>
    private static void Band(LevelWorldMesh mesh, Vector3 min, Vector3 max, Color color)
    {
        const float lift = 0.06f;
        var inside = new Vector3((min.X + max.X) / 2f, -100f, (min.Z + max.Z) / 2f);
        // The band starts 1 unit inside the field's edge, so it runs under the fence, and ends 6
        // units outside. With an edge at X = 34 it covers 33 to 40.
        float x0 = min.X + 1f, x1 = max.X - 1f, z0 = min.Z + 1f, z1 = max.Z - 1f;
        float X0 = x0 - BandWidth, X1 = x1 + BandWidth, Z0 = z0 - BandWidth, Z1 = z1 + BandWidth;
        // The first two strips run the full width, corners included; the other two fill only the
        // stretch between them, so no strips overlap.
        Strip(mesh, new(X0, lift, Z0), new(X1, lift, Z0), new(X1, lift, z0), new(X0, lift, z0), color, inside);
        Strip(mesh, new(X0, lift, z1), new(X1, lift, z1), new(X1, lift, Z1), new(X0, lift, Z1), color, inside);
        Strip(mesh, new(X0, lift, z0), new(x0, lift, z0), new(x0, lift, z1), new(X0, lift, z1), color, inside);
        Strip(mesh, new(x1, lift, z0), new(X1, lift, z0), new(X1, lift, z1), new(x1, lift, z1), color, inside);
    }

    private static void Strip(LevelWorldMesh mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3 below) =>
        mesh.Quad(a, b, c, d, color, below);

    /// <summary>Invisible walls on their own layer: the character stops at them, nothing else does.</summary>
    private static void Walls(Transform root, Bounds field)
    {
        GameLayers.Apply();
        // Each wall's centre lies half its thickness outside the field, putting its inner face
        // right on the edge. The extra 2 units of length carry it past the side walls and close
        // the corners.
        var size = field.size;
        (Vector3 At, Vector3 Size)[] walls =
        [
            (field.center + new Vector3(0f, 0f, -field.extents.Z - 0.5f), new Vector3(size.X + 2f, WallHeight, 1f)),
            (field.center + new Vector3(0f, 0f, field.extents.Z + 0.5f), new Vector3(size.X + 2f, WallHeight, 1f)),
            (field.center + new Vector3(-field.extents.X - 0.5f, 0f, 0f), new Vector3(1f, WallHeight, size.Z + 2f)),
            (field.center + new Vector3(field.extents.X + 0.5f, 0f, 0f), new Vector3(1f, WallHeight, size.Z + 2f)),
        ];
        foreach (var (at, wallSize) in walls)
        {
            var wall = new GameObject("Boundary") { layer = GameLayers.Boundary };
            wall.transform.SetParent(root, false);
            // Sets the centre 5 above the ground, so a wall 12 high spans from -1 to 11 and leaves
            // no gap at its foot.
            wall.transform.position = at + new Vector3(0f, WallHeight / 2f - 1f, 0f);
            wall.AddComponent<BoxCollider>().size = wallSize;
        }
    }

    /// <summary>A colour varied by up to ±<paramref name="amount"/>, so repeated parts do not look stamped.</summary>
    public static Color Tone(Color c, System.Random random, float amount)
    {
        // One factor scales red, green and blue together, so brightness varies while the hue holds
        // unless a channel is clamped. With an amount of 0.1, a channel of 0.5 lands between 0.45
        // and 0.55.
        var f = 1f + ((float)random.NextDouble() * 2f - 1f) * amount;
        return new Color(Mathf.Clamp01(c.r * f), Mathf.Clamp01(c.g * f), Mathf.Clamp01(c.b * f), c.a);
    }
}
