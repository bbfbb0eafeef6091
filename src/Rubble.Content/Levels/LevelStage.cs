using System.Numerics;
using Rubble.Content.Effects;
using Rubble.Content.Explosives;
using Rubble.Engine;
using Rubble.Game.Match;
using Rubble.Game.Structures;
using Object = Rubble.Engine.Object;

namespace Rubble.Content.Levels;

/// <summary>What every level has: the field, its structures built behind the curtain, the score and bursts, barrels in threes.</summary>
internal static class LevelStage
{
    public static void Create(IEnumerable<(string Structure, Vector3 Position, float Yaw)> structures, IEnumerable<Vector3> barrelGroups)
    {
        LevelGround.Create();
        new GameObject("Builder Manager").AddComponent<BuilderManager>();
        foreach (var (structure, position, yaw) in structures)
        {
            var builder = new GameObject("Builder " + structure).AddComponent<Builder>();
            builder.transform.position = position;
            builder.transform.rotation = Quat.Euler(0f, yaw, 0f);
            builder.building = Resources.Load<BuildingSO>(structure);
        }

        var score = new GameObject("Score").AddComponent<ScoreGameManager>();
        score.textScore = LevelHud.Create();
        score.gameObject.AddComponent<LevelTally>();
        BlockBursts.CreateManager();
        PlaceBarrels(barrelGroups);
    }

    private static void PlaceBarrels(IEnumerable<Vector3> groups)
    {
        var root = new GameObject("Barrels").transform;
        var template = ExplosiveBarrel.CreateTemplate();
        Vector3[] triangle = [new(0f, 0.6f, 0f), new(1.2f, 0.6f, 0.3f), new(0.5f, 0.6f, 1.3f)];
        foreach (var group in groups)
            foreach (var offset in triangle)
                Object.Instantiate(template, root).transform.localPosition = group + offset;
    }
}
