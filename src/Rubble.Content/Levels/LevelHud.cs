using Rubble.Content.Hud;
using Rubble.Engine.UI;

namespace Rubble.Content.Levels;

/// <summary>The level's overlay: the score at the top (the controls are taught by hints along the way).</summary>
internal static class LevelHud
{
    /// <summary>Builds the overlay and returns the score label.</summary>
    public static Text Create()
    {
        var canvas = UIFactory.CreateCanvas("Hud");
        var score = ScoreBoard.Build(canvas.transform);
        return score;
    }
}
