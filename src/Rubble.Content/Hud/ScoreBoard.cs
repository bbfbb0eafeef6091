using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Engine;
using Rubble.Engine.UI;

namespace Rubble.Content.Hud;

/// <summary>
/// The level's score at the top of the view on a dark rounded backing with a star, so the count-up
/// reads over sky, snow or stone at any window size; below, a line of help on its own backing.
/// </summary>
public static class ScoreBoard
{
    /// <summary>Builds the board on <paramref name="canvas"/> and returns the score label the score counts up on.</summary>
    public static Text Build(Transform canvas)
    {
        var board = UIFactory.CreateImage("Score board", canvas, UITheme.Panel.WithAlpha(0.8f));
        board.sprite = UITheme.PanelSprite;
        board.type = ImageType.Sliced;
        board.raycastTarget = false;
        board.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(400f, 104f), new Vector2(0f, -28f));
        var edge = UIFactory.CreateImage("Edge", board.transform, UITheme.Accent);
        edge.raycastTarget = false;
        edge.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(340f, 4f), new Vector2(0f, 10f));
        var star = UIFactory.CreateImage("Star", board.transform, UITheme.Accent);
        star.sprite = UITheme.StarSprite;
        star.raycastTarget = false;
        star.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(56f), new Vector2(26f, 2f));
        var score = UIFactory.CreateText("Score", board.transform, "0", 68, TextAnchor.MiddleCenter);
        score.rectTransform.Place(new Vector2(0.5f), new Vector2(280f, 96f), new Vector2(24f, 2f));
        score.color = UITheme.TextPrimary;
        score.raycastTarget = false;
        return score;
    }

    /// <summary>The controls, small on a dim pill at the bottom of the view.</summary>
    public static void Help(Transform canvas)
    {
        var pill = UIFactory.CreateImage("Help", canvas, UITheme.Backdrop.WithAlpha(0.5f));
        pill.sprite = UITheme.ButtonSprite;
        pill.type = ImageType.Sliced;
        pill.raycastTarget = false;
        pill.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1320f, 52f), new Vector2(0f, 22f));
        var label = UIFactory.CreateText("Label", pill.transform, HudTexts.Controls.Current, 26, TextAnchor.MiddleCenter);
        label.rectTransform.Stretch();
        label.color = UITheme.TextPrimary.WithAlpha(0.9f);
        label.raycastTarget = false;
        HudTexts.Controls.Bind(label);
    }
}
