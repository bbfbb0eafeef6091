using System.Numerics;
using Rubble.Content.Menu;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Engine.Storage;

namespace Rubble.Content.Catalogue;

/// <summary>
/// The character's outfits. Every rig draws its coat and launcher with one shared material; a skin puts
/// its texture on that material, so the menu's figure and every level's show it. The default skin holds
/// the material's original texture, so choosing it again restores the first look.
/// </summary>
public static class CharacterSkins
{
    public const string MaterialAsset = "Catalogue/CharacterMaterial";
    private const int Size = 64;

    /// <summary>A skin as a designer tunes it: identifier, price and the painter of its texture.</summary>
    internal sealed record Outfit(string Id, int Cost, Func<PixelCanvas> Paint);

    internal static readonly IReadOnlyList<Outfit> All =
    [
        new("Skin_Default", 0, Classic),
        new("Skin_Forest", 1000, Forest),
        new("Skin_Frost", 2500, Frost),
        new("Skin_Ember", 5000, Ember),
        new("Skin_Royal", 9000, Royal),
        new("Skin_Candy", -1, Candy),
        new("Skin_Night", -1, Night),
    ];

    /// <summary>The shared material of the character's coat and launcher.</summary>
    public static Material Material => Resources.Load<Material>(MaterialAsset)
        ?? throw new InvalidOperationException("The character's material is not registered.");

    internal static void Register()
    {
        Resources.Register(MaterialAsset, static () => new Material(Color.white, Texture(All[0])) { name = "Character" });
        foreach (var outfit in All)
            Resources.Register("Catalogue/" + outfit.Id, () => Skin(outfit));
    }

    /// <summary>
    /// Puts the skin in use on the shared material: a level opened straight from the command line, or
    /// with a selection that is not opened, still shows what the progress allows.
    /// </summary>
    public static void WearCurrent()
    {
        if (DataManager.Instance?.CurrentSkinSO() is { materialSkin: { } material, textureSkin: { } texture })
            material.mainTexture = texture;
    }

    private static SkinSO Skin(Outfit outfit)
    {
        var skin = ScriptableObject.CreateInstance<SkinSO>();
        (skin.name, skin.objectID, skin.costToOpen) = (outfit.Id, outfit.Id, outfit.Cost);
        skin.materialSkin = Material;
        // The default skin's texture is the material's own, so selecting it puts the original back.
        skin.textureSkin = outfit == All[0] ? Material.mainTexture : Texture(outfit);
        skin.sprite = Picture(outfit.Id, skin.textureSkin!);
        return skin;
    }

    private static Texture2D Texture(Outfit outfit)
    {
        var canvas = outfit.Paint();
        var texture = Texture2D.FromPixels(canvas.Size, canvas.Size, canvas.Pixels);
        texture.name = outfit.Id;
        return texture;
    }

    /// <summary>The menu's picture: a figure in the outfit, its coat sampled from the texture.</summary>
    private static Sprite Picture(string id, Texture2D texture)
    {
        var head = new Color(0.95f, 0.8f, 0.65f);
        return new IconPainter(96)
            .Layer(p => IconPainter.Box(p, new Vector2(48f, 30f), new Vector2(22f, 28f), 10f), (x, y) => texture.GetPixel(x * texture.width / 96, y * texture.height / 96))
            .Layer(p => IconPainter.Circle(p, new Vector2(48f, 72f), 15f), head)
            .Layer(p => IconPainter.Box(p, new Vector2(48f, 74f), new Vector2(11f, 3.5f), 2f), new Color(0.1f, 0.1f, 0.12f))
            .ToSprite("Skin " + id);
    }

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    private static PixelCanvas Classic() => new PixelCanvas(Size, Rgb(52, 115, 204)).Blotches(8, 0.05f, 11).Grain(0.05f, 12);

    private static PixelCanvas Forest()
    {
        var c = new PixelCanvas(Size, Rgb(84, 110, 58));
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var n = PixelCanvas.Noise(x / 8, y / 8, 21) + PixelCanvas.Noise(x / 5, y / 5, 22) * 0.5f;
                if (n > 1.05f)
                    c[x, y] = Rgb(48, 66, 36);
                else if (n < 0.45f)
                    c[x, y] = Rgb(140, 124, 80);
            }
        return c.Grain(0.06f, 23);
    }

    private static PixelCanvas Frost()
    {
        var c = new PixelCanvas(Size, Rgb(196, 226, 245));
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                if (((x + y) % 16 == 0 || (x - y + Size) % 16 == 0) && PixelCanvas.Noise(x, y, 31) > 0.3f)
                    c[x, y] = Rgb(120, 170, 215);
        return c.Grain(0.04f, 32);
    }

    private static PixelCanvas Ember()
    {
        var c = new PixelCanvas(Size, Rgb(38, 30, 30)).Blotches(4, 0.2f, 41);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var crack = MathF.Abs(MathF.Sin(x * 0.35f + MathF.Sin(y * 0.21f) * 2.2f));
                if (crack < 0.12f)
                    c[x, y] = Rgb(255, 120 + (int)(PixelCanvas.Noise(x, y, 42) * 90), 30);
            }
        return c;
    }

    private static PixelCanvas Royal()
    {
        var c = new PixelCanvas(Size, Rgb(92, 40, 128)).Grain(0.05f, 51);
        for (var x = 0; x < Size; x++)
            if (x % 16 is 6 or 7 or 8)
                for (var y = 0; y < Size; y++)
                    c[x, y] = Rgb(236, 190, 64);
        return c;
    }

    private static PixelCanvas Candy()
    {
        var c = new PixelCanvas(Size, Rgb(250, 246, 240));
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                if ((x + y) % 16 < 7)
                    c[x, y] = Rgb(222, 52, 70);
        return c.Grain(0.03f, 61);
    }

    private static PixelCanvas Night()
    {
        var c = new PixelCanvas(Size, Rgb(22, 28, 64)).Blotches(8, 0.15f, 71);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                if (PixelCanvas.Noise(x, y, 72) > 0.985f)
                    c[x, y] = Rgb(255, 244, 200);
        return c;
    }
}
