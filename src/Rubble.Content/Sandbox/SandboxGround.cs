using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Content.Levels;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Sandbox;

namespace Rubble.Content.Sandbox;

/// <summary>
/// The building ground both sandbox scenes stand on: the open field, and on it a platform of 10 × 10
/// tiles whose faint lines mark the unit grid. Its top is at height 0.5, so blocks on it stand at 1.
/// </summary>
public static class SandboxGround
{
    public const int TileSize = 10;
    public const int Size = 100;

    public static void Create()
    {
        LevelGround.Create();
        var root = new GameObject("Sandbox Ground");
        var editor = root.AddComponent<SpawnGroundEditor>();
        editor.prefabGround = Tile();
        editor.scaleGround = TileSize;
        editor.targetSize = Size;
        editor.parent = root.transform;
        editor.Spawn();
    }

    private static GameObject Tile()
    {
        var tile = GameObject.CreateTemplate("Ground Tile");
        tile.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
        tile.AddComponent<MeshRenderer>().sharedMaterial = new Material(Color.white, GridTexture())
        {
            name = "Building Ground",
            mainTextureScale = new Vector2(TileSize, TileSize),
            // Block centres are whole numbers, so the lines between cells run along the halves.
            mainTextureOffset = new Vector2(0.5f, 0.5f),
        };
        tile.AddComponent<BoxCollider>();
        return tile;
    }

    // One picture per grid cell: light grass with a darker rim, so cells read as cells.
    private static Texture2D GridTexture()
    {
        var face = BlockPainters.Grass();
        var c = new PixelCanvas(face.Size, Color.white);
        for (var y = 0; y < face.Size; y++)
            for (var x = 0; x < face.Size; x++)
                c[x, y] = PixelCanvas.Shade(face[x, y], 0.96f);
        c.Border(1, new Color(0.32f, 0.5f, 0.24f));
        var texture = Texture2D.FromPixels(c.Size, c.Size, c.Pixels, FilterMode.Point);
        texture.name = "Building Ground";
        return texture;
    }
}
