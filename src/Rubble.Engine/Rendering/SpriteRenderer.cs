using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>Draws a sprite as a quad in the world, in the object's XY plane, tinted by <see cref="color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX;
    public bool flipY;

    public override Bounds bounds
    {
        get
        {
            if (sprite is null)
                return new Bounds(transform.position, default);
            var size = sprite.worldSize;
            var centre = new Vector3((0.5f - sprite.pivot.X) * size.X, (0.5f - sprite.pivot.Y) * size.Y, 0f);
            return new Bounds(centre, new Vector3(size / 2f, 0.01f)).Transform(transform.localToWorldMatrix);
        }
    }
}
