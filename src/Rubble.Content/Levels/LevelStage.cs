/*
 * Turns a level's layout into a live scene. Register stores the layout by scene name and gives the
 * scene catalogue a callback; when that callback runs, Build creates the world, structures, score,
 * barrels, player and extras in a fixed order. Later steps use objects made by earlier ones, so
 * the order matters.
 */
using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Content.Effects;
using Rubble.Content.Explosives;
using Rubble.Content.Hud;
using Rubble.Content.Match;
using Rubble.Content.Mechanics;
using Rubble.Content.Pickups;
using Rubble.Content.Player;
using Rubble.Game.Match;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Content.Levels;

/// <summary>What every level has: the field, its structures built behind the curtain, the score and bursts, barrels in threes, the player.</summary>
internal static class LevelStage
{
    /// <summary>
    /// Keyed by exact, case-sensitive scene name.
    /// </summary>
    private static readonly Dictionary<string, LevelLayout> Layouts = new(StringComparer.Ordinal);

    /// <summary>Every level registered, by its scene's name.</summary>
    public static IReadOnlyCollection<LevelLayout> Registered => Layouts.Values;

    public static void Register(LevelLayout layout)
    {
        // Assigning through the indexer means that registering a name again replaces the stored
        // layout instead of throwing.
        Layouts[layout.SceneName] = layout;
        SceneCatalog.Register(layout.SceneName, () => Build(layout));
    }

    /// <summary>
    /// The rig must exist before the player HUD, which is built on it, and the score text before
    /// the pickups and TNT placement, which use its root object. Extras run last, so a level's own
    /// additions find the rest of the stage in place.
    /// </summary>
    public static void Build(LevelLayout layout)
    {
        LevelWorld.Create(layout, LevelGround.Create());
        new GameObject("Builder Manager").AddComponent<BuilderManager>();
        new GameObject("Structure Collapse").AddComponent<StructureCollapse>();
        foreach (var (structure, position, yaw) in layout.Structures)
        {
            var builder = new GameObject("Builder " + structure).AddComponent<Builder>();
            builder.transform.position = position;
            builder.transform.rotation = Quat.Euler(0f, yaw, 0f);
            builder.building = Resources.Load<BuildingSO>(structure);
            StructureBar.Attach(builder);
        }

        var score = new GameObject("Score").AddComponent<ScoreGameManager>();
        score.textScore = LevelHud.Create();
        score.gameObject.AddComponent<LevelTally>();
        BlockBursts.CreateManager();
        SceneFeedback.Create();
        PlaceBarrels(layout.BarrelGroups);
        // Only CameraRelative is tested for; any other rig value gets the first-person rig.
        var rig = layout.Rig == LevelRig.CameraRelative
            ? CameraRelativeRig.Build(layout.PlayerStart, layout.PlayerYaw)
            : FirstPersonRig.Build(layout.PlayerStart, layout.PlayerYaw);
        var hud = PlayerHud.Build(rig);
        CharacterSkins.WearCurrent();
        LevelPickups.Place(layout, hud.gameObject, score.textScore.transform.root.gameObject);
        if (layout.OffersTnt)
            Sandbox.TntPlacement.Add(score.textScore.transform.root);
        LevelMechanics.Create(layout.Mechanics);
        layout.Extras?.Invoke();
    }

    private static void PlaceBarrels(IEnumerable<Vector3> groups)
    {
        var root = new GameObject("Barrels").transform;
        var template = ExplosiveBarrel.CreateTemplate();
        // Offsets from a group's position, with the barrels raised 0.6 above it. A group at (6, 0,
        // 36) gives barrels at (6, 0.6, 36), (7.2, 0.6, 36.3) and (6.5, 0.6, 37.3).
        Vector3[] triangle = [new(0f, 0.6f, 0f), new(1.2f, 0.6f, 0.3f), new(0.5f, 0.6f, 1.3f)];
        foreach (var group in groups)
            foreach (var offset in triangle)
                Object.Instantiate(template, root).transform.localPosition = group + offset;
    }
}
