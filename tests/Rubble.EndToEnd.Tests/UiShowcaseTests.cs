namespace Rubble.EndToEnd.Tests;

public class UiShowcaseTests
{
    // At 1280×720 the canvas scale is 2/3; the language panel's rows start 160 units below the top,
    // each 58 high with 4 between them, after 32 of padding; their lines begin 224 units from the left.
    private const float Scale = 2f / 3f;

    [Fact]
    public void The_showcase_panel_draws_a_line_in_each_of_the_thirteen_languages()
    {
        using var run = GameRun.Screenshot("showcase.png", 10, "--dev-scene", "UiShowcase");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Interface fonts:", run.LogFile);
        Assert.Contains("Text shaping ready", run.LogFile);
        Assert.DoesNotContain("[Error]", run.LogFile);
        Assert.DoesNotContain("[Warning] Font", run.LogFile);

        var png = PngImage.Load(run.PathIn("showcase.png"));
        Assert.Equal((1280, 720), (png.Width, png.Height));
        var sky = png.Average(0, 0, png.Width, 20);
        var panel = png.Average(Px(110), Px(170), 20, Px(800));
        Assert.True(sky.B > 90 && panel.B < 70, $"no dark panel over the sky: sky {sky}, panel {panel}");

        for (var row = 0; row < 13; row++)
        {
            var rowTop = 160 + 32 + 62 * row;
            var (ink, span) = Ink(png, Px(224), Px(rowTop) + 4, Px(760), Px(58) - 8);
            Assert.True(ink > 120 && span > 60, $"row {row} shows no text: {ink} light pixels over {span} columns");
            var badge = png.Average(Px(136), Px(rowTop + 22), 4, 4);
            Assert.True(badge.R > 200 && badge.B < 120, $"row {row} has no amber language badge: {badge}");
        }
    }

    private static int Px(float units) => (int)MathF.Round(units * Scale);

    /// <summary>Light pixels (text on the dark panel) in a box, and how many columns they spread over.</summary>
    private static (int Count, int Span) Ink(PngImage png, int x0, int y0, int width, int height)
    {
        int count = 0, first = int.MaxValue, last = -1;
        for (var y = y0; y < y0 + height; y++)
            for (var x = x0; x < x0 + width; x++)
            {
                var (r, g, b) = png.Pixel(x, y);
                if (r + g + b < 480)
                    continue;
                count++;
                first = Math.Min(first, x);
                last = Math.Max(last, x);
            }
        return (count, last < 0 ? 0 : last - first + 1);
    }
}
