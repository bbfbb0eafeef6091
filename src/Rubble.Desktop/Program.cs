using Rubble.Content;
using Rubble.Content.Audio;
using Rubble.Desktop;
using Rubble.DevScenes;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Raylib.Window;
using Rubble.Game.Menu;
using Rubble.Engine.Storage;

var options = CommandLine.Parse(args, out var error, out var help);
if (help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
if (options is null)
{
    Console.Error.WriteLine($"Rubble: {error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

// The window host changes the working folder, so relative paths are fixed now.
if (options.ScreenshotPath is not null)
    options = options with { ScreenshotPath = Path.GetFullPath(options.ScreenshotPath) };
LaunchOptions.Current = options;
Log.ToConsole = true;
StartupJit.Begin();
PhysicsWarmUp.Begin();
if (options.DataDir is not null)
    Application.SetDataDirectory(Path.GetFullPath(options.DataDir));
Log.OpenFile(Path.Combine(Application.persistentDataPath, "rubble.log"));
if (options.Language is not null && !Application.OverrideLanguage(options.Language))
    Log.Warning($"Unknown language '{options.Language}'; using the system language");

ContentScenes.RegisterScenes();
if (options.DevScenes)
    DevScenes.RegisterAll();
StartupSettings.Apply();
var scene = options.Scene ?? ContentScenes.FirstScene;
if (!SceneCatalog.Contains(scene))
{
    var hint = !options.DevScenes && DevScenes.Names.Contains(scene) ? $" ('{scene}' is a developer scene: --dev-scene {scene})" : "";
    Console.Error.WriteLine($"Rubble: no scene named '{scene}'{hint}; scenes: {string.Join(", ", SceneCatalog.Names.Order())}");
    return 2;
}

Log.Info($"Rubble starting: scene '{scene}', {(options.Touch ? "touch" : "desktop")} controls, data in {Application.persistentDataPath}");
try
{
    using var host = new DesktopHost(options);
    // The music is started, the sounds and texts registered and the first scene built on a worker while the
    // window opens, the glyph table for the texts rasterised beside the build; the scene shows in the first frame.
    SceneManager.LoadSceneAsync(scene);
    host.Open(whileOpening: static () =>
    {
        GameAudio.Prepare();
        ContentScenes.RegisterSoundsAndTexts();
        DesktopHost.PrepareFonts();
        SceneManager.BuildRequested();
    });
    return host.Run();
}
catch (InvalidOperationException e)
{
    Log.Error($"Rubble could not start: {e.Message}");
    return 1;
}
finally
{
    Log.CloseFile();
}
