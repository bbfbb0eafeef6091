using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>
/// A rectangle of a texture to draw as an image: <see cref="rect"/> in texture pixels (origin bottom-left),
/// <see cref="pivot"/> normalised within the rectangle, and <see cref="border"/> (left, bottom, right, top,
/// in pixels) marking the edges that stay unstretched when drawn sliced.
/// </summary>
public sealed class Sprite : Object
{
    private Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
        name = texture.name;
    }

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return new Sprite(texture, rect, pivot, pixelsPerUnit <= 0f ? 100f : pixelsPerUnit, border);
    }

    /// <summary>A sprite of the whole texture, pivot in the centre.</summary>
    public static Sprite Create(Texture2D texture) =>
        Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f));

    public Texture2D texture { get; }

    public Rect rect { get; }

    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }

    public Vector4 border { get; }

    /// <summary>True when any border is set, so sliced drawing keeps the corners.</summary>
    public bool hasBorder => border != Vector4.Zero;

    /// <summary>The size in world units when drawn by a sprite renderer.</summary>
    public Vector2 worldSize => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);
}
