using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Pickups;

/// <summary>How one character looks: skin, shirt and hat colours, drawn on the figure and in its portrait.</summary>
internal sealed record CharacterLook(Color Skin, Color Shirt, Color Hat)
{
    /// <summary>The looks characters take in turn; the last is kept for the one who ends the level.</summary>
    public static readonly CharacterLook[] Helpers =
    [
        new(new Color(0.96f, 0.8f, 0.66f), new Color(0.2f, 0.45f, 0.8f), new Color(0.85f, 0.2f, 0.2f)),
        new(new Color(0.72f, 0.52f, 0.36f), new Color(0.3f, 0.65f, 0.3f), new Color(0.95f, 0.75f, 0.2f)),
        new(new Color(0.55f, 0.38f, 0.26f), new Color(0.7f, 0.3f, 0.65f), new Color(0.2f, 0.2f, 0.25f)),
    ];

    public static readonly CharacterLook Elder = new(new Color(0.94f, 0.78f, 0.64f), new Color(0.45f, 0.2f, 0.55f), new Color(1f, 0.82f, 0.2f));

    /// <summary>A head-and-shoulders picture for the dialog panel.</summary>
    public Sprite Portrait()
    {
        const int Size = 96;
        var pixels = new Color[Size * Size];
        var eye = new Color(0.1f, 0.1f, 0.12f);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var face = (p - new Vector2(48f, 52f)).Length() < 24f;
                var hat = p.Y > 66f && p.Y < 84f && MathF.Abs(p.X - 48f) < 26f - (p.Y - 66f) * 0.6f;
                var shoulders = p.Y < 28f && (p - new Vector2(48f, 0f)).Length() < 40f;
                var eyes = (p - new Vector2(40f, 54f)).Length() < 3f || (p - new Vector2(56f, 54f)).Length() < 3f;
                var smile = MathF.Abs((p - new Vector2(48f, 50f)).Length() - 10f) < 1.5f && p.Y < 44f;
                pixels[y * Size + x] = hat ? Hat : eyes || smile ? eye : face ? Skin : shoulders ? Shirt : new Color(0.86f, 0.92f, 1f, 1f);
            }
        var texture = Texture2D.FromPixels(Size, Size, pixels);
        texture.name = "Portrait";
        texture.wrapMode = TextureWrapMode.Clamp;
        return Sprite.Create(texture);
    }
}
