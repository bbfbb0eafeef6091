namespace Rubble.Engine.UI;

/// <summary>
/// The characters beyond printable ASCII that the interface has to draw: every label's text joins it when set, and content can
/// add whole translations up front. The backend builds its glyph table from this set and rebuilds it
/// when <see cref="version"/> moves, so only characters really used cost atlas space and start time.
/// </summary>
public static class GlyphSet
{
    // Printable ASCII is in every glyph table already, so a score counting up never asks for a rebuild.
    private const int LastAlwaysPresent = '~';

    private static readonly HashSet<int> Codepoints = new();
    private static readonly List<string> Seeded = new();

    static GlyphSet() => StaticState.Register(static () =>
    {
        Codepoints.Clear();
        Seeded.Clear();
        version = 0;
    });

    /// <summary>Grows whenever a character joins the set.</summary>
    public static int version { get; private set; }

    public static int count => Codepoints.Count;

    public static void Add(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value > LastAlwaysPresent && Codepoints.Add(rune.Value))
                version++;
    }

    /// <summary>
    /// Adds a text the game may show later (every translation, at start): its characters join the set,
    /// and the backend may prepare the text itself (measure shaped runs) before it is ever shown.
    /// </summary>
    public static void Seed(string text)
    {
        Add(text);
        Seeded.Add(text);
    }

    /// <summary>The texts given to <see cref="Seed"/>, in order.</summary>
    public static IReadOnlyList<string> seeded => Seeded;

    /// <summary>The characters in ascending order.</summary>
    public static int[] ToArray()
    {
        var all = Codepoints.ToArray();
        Array.Sort(all);
        return all;
    }
}
