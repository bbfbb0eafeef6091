using System.Numerics;

namespace Rubble.Content.Levels;

/// <summary>
/// Two rings of faceted hills round the field: a near ring that closes the view and a taller far one
/// the haze turns pale. Heights follow a few slow waves round the ring, so the skyline never repeats
/// the same bump; faces are coloured in bands from the foot to the peaks.
/// </summary>
internal static class LevelWorldHills
{
    private const int Segments = 72;
    private const int Rows = 5;

    public static void Create(Transform root, Vector3 centre, float radius, LevelWorldLook look, System.Random random)
    {
        var near = new LevelWorldMesh();
        Ring(near, centre, radius, radius * 0.55f, look.HillHeight.Near, look, random);
        near.Build(root, "Near hills");
        var far = new LevelWorldMesh();
        Ring(far, centre, radius * 1.5f, radius * 0.8f, look.HillHeight.Far, look, random);
        far.Build(root, "Far hills");
    }

    private static void Ring(LevelWorldMesh mesh, Vector3 centre, float inner, float width, float height, LevelWorldLook look, System.Random random)
    {
        var phases = new float[4];
        for (var i = 0; i < phases.Length; i++)
            phases[i] = (float)random.NextDouble() * MathF.Tau;
        var points = new Vector3[Segments, Rows + 1];
        for (var s = 0; s < Segments; s++)
        {
            var angle = MathF.Tau * s / Segments;
            var wave = 0.55f + 0.25f * MathF.Sin(angle * 2f + phases[0]) + 0.13f * MathF.Sin(angle * 5f + phases[1])
                + 0.07f * MathF.Sin(angle * 11f + phases[2]);
            var dir = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
            for (var r = 0; r <= Rows; r++)
            {
                var t = (float)r / Rows;
                // Up from the foot to a crest two thirds out, then down behind it.
                var profile = t < 0.66f ? MathF.Sin(t / 0.66f * MathF.PI / 2f) : 1f - (t - 0.66f) / 0.34f * 0.6f;
                var jitter = r == 0 ? 0f : ((float)random.NextDouble() - 0.5f) * 0.16f;
                var y = r == 0 ? -0.5f : height * wave * (profile + jitter);
                var reach = inner + width * t + (r == 0 ? 0f : ((float)random.NextDouble() - 0.5f) * width * 0.08f);
                points[s, r] = centre + dir * reach + new Vector3(0f, y, 0f);
            }
        }
        var below = centre - new Vector3(0f, 1000f, 0f);
        for (var s = 0; s < Segments; s++)
        {
            var n = (s + 1) % Segments;
            for (var r = 0; r < Rows; r++)
            {
                Vector3 a = points[s, r], b = points[n, r], c = points[n, r + 1], d = points[s, r + 1];
                mesh.Triangle(a, b, c, Band(look, (a.Y + b.Y + c.Y) / 3f, height, random), below);
                mesh.Triangle(a, c, d, Band(look, (a.Y + c.Y + d.Y) / 3f, height, random), below);
            }
        }
    }

    private static Color Band(LevelWorldLook look, float y, float height, System.Random random)
    {
        var bands = look.HillBands;
        var i = Math.Clamp((int)(y / height * bands.Length * 1.1f), 0, bands.Length - 1);
        return LevelWorldEdge.Tone(bands[i], random, 0.06f);
    }
}
