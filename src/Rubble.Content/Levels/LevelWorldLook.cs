using Rubble.Content.Catalogue;

namespace Rubble.Content.Levels;

/// <summary>The kinds of scenery a world scatters between the edge of the field and its hills.</summary>
internal enum SceneryKind
{
    Tree,
    Pine,
    SnowyPine,
    Bush,
    Rock,
    Cactus,
    DeadTree,
}

/// <summary>How the edge of the playable field shows: a wooden fence, a low stone wall, or either with a band of water or lava beyond it.</summary>
internal enum EdgeKind
{
    Fence,
    StoneWall,
}

/// <summary>Everything that makes one <see cref="WorldTheme"/> look like itself: colours, shapes and how much of each.</summary>
internal sealed record LevelWorldLook
{
    public required Color SkyTop { get; init; }
    public required Color SkyHorizon { get; init; }
    public required Color SkyBelow { get; init; }
    public required Color Ambient { get; init; }
    public required Color Sun { get; init; }
    public required Func<PixelCanvas> Ground { get; init; }

    /// <summary>Multiplies the ground's picture: pale grounds are toned down so full sun does not burn them white.</summary>
    public Color GroundTint { get; init; } = Color.white;

    /// <summary>Hill colours from the foot up to the peaks.</summary>
    public required Color[] HillBands { get; init; }

    /// <summary>How tall the near and the far ring of hills stand, in metres.</summary>
    public required (float Near, float Far) HillHeight { get; init; }

    public required SceneryKind[] Scenery { get; init; }
    public int SceneryCount { get; init; } = 90;
    public EdgeKind Edge { get; init; } = EdgeKind.Fence;

    /// <summary>Water, lava or nothing (clear) just outside the edge.</summary>
    public Color EdgeBand { get; init; } = Color.clear;

    public int Clouds { get; init; } = 14;
    public Color CloudColor { get; init; } = new(1f, 1f, 1f);

    public static LevelWorldLook For(WorldTheme theme) => theme switch
    {
        WorldTheme.Hills => Meadow with
        {
            HillHeight = (26f, 48f),
            Scenery = [SceneryKind.Pine, SceneryKind.Tree, SceneryKind.Pine, SceneryKind.Rock, SceneryKind.Bush],
            Edge = EdgeKind.StoneWall,
            EdgeBand = Color.clear,
        },
        WorldTheme.Cliffs => Meadow with
        {
            SkyTop = new Color(0.3f, 0.48f, 0.78f),
            HillBands = [new(0.38f, 0.52f, 0.3f), new(0.5f, 0.48f, 0.44f), new(0.58f, 0.56f, 0.53f), new(0.7f, 0.68f, 0.66f)],
            HillHeight = (38f, 80f),
            Scenery = [SceneryKind.Rock, SceneryKind.Pine, SceneryKind.Rock, SceneryKind.Bush],
            Edge = EdgeKind.StoneWall,
            EdgeBand = Color.clear,
            Clouds = 10,
        },
        WorldTheme.Desert => new LevelWorldLook
        {
            SkyTop = new Color(0.36f, 0.58f, 0.86f),
            SkyHorizon = new Color(0.95f, 0.88f, 0.74f),
            SkyBelow = new Color(0.78f, 0.68f, 0.48f),
            Ambient = new Color(0.5f, 0.46f, 0.42f),
            Sun = new Color(1f, 0.94f, 0.8f),
            Ground = BlockPainters.Sand,
            GroundTint = new Color(0.86f, 0.84f, 0.8f),
            HillBands = [new(0.86f, 0.74f, 0.5f), new(0.82f, 0.64f, 0.42f), new(0.74f, 0.5f, 0.34f)],
            HillHeight = (14f, 40f),
            Scenery = [SceneryKind.Cactus, SceneryKind.Rock, SceneryKind.Cactus, SceneryKind.DeadTree],
            SceneryCount = 60,
            Clouds = 4,
        },
        WorldTheme.Snow => new LevelWorldLook
        {
            SkyTop = new Color(0.45f, 0.6f, 0.82f),
            SkyHorizon = new Color(0.88f, 0.92f, 0.97f),
            SkyBelow = new Color(0.8f, 0.84f, 0.9f),
            Ambient = new Color(0.52f, 0.56f, 0.64f),
            Sun = new Color(0.9f, 0.9f, 0.95f),
            Ground = BlockPainters.Snow,
            GroundTint = new Color(0.7f, 0.74f, 0.8f),
            HillBands = [new(0.85f, 0.88f, 0.94f), new(0.55f, 0.58f, 0.64f), new(0.95f, 0.97f, 1f)],
            HillHeight = (30f, 76f),
            Scenery = [SceneryKind.SnowyPine, SceneryKind.SnowyPine, SceneryKind.Rock],
            Clouds = 18,
        },
        WorldTheme.LavaField => new LevelWorldLook
        {
            SkyTop = new Color(0.3f, 0.26f, 0.3f),
            SkyHorizon = new Color(0.72f, 0.5f, 0.4f),
            SkyBelow = new Color(0.25f, 0.2f, 0.2f),
            Ambient = new Color(0.46f, 0.36f, 0.34f),
            Sun = new Color(1f, 0.8f, 0.65f),
            Ground = Ash,
            HillBands = [new(0.2f, 0.18f, 0.18f), new(0.3f, 0.25f, 0.24f), new(0.45f, 0.2f, 0.12f)],
            HillHeight = (24f, 64f),
            Scenery = [SceneryKind.Rock, SceneryKind.DeadTree, SceneryKind.Rock],
            SceneryCount = 60,
            Edge = EdgeKind.StoneWall,
            EdgeBand = new Color(1f, 0.42f, 0.08f),
            Clouds = 8,
            CloudColor = new Color(0.45f, 0.4f, 0.4f),
        },
        _ => Meadow,
    };

    private static readonly LevelWorldLook Meadow = new()
    {
        SkyTop = new Color(0.28f, 0.5f, 0.86f),
        SkyHorizon = new Color(0.78f, 0.86f, 0.95f),
        SkyBelow = new Color(0.36f, 0.42f, 0.3f),
        Ambient = new Color(0.42f, 0.45f, 0.52f),
        Sun = new Color(1f, 0.96f, 0.88f),
        Ground = BlockPainters.Grass,
        HillBands = [new(0.36f, 0.6f, 0.26f), new(0.3f, 0.52f, 0.24f), new(0.42f, 0.5f, 0.34f)],
        HillHeight = (22f, 44f),
        Scenery = [SceneryKind.Tree, SceneryKind.Tree, SceneryKind.Bush, SceneryKind.Rock, SceneryKind.Pine],
        EdgeBand = new Color(0.28f, 0.52f, 0.7f),
    };

    private static PixelCanvas Ash() =>
        new PixelCanvas(BlockPainters.Size, new Color(0.24f, 0.22f, 0.22f)).Blotches(4, 0.2f, 41).Grain(0.12f, 42);
}
