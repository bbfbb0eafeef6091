namespace Rubble.Game.Localization;

/// <summary>
/// Turns Arabic written in reading order into the form the game stores: the text-choice rule shows an
/// Arabic string with its units reversed, so the stored form is the reversal of what should appear left to right.
/// </summary>
public static class ArabicText
{
    public static string ForStorage(string readingOrder) => TextChoice.Reverse(readingOrder);
}
