namespace Rubble.Game.Match;

public sealed partial class ScoreGameManager
{
    // Without a label the count-up still runs, so tests and headless runs see the same steps.
    private string _labelText = "0";

    /// <summary>The text the score label shows; a decimal integer.</summary>
    internal string LabelText
    {
        get => textScore.Alive() ? textScore.text : _labelText;
        set
        {
            _labelText = value;
            if (textScore.Alive())
                textScore.text = value;
        }
    }
}
