/*
 * Scatters low-poly plants and rocks between the field and the hills. Create picks a direction and
 * distance for each piece, drops those too near the field, and has Add write the shape's triangles
 * into the mesh of the compass sector it stands in; the sector meshes become scene objects only
 * after the last piece is in. One random drives position, kind, size and colour in turn, so an
 * added or reordered draw changes the pieces that follow.
 */
using System.Numerics;
using Rubble.Content.Catalogue;

namespace Rubble.Content.Levels;

/// <summary>
/// Trees, pines, bushes, rocks and cacti scattered between the edge of the field and the hills, denser
/// near the hills. They are merged by compass sector, so the sectors behind the camera are culled whole.
/// </summary>
internal static class LevelWorldScenery
{
    private const int Sectors = 8;

    public static void Create(Transform root, Bounds field, float hills, LevelWorldLook look, System.Random random)
    {
        var sectors = new LevelWorldMesh[Sectors];
        for (var i = 0; i < Sectors; i++)
            sectors[i] = new LevelWorldMesh();
        // Half the size of the rectangle kept clear: the field's extents plus the edge band and 3
        // units to spare. Only X and Z are compared.
        var keepOut = field.extents + new Vector3(LevelWorldEdge.BandWidth + 3f, 0f, LevelWorldEdge.BandWidth + 3f);
        var placed = 0;
        // Twenty tries per wanted piece bound the loop, 1800 for a count of 90, so a field that
        // leaves little room gets fewer pieces instead of an endless search.
        for (var attempt = 0; placed < look.SceneryCount && attempt < look.SceneryCount * 20; attempt++)
        {
            var angle = (float)random.NextDouble() * MathF.Tau;
            // More of them towards the hills: a square root would spread them evenly, this leans outwards.
            var reach = MathF.Pow((float)random.NextDouble(), 0.6f) * hills;
            var offset = new Vector3(MathF.Sin(angle) * reach, 0f, MathF.Cos(angle) * reach);
            // Both axes must fall inside for a rejection, so being clear on one is enough. A
            // rejected try still uses up an attempt.
            if (MathF.Abs(offset.X) < keepOut.X && MathF.Abs(offset.Z) < keepOut.Z)
                continue;
            var kind = look.Scenery[random.Next(look.Scenery.Length)];
            // A quarter turn gives 0.25 * 8 = sector 2. The cast to float can round the angle up
            // to a full turn, which would give 8; the remainder brings that back to 0.
            var sector = (int)(angle / MathF.Tau * Sectors) % Sectors;
            Add(sectors[sector], kind, field.center + offset, random);
            placed++;
        }
        for (var i = 0; i < Sectors; i++)
            if (sectors[i].TriangleCount > 0)
                sectors[i].Build(root, "Scenery " + i);
    }

    private static void Add(LevelWorldMesh mesh, SceneryKind kind, Vector3 at, System.Random random)
    {
        var size = 0.75f + (float)random.NextDouble() * 0.6f;
        var turn = (float)random.NextDouble() * MathF.Tau;
        switch (kind)
        {
            case SceneryKind.Tree:
                Trunk(mesh, at, 2.2f * size, 0.28f * size, random);
                var leaves = LevelWorldEdge.Tone(new Color(0.3f, 0.56f, 0.22f), random, 0.15f);
                mesh.Blob(at + new Vector3(0f, 3.4f * size, 0f), new Vector3(1.9f, 1.7f, 1.9f) * size, leaves, random);
                mesh.Blob(at + new Vector3(0.7f, 4.3f * size, 0.3f), new Vector3(1.2f, 1.1f, 1.2f) * size, PixelCanvas.Shade(leaves, 1.1f), random);
                break;
            case SceneryKind.Pine:
            case SceneryKind.SnowyPine:
                Trunk(mesh, at, 1.2f * size, 0.25f * size, random);
                var needles = LevelWorldEdge.Tone(new Color(0.18f, 0.4f, 0.24f), random, 0.12f);
                // The tiers start at 1, 2.5 and 4 times size and are 2.6 high, so each overlaps
                // the next by 1.1 and no gap shows. Adding tier to the turn staggers their facets.
                for (var tier = 0; tier < 3; tier++)
                {
                    var foot = at + new Vector3(0f, (1f + tier * 1.5f) * size, 0f);
                    var colour = kind == SceneryKind.SnowyPine && tier == 2 ? new Color(0.94f, 0.96f, 1f) : needles;
                    mesh.Cone(foot, (2.1f - tier * 0.55f) * size, 2.6f * size, 7, colour, 0f, turn + tier);
                    // The snow cap shares its tier's tip (1.7 + 0.9 = 2.6) and turn but is
                    // slightly wider: on the lowest tier 0.8 against the cone's 0.73 at that
                    // height. A narrower cap would vanish inside the needles.
                    if (kind == SceneryKind.SnowyPine && tier < 2)
                        mesh.Cone(foot + new Vector3(0f, 1.7f * size, 0f), (0.8f - tier * 0.2f) * size, 0.9f * size, 7, new Color(0.94f, 0.96f, 1f), 0f, turn + tier);
                }
                break;
            case SceneryKind.Bush:
                var bush = LevelWorldEdge.Tone(new Color(0.28f, 0.5f, 0.2f), random, 0.15f);
                mesh.Blob(at + new Vector3(0f, 0.5f * size, 0f), new Vector3(1.3f, 0.8f, 1.1f) * size, bush, random, 0.25f);
                break;
            case SceneryKind.Rock:
                var stone = LevelWorldEdge.Tone(new Color(0.5f, 0.48f, 0.46f), random, 0.15f);
                mesh.Blob(at + new Vector3(0f, 0.3f * size, 0f), new Vector3(1.6f, 1.1f, 1.3f) * size, stone, random, 0.3f);
                break;
            case SceneryKind.Cactus:
                var green = LevelWorldEdge.Tone(new Color(0.32f, 0.52f, 0.26f), random, 0.1f);
                mesh.Cone(at, 0.35f * size, 3.2f * size, 6, green, 0.3f * size, turn);
                mesh.Box(at + new Vector3(0f, 1.3f * size, 0f), new Vector3(1.6f * size, 0.4f * size, 0.4f * size), turn, green);
                // The offset follows the box's own X axis for the same yaw, so the raised arm
                // stands near one end of the crossbar, 0.75 out of its 0.8 half length.
                mesh.Cone(at + new Vector3(MathF.Cos(turn) * 0.75f * size, 1.3f * size, -MathF.Sin(turn) * 0.75f * size), 0.22f * size, 1.2f * size, 6, green, 0.2f * size, turn);
                break;
            case SceneryKind.DeadTree:
                Trunk(mesh, at, 3f * size, 0.25f * size, random);
                var bark = LevelWorldEdge.Tone(new Color(0.3f, 0.24f, 0.2f), random, 0.1f);
                mesh.Box(at + new Vector3(0f, 2f * size, 0f), new Vector3(1.8f * size, 0.16f * size, 0.16f * size), turn, bark);
                mesh.Box(at + new Vector3(0f, 2.6f * size, 0f), new Vector3(0.14f * size, 0.14f * size, 1.3f * size), turn, bark);
                break;
        }
    }

    private static void Trunk(LevelWorldMesh mesh, Vector3 at, float height, float radius, System.Random random) =>
        mesh.Cone(at, radius, height, 5, LevelWorldEdge.Tone(new Color(0.42f, 0.3f, 0.2f), random, 0.1f), radius * 0.7f);
}
