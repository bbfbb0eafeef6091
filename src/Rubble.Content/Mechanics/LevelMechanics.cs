/*
 * Turns a MechanicsLayout into scene objects: Create makes the time controls whatever the layout
 * holds, then hangs the listed parts under one "Mechanics" root, where empty arrays and null
 * options add nothing.
 */
namespace Rubble.Content.Mechanics;

/// <summary>Builds a level's mechanics: the time controls every level has, and the moving parts its layout lists.</summary>
internal static class LevelMechanics
{
    public static void Create(MechanicsLayout layout)
    {
        TimeControls.Create();
        var root = new GameObject("Mechanics").transform;
        // The index only goes into the platforms' object names, so it tells them apart in the
        // hierarchy.
        for (var i = 0; i < layout.Platforms.Length; i++)
            MovingParts.Platform(root, layout.Platforms[i], i);
        foreach (var (centre, size) in layout.Lava)
            MovingParts.Lava(root, centre, size);
        foreach (var at in layout.Windmills)
            MovingParts.Windmill(root, at, 40f);
        foreach (var at in layout.Swings)
            MovingParts.SwingGate(root, at, 0f);
        ControlHints.Create(root, layout.Hints);
        if (layout.Rain is var (pad, target))
            RainControls.Create(root, pad, target);
        if (layout.LuckyDraw is { } table)
            LuckyDrawTable.Create(root, table);
    }
}
