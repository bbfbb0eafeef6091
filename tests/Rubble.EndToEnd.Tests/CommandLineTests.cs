/*
 * Runs the program to its end with various switches and judges it by exit code and printed text
 * alone: 0 for help, 2 for refused arguments, 1 for a failed start.
 */
namespace Rubble.EndToEnd.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "12x")]
    [InlineData("--size", "100x100")]
    [InlineData("--frames", "-3")]
    [InlineData("--screenshot")]
    [InlineData("--scene", "NoSuchScene")]
    [InlineData("--dev-scene", "MainMenuButNot")]
    [InlineData("--ads", "sometimes")]
    public void AWrongSwitchPrintsTheUsageAndExitsWithTwo(params string[] args)
    {
        using var run = GameRun.Start(args);
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains("Rubble: ", run.Stderr);
    }

    [Fact]
    public void HelpListsEverySwitch()
    {
        // Without the data folder switch, --help is the only argument the program gets.
        using var run = GameRun.Start(["--help"], withDataDir: false);
        Assert.Equal(0, run.ExitCode);
        foreach (var s in new[] { "--windowed", "--fullscreen", "--size", "--touch", "--data-dir", "--lang", "--no-ads", "--scene", "--dev-scene", "--screenshot", "--frames" })
            Assert.Contains(s, run.Stdout);
    }

    [Fact]
    public void TheDeveloperScenesAreNotInThePlayersListAndTheRefusalNamesTheirSwitch()
    {
        using var run = GameRun.Start(["--scene", "Demo"]);
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains("--dev-scene Demo", run.Stderr);
        // Only the text after "scenes:" is searched; if that label were missing, the index would
        // throw and the test would still fail.
        Assert.DoesNotContain("UiShowcase", run.Stderr.Split("scenes:")[1]);
    }

    [Fact]
    public void WithoutADisplayTheProgramSaysSoAndExitsWithOne()
    {
        // Naming a display keeps GameRun from starting a virtual screen or repeating the run, so
        // the program really meets the missing display.
        using var run = GameRun.Start(["--dev-scene", "Demo"], display: ":987");
        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("could not start: The window could not be opened", run.Stderr + run.Stdout);
    }
}
