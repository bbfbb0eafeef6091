/*
 * Describes one level as data and hands it to the shared level builder. Register passes the Layout
 * to LevelStage, which stores it and ties its building to the scene name, so nothing is created in
 * the scene at that point. When the scene is built, LevelStage reads the positions and turns given
 * here and calls the Extras hook last, which is where the hanging crates come from.
 */
using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Content.Mechanics;
using Rubble.Content.Pickups;
using Rubble.Game.Pickups;
using Rubble.Engine.Physics;
using Rubble.Game.Structures;
using Rubble.Game.Effects;

namespace Rubble.Content.Levels;

/// <summary>
/// "Level 1": a castle, a round tower and a house built behind the curtain on an open field, barrels
/// in threes beside them and a few crates hanging in the air.
/// </summary>
public static class LevelOne
{
    public const string SceneName = "Level 1";

    public static readonly LevelLayout Layout = new()
    {
        SceneName = SceneName,
        Structures =
        [
            ("Structures/Castle", new Vector3(0f, 0f, 42f), 0f),
            ("Structures/Tower", new Vector3(-34f, 0f, 30f), 0f),
            ("Structures/House", new Vector3(30f, 0f, 20f), -20f),
        ],
        BarrelGroups = [new(6f, 0f, 36f), new(-27f, 0f, 22f), new(24.5f, 0f, 11.5f), new(0f, 0f, 22f)],
        CatCages = [new(-6f, 0f, 4f), new(16f, 0f, 26f), new(-22f, 0f, 36f)],
        Chests = [new(5f, 0f, 3f), new(-30f, 0f, 16f)],
        Characters = [new(new(-10f, 0f, 0f), Offer: TypeRewardDialog.Health), new(new(12f, 0f, 14f), Offer: TypeRewardDialog.Diamond)],
        FinalCharacter = new(new(-12f, 0f, 20f)),
        PlayerStart = new(0f, 0f, -8f),
        Rig = LevelRig.FirstPerson,
        Mechanics = new() { Hints = MechanicsYards.FirstSteps(new Vector3(0f, 0f, -8f), Vector3.UnitZ), Rain = (new Vector3(9f, 0f, -9f), new Vector3(0f, 0f, 46f)) },
        Extras = PlaceFloatingCrates,
    };

    /// <summary>
    /// Static initialisers run in textual order, so this array is still null while Layout is being
    /// made. That works because Layout holds only a delegate to PlaceFloatingCrates, which reads
    /// the array later, when the level is built.
    /// </summary>
    private static readonly Vector3[] FloatingCrates = [new(8f, 6f, 16f), new(10f, 7.5f, 18f), new(-8f, 8f, 14f)];

    public static void Register() => LevelStage.Register(Layout);

    // Crates that hang until something knocks them.
    private static void PlaceFloatingCrates()
    {
        var root = new GameObject("Floating Crates").transform;
        var crate = Blocks.GetPrefabBlock(BlockIds.Crate);
        // Without a crate prefab the level goes on without hanging crates; only the empty root
        // object is left.
        if (crate is null)
            return;
        foreach (var position in FloatingCrates)
        {
            var copy = Object.Instantiate(crate, root);
            copy.transform.localPosition = position;
            copy.AddComponent<Rigidbody>().mass = 2f;
            copy.AddComponent<BlockPhysics>();
            copy.AddComponent<BlobShadow>().size = 1.3f;
        }
    }
}
