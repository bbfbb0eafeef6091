namespace Rubble.Game.Match;

public sealed partial class ScoreGameManager
{
    private string _labelText = "0";

    /// <summary>The text the score label shows; a decimal integer.</summary>
    internal string LabelText
    {
        get => _labelText;
        set => _labelText = value;
    }
}
