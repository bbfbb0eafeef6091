/*
 * Renders the demo scene in the real program and checks the saved picture by size, number of
 * colours and average colour of chosen areas, so small changes in drawing do not fail it.
 */
namespace Rubble.EndToEnd.Tests;

public class DemoSceneTests
{
    [Fact]
    public void TheDemoSceneShowsSkyAboveAndTheTowerInTheMiddle()
    {
        using var run = GameRun.Screenshot("demo.png", 20, "--dev-scene", "Demo");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Window 1280x720 opened", run.Stdout);
        Assert.Contains("Screenshot written to", run.LogFile);
        Assert.DoesNotContain("[Error]", run.LogFile);

        var png = PngImage.Load(run.PathIn("demo.png"));
        Assert.Equal((1280, 720), (png.Width, png.Height));
        // A blank or failed rendering could still have the right size, so the count of colours is
        // tested too.
        Assert.True(png.DistinctColors() > 200, "the picture is (nearly) one flat colour");

        var sky = png.Average(0, 0, png.Width, 20);
        Assert.True(sky.B > sky.R + 20 && sky.B > 150, $"the top of the picture is not sky: {sky}");
        var ground = png.Average(0, png.Height - 40, 200, 40);
        Assert.True(ground.G > ground.B, $"the bottom-left corner is not grass: {ground}");
        // In a 1280×720 picture this square covers x 600 to 679 and y 320 to 399.
        var middle = png.Average(png.Width / 2 - 40, png.Height / 2 - 40, 80, 80);
        Assert.True(Distance(middle, sky) > 60 && Distance(middle, ground) > 40, $"no structure in the middle: {middle}");
    }

    [Fact]
    public void TheSizeSwitchSizesTheWindowAndItsScreenshot()
    {
        using var run = GameRun.Screenshot("small.png", 3, "--dev-scene", "Demo", "--size", "960x540", "--touch");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Window 960x540 opened", run.Stdout);
        Assert.Contains("touch controls", run.LogFile);
        var png = PngImage.Load(run.PathIn("small.png"));
        Assert.Equal((960, 540), (png.Width, png.Height));
    }

    /// <summary>
    /// Straight-line distance between two colours: (100, 100, 100) and (130, 140, 100) differ by 30
    /// and 40, which gives 50, enough for the ground's limit of 40 but not the sky's 60.
    /// </summary>
    private static double Distance((double R, double G, double B) a, (double R, double G, double B) b) =>
        Math.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));
}
