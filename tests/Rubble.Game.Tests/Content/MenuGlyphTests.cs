using Rubble.Content;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;

namespace Rubble.Game.Tests.Content;

public class MenuGlyphTests
{
    // The glyph table is rasterised from the seeded texts while the menu is built: a character that only the
    // menu's own labels bring would throw that table away and build it again in the first frame.
    [Fact]
    public void The_menu_and_its_pages_show_no_character_the_seeded_texts_lack()
    {
        using var host = new HeadlessHost(1f / 60f);
        ContentScenes.RegisterAll();
        var seeded = GlyphSet.ToArray();

        host.LoadScene(ContentScenes.FirstScene);
        host.Step();

        Assert.Empty(GlyphSet.ToArray().Except(seeded).Select(static c => char.ConvertFromUtf32(c)));
    }
}
