using System.Numerics;
using Rubble.Engine;
using Rubble.Engine.UI;
using Rubble.Content.Texts;

namespace Rubble.Content.Levels;

/// <summary>The level's overlay: the score at the top and a line of help.</summary>
internal static class LevelHud
{
    /// <summary>Builds the overlay and returns the score label.</summary>
    public static Text Create()
    {
        var canvas = UIFactory.CreateCanvas("Hud");
        var score = UIFactory.CreateText("Score", canvas.transform, "0", 72, TextAnchor.MiddleCenter);
        score.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(600f, 110f), new Vector2(0f, -80f));
        score.color = new Color(1f, 0.93f, 0.55f);
        score.raycastTarget = false;

        var help = UIFactory.CreateText("Help", canvas.transform, HudTexts.ControlsHint.Current, 28, TextAnchor.MiddleCenter);
        HudTexts.ControlsHint.Bind(help);
        help.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1400f, 60f), new Vector2(0f, 50f));
        help.color = new Color(1f, 1f, 1f, 0.8f);
        help.raycastTarget = false;
        return score;
    }
}
