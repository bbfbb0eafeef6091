using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Content.Levels;

/// <summary>
/// A level's picture for the menu, drawn from its own stored structures as the player first sees them:
/// every block a square of its catalogue colour, nearer blocks over farther ones, fading into the sky.
/// Painting touches no engine state, so it runs on a worker thread (<see cref="LevelPreviews"/>).
/// </summary>
internal static class LevelPreview
{
    public const int Width = 256;
    public const int Height = 144;
    private const float EyeHeight = 5f;
    private const float EyeBack = 14f;
    private const float HorizonRow = Height * 0.3f;

    private static readonly Color Sky = new(0.45f, 0.64f, 0.9f);
    private static readonly Color Horizon = new(0.8f, 0.87f, 0.95f);
    private static readonly Color Ground = new(0.36f, 0.52f, 0.3f);

    private static readonly Lazy<Dictionary<int, Color>> Colors = new(static () =>
        BlockKinds.All.ToDictionary(static k => k.Id, static k => Average(k.Paint().Pixels)));

    /// <summary>The picture's texture, clamped at its edges, showing <paramref name="pixels"/> for now.</summary>
    public static Texture2D Texture(Color[] pixels, string name)
    {
        var texture = Texture2D.FromPixels(Width, Height, pixels);
        texture.name = "Preview " + name;
        texture.wrapMode = TextureWrapMode.Clamp;
        return texture;
    }

    /// <summary>The empty landscape every picture is painted over: ground, then horizon haze into sky.</summary>
    public static Color[] Backdrop()
    {
        var pixels = new Color[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            var up = (y - HorizonRow) / (Height - HorizonRow);
            var background = y < HorizonRow ? Color.Lerp(Ground, Horizon, y / HorizonRow * 0.6f) : Color.Lerp(Horizon, Sky, up);
            Array.Fill(pixels, background, y * Width, Width);
        }
        return pixels;
    }

    /// <summary>The level's picture, from the blocks of its structures (in the order of its layout's structures).</summary>
    public static Color[] Pixels(LevelLayout layout, IReadOnlyList<List<BlockData>> structures)
    {
        var facing = Quat.Euler(0f, layout.PlayerYaw, 0f);
        var eye = layout.PlayerStart + Vector3.Transform(new Vector3(0f, EyeHeight, -EyeBack), facing);
        var toView = Quaternion.Inverse(facing);
        var points = new List<(Vector3 View, Color Color)>();
        for (var s = 0; s < layout.Structures.Length; s++)
        {
            var (_, position, yaw) = layout.Structures[s];
            var turn = Quat.Euler(0f, yaw, 0f);
            foreach (var block in structures[s])
            {
                var world = position + Vector3.Transform(block.position, turn);
                var view = Vector3.Transform(world - eye, toView);
                if (view.Z > 1f)
                    points.Add((view, ColorOf(block.indexBlock)));
            }
        }
        return Render(points);
    }

    private static Color[] Render(List<(Vector3 View, Color Color)> points)
    {
        var pixels = Backdrop();
        var depth = new float[Width * Height];
        Array.Fill(depth, float.MaxValue);
        // Frame the blocks: the widest spread across fits the picture, the horizon sits at a fixed line.
        var spread = 0.2f;
        foreach (var (view, _) in points)
            spread = MathF.Max(spread, MathF.Max(MathF.Abs(view.X / view.Z), (view.Y / view.Z) * 1.9f));
        var focal = Width * 0.46f / spread;
        foreach (var (view, color) in points)
        {
            var cx = Width * 0.5f + view.X / view.Z * focal;
            var cy = HorizonRow + view.Y / view.Z * focal;
            var half = MathF.Max(0.5f, 0.5f * focal / view.Z);
            var fog = Math.Clamp((view.Z - 20f) / 160f, 0f, 0.6f);
            var shade = Color.Lerp(color, Horizon, fog);
            for (var y = (int)MathF.Floor(cy - half); y < (int)MathF.Ceiling(cy + half); y++)
                for (var x = (int)MathF.Floor(cx - half); x < (int)MathF.Ceiling(cx + half); x++)
                {
                    if (x < 0 || y < 0 || x >= Width || y >= Height)
                        continue;
                    var i = y * Width + x;
                    if (view.Z >= depth[i])
                        continue;
                    depth[i] = view.Z;
                    // The top rows of a block catch the sun, its lower rows less.
                    pixels[i] = y > cy ? shade : Color.Lerp(shade, Color.black, 0.18f);
                }
        }
        return pixels;
    }

    /// <summary>A block's colour in the distance: the average of its face picture.</summary>
    private static Color ColorOf(int id) => Colors.Value.GetValueOrDefault(id, new Color(0.5f, 0.5f, 0.5f));

    private static Color Average(Color[] pixels)
    {
        var sum = Vector3.Zero;
        foreach (var p in pixels)
            sum += new Vector3(p.r, p.g, p.b);
        sum /= pixels.Length;
        return new Color(sum.X, sum.Y, sum.Z);
    }
}
