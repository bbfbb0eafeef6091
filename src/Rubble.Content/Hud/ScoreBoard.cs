using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Engine.UI;

namespace Rubble.Content.Hud;

/// <summary>
/// The level's score at the top of the view on a dark rounded backing with a star, so the count-up
/// reads over sky, snow or stone at any window size.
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
}
