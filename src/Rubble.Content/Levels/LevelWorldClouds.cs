/*
 * Scatters clouds in a ring and builds them into one mesh under a drifting anchor. Positions are
 * worked out around the origin, and the anchor then carries them to the field's centre, so the
 * clouds turn about the field.
 */
using System.Numerics;
using Rubble.Game.Effects;

namespace Rubble.Content.Levels;

/// <summary>Flat-bottomed clouds of a few lumps each, high over the hills, turning slowly round the field as one mesh.</summary>
internal static class LevelWorldClouds
{
    public static void Create(Transform root, Vector3 centre, float hills, LevelWorldLook look, System.Random random)
    {
        if (look.Clouds <= 0)
            return;
        var mesh = new LevelWorldMesh();
        for (var i = 0; i < look.Clouds; i++)
        {
            // Each cloud keeps to its own slice of the circle, shifted by up to 0.7 of it. With 8
            // clouds a slice is 45 degrees and the shift stays under 31.5, so neighbours never
            // share a direction.
            var angle = MathF.Tau * (i + (float)random.NextDouble() * 0.7f) / look.Clouds;
            var reach = hills * (0.5f + (float)random.NextDouble() * 0.9f);
            var at = new Vector3(MathF.Sin(angle) * reach, 55f + (float)random.NextDouble() * 30f, MathF.Cos(angle) * reach);
            var size = 5f + (float)random.NextDouble() * 5f;
            var lumps = 3 + random.Next(3);
            for (var k = 0; k < lumps; k++)
            {
                // Centres the row of 3 to 5 lumps on the cloud: four lumps of size 10 sit at
                // -13.5, -4.5, 4.5 and 13.5 along X.
                var offset = new Vector3((k - (lumps - 1) / 2f) * size * 0.9f, (float)random.NextDouble() * size * 0.3f, ((float)random.NextDouble() - 0.5f) * size);
                var radius = size * (0.7f + (float)random.NextDouble() * 0.5f);
                mesh.Blob(at + offset, new Vector3(radius, radius * 0.45f, radius * 0.8f), look.CloudColor, random, 0.12f);
            }
        }
        var drift = Pieces.Anchor(root, "Sky");
        drift.position = centre;
        drift.gameObject.AddComponent<LevelWorldDrift>();
        mesh.Build(drift, "Clouds");
    }
}
