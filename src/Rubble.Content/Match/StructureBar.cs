using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Game.Match;
using Rubble.Game.Structures;

namespace Rubble.Content.Match;

/// <summary>
/// A bar over a structure telling how much of it still stands: hidden until a block of it breaks, then
/// green over dark, facing the camera, and gone again ten seconds after the last break.
/// </summary>
internal static class StructureBar
{
    private const float PixelsPerUnit = 10f;
    private const float Size = 3f;

    public static void Attach(Builder builder)
    {
        var bar = new GameObject("Integrity Bar");
        bar.transform.localScale = new Vector3(Size);
        bar.AddComponent<SpriteRenderer>().sprite = Strip(24, 3, new Vector2(0.5f), new Color(0.05f, 0.06f, 0.08f, 0.75f));
        var progress = Pieces.Anchor(bar.transform, "Progress", new Vector3(-1.1f, 0f, 0.02f));
        var fill = new GameObject("Fill");
        fill.transform.SetParent(progress, false);
        fill.AddComponent<SpriteRenderer>().sprite = Strip(22, 2, new Vector2(0f, 0.5f), new Color(0.45f, 0.86f, 0.38f));

        var health = bar.AddComponent<HealthBar>();
        health.progressRectTransform = progress;
        health.rotationTransform = bar.transform;
        health.hideAwake = true;
        var integrity = builder.gameObject.AddComponent<StructureHealth>();
        integrity.builder = builder;
        integrity.healthBar = health;
    }

    private static Sprite Strip(int width, int height, Vector2 pivot, Color colour)
    {
        var texture = Texture2D.FromPixels(width, height, Enumerable.Repeat(colour, width * height).ToArray());
        texture.name = "Integrity Bar";
        return Sprite.Create(texture, new Rect(0, 0, width, height), pivot, PixelsPerUnit);
    }
}
