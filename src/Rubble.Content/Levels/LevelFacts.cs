using Rubble.Content.Catalogue;
using Rubble.Engine;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Content.Levels;

/// <summary>Figures about a level that the menu shows, worked out from its stored structures once per run.</summary>
internal static class LevelFacts
{
    private static readonly Dictionary<string, int> Counts = new(StringComparer.Ordinal);

    static LevelFacts() => StaticState.Register(static () => Counts.Clear());

    /// <summary>How many blocks a level's structures hold, by the level's identifier (0 for one the catalogue doesn't have).</summary>
    public static int BlockCount(string levelID)
    {
        if (Counts.TryGetValue(levelID, out var count))
            return count;
        var entry = GameCatalogue.Levels.FirstOrDefault(l => l.Id == levelID);
        count = entry.Layout?.Structures.Sum(static s => Resources.Load<BuildingSO>(s.Structure)?.blockDatas.Count ?? 0) ?? 0;
        return Counts[levelID] = count;
    }
}
