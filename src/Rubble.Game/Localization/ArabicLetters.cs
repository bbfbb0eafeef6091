namespace Rubble.Game.Localization;

/// <summary>
/// The joining behaviour of the Arabic letters and their presentation forms. Forms follow the letter's
/// isolated form in the order isolated, final, initial, medial; letters that only join to the one before
/// them have the first two.
/// </summary>
internal static class ArabicLetters
{
    public enum Joining : byte
    {
        None,

        /// <summary>Joins only to the letter before it (alef, dal, reh, waw …).</summary>
        Right,

        /// <summary>Joins on both sides.</summary>
        Dual,

        /// <summary>Harakat and other marks: invisible to joining.</summary>
        Transparent,
    }

    private const char First = '\u0621';
    private const char Last = '\u064A';
    private const char Tatweel = '\u0640';
    public const char Lam = '\u0644';

    // Isolated form of each letter from hamza (0621) to yeh (064A); 0 for a code point with no forms.
    private static readonly char[] Isolated =
    [
        '\uFE80', '\uFE81', '\uFE83', '\uFE85', '\uFE87', '\uFE89', '\uFE8D', '\uFE8F', '\uFE93', '\uFE95',
        '\uFE99', '\uFE9D', '\uFEA1', '\uFEA5', '\uFEA9', '\uFEAB', '\uFEAD', '\uFEAF', '\uFEB1', '\uFEB5',
        '\uFEB9', '\uFEBD', '\uFEC1', '\uFEC5', '\uFEC9', '\uFECD', '\0', '\0', '\0', '\0',
        '\0', '\0', '\uFED1', '\uFED5', '\uFED9', '\uFEDD', '\uFEE1', '\uFEE5', '\uFEE9', '\uFEED',
        '\uFEEF', '\uFEF1',
    ];

    private static readonly string RightJoining = "\u0622\u0623\u0624\u0625\u0627\u0629\u062F\u0630\u0631\u0632\u0648\u0649";

    public static Joining Of(char c)
    {
        if (c is >= '\u064B' and <= '\u065F' or '\u0670' or >= '\u06D6' and <= '\u06ED')
            return Joining.Transparent;
        if (c == Tatweel)
            return Joining.Dual;
        if (c < First || c > Last || Isolated[c - First] == '\0')
            return Joining.None;
        if (c == '\u0621')
            return Joining.None;
        return RightJoining.Contains(c) ? Joining.Right : Joining.Dual;
    }

    /// <summary>The presentation form of <paramref name="c"/>, joined to the letter before and/or after it.</summary>
    public static char Form(char c, bool joinsBefore, bool joinsAfter)
    {
        if (c < First || c > Last || Isolated[c - First] == '\0')
            return c;
        var isolated = Isolated[c - First];
        var joining = Of(c);
        if (joining == Joining.None)
            return isolated;
        if (joining == Joining.Right || !joinsAfter)
            return (char)(isolated + (joinsBefore ? 1 : 0));
        return (char)(isolated + (joinsBefore ? 3 : 2));
    }

    /// <summary>The isolated lam-alef ligature for an alef that follows a lam, or '\0' if it is no alef.</summary>
    public static char LamAlef(char alef) => alef switch
    {
        '\u0622' => '\uFEF5',
        '\u0623' => '\uFEF7',
        '\u0625' => '\uFEF9',
        '\u0627' => '\uFEFB',
        _ => '\0',
    };

    /// <summary>Letters, presentation forms and Arabic punctuation: written right to left.</summary>
    public static bool IsRightToLeft(char c) =>
        c is >= '\u0600' and <= '\u065F' or >= '\u066A' and <= '\u06FF' or >= '\u0750' and <= '\u077F'
            or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';
}
