namespace Rubble.Game.Core;

/// <summary>
/// The progress record as stored. Only <see cref="score"/> and <see cref="openedMenuObjects"/> are read
/// back; the other members are written with their defaults (and the run's best level score).
/// </summary>
[Serializable]
public class JsonSaves
{
    public bool isFirstSession = true;
    public string language = "ru";
    public bool hasLoad;
    public int score;
    public int maxScorePerLevel;
    public List<string> openedMenuObjects = new();
}
