/*
 * Measures how much longer a frame takes when the language changes while the menu and settings
 * panel are up. Run starts a world and host on a temporary data folder, lets the menu and then the
 * panel settle, and walks through the languages for a number of rounds. Before each switch it
 * times a stretch of idle frames; these all go into one list, so every ratio rests on a single
 * idle median. FrameStats gives the medians, and the slowest switch is traced back to its language
 * by its position in the list.
 */
using System.Diagnostics;
using System.Globalization;
using Rubble.Bench.Build;
using Rubble.Content;
using Rubble.Content.Settings;
using Rubble.Engine.Hosting;
using Rubble.Engine.Raylib.Window;
using Rubble.Game.Localization;
using Rubble.Game.Menu;
using Rubble.Game.Settings;
using Rubble.Engine.Storage;

namespace Rubble.Bench.Text;

/// <summary>
/// What a language switch costs a frame: the main menu with the settings panel open, in a real window,
/// uncapped; every language in turn, each switch frame against the median of the idle frames around it.
/// The glyph table was seeded at start from every text, so a switch only relays labels out.
/// </summary>
public sealed class LanguageSwitchBenchmark : IBenchmark
{
    private const int IdleFrames = 30;

    public string Name => "language";

    public string Description => "frame of a language switch (menu + settings open) vs a median idle frame";

    public int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("language: needs a display (run under xvfb-run)");
            return 1;
        }
        // A missing or non-numeric argument gives 2 rounds, and a number below 1 is raised to 1,
        // so the lists are never empty when the medians are taken.
        var rounds = args.Length > 0 && int.TryParse(args[0], out var r) ? Math.Max(1, r) : 2;
        World.Reset();
        // Set before the startup settings are applied, so that the run works on a fresh folder
        // instead of the player's own data.
        Application.SetDataDirectory(Directory.CreateTempSubdirectory("rubble-bench-language-").FullName);
        using var host = new DesktopHost(new LaunchOptions { FrameCap = 0 });
        ContentScenes.RegisterAll();
        StartupSettings.Apply();
        host.Open("Rubble language benchmark");
        SceneManager.LoadSceneAsync(ContentScenes.FirstScene);
        // Fixed frame counts let the scene load and, further down, the panel open before anything
        // is timed.
        for (var i = 0; i < 240; i++)
            host.Frame();
        var panel = FindPanel();
        panel?.Open();
        for (var i = 0; i < 120; i++)
            host.Frame();

        var idle = new List<double>();
        var switches = new List<double>();
        var watch = new Stopwatch();
        for (var round = 0; round < rounds; round++)
            for (var language = 1; language <= TextChoice.LanguageCount; language++)
            {
                for (var i = 0; i < IdleFrames; i++)
                {
                    watch.Restart();
                    host.Frame();
                    idle.Add(watch.Elapsed.TotalMilliseconds);
                }
                watch.Restart();
                // The remainder turns the last step into language 0: with 13 languages the order
                // is 1 to 12, then 0. The call and the frame after it are timed together, so work
                // done in either one counts.
                LocalizationManager.SwitchLanguage(language % TextChoice.LanguageCount);
                host.Frame();
                switches.Add(watch.Elapsed.TotalMilliseconds);
            }

        var medianIdle = FrameStats.Percentile(idle.ToArray(), 0.5);
        var medianSwitch = FrameStats.Percentile(switches.ToArray(), 0.5);
        var worstSwitch = switches.Max();
        // Inverts the loop's order: with 13 languages, list index 12 gives (12 + 1) % 13 = 0, and
        // index 14, in the second round, gives language 2.
        var worstLanguage = (LanguageLocalization)((switches.IndexOf(worstSwitch) % TextChoice.LanguageCount + 1) % TextChoice.LanguageCount);
        Console.WriteLine($"# {switches.Count} switches through the thirteen languages, settings panel {(panel is null ? "missing" : "open")}, medians in ms");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"switch: {medianSwitch:F2} {medianIdle:F2} {medianSwitch / medianIdle:F2}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"worst switch ({worstLanguage}): {worstSwitch:F2} {medianIdle:F2} {worstSwitch / medianIdle:F2}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio: {medianSwitch / medianIdle:F2}"));
        return 0;
    }

    /// <summary>
    /// Inactive objects are included so that a panel that is still closed can be found; null leads
    /// to a run without it, which the report shows as "missing".
    /// </summary>
    private static SettingsPanel? FindPanel() => Object.FindObjectOfType<SettingsPanel>(includeInactive: true);
}
