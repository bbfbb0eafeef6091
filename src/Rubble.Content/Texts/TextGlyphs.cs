using Rubble.Content.Settings;
using Rubble.Engine.UI;

namespace Rubble.Content.Texts;

/// <summary>
/// Puts every character the game's texts can show into the glyph table before the first frame: all
/// localized texts in all languages, and the language names, which no label holds until the language list
/// opens, and the symbols that composed texts hold. So neither a language switch nor a new screen rebuilds the table mid-play.
/// </summary>
public static class TextGlyphs
{
    public static void Seed()
    {
        foreach (var item in Localized.All)
            foreach (var text in item.Strings)
                GlyphSet.Seed(text);
        foreach (var name in LanguageNames.Stored())
            GlyphSet.Seed(name);
        GlyphSet.Seed(SettingsRows.SizeSeparator);
    }
}
