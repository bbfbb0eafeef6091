namespace Rubble.Content.Levels;

/// <summary>Figures about a level that the menu shows, worked out from its stored structures once per run.</summary>
internal static class LevelFacts
{
    /// <summary>
    /// How many blocks a level's structures hold, by the level's identifier (0 for one the catalogue doesn't
    /// have); false while the structures are still being read.
    /// </summary>
    public static bool TryBlockCount(string levelID, out int count)
    {
        var levels = Catalogue.GameCatalogue.Levels;
        for (var i = 0; i < levels.Count; i++)
            if (levels[i].Id == levelID)
                return LevelPreviews.Current.TryBlockCount(i, out count);
        count = 0;
        return true;
    }
}
