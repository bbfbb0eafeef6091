using Rubble.Engine.Audio;
using Rubble.Engine.Inputs;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Hosting;

/// <summary>
/// Runs the frame loop without a window, sound or GPU, advancing real time by a chosen frame time.
/// Each host starts a fresh world with all static state reset and the log captured from empty, and keeps
/// progress and settings in a folder of its own: a fresh temporary one, or <c>folder</c> to restart on
/// the files an earlier host left.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(float frameTime = 1f / 60f, string? folder = null)
    {
        FrameTime = frameTime;
        World = World.Reset();
        Log.Clear();
        World.AddSystem(new InputSystem(Input));
        Folder = HostFolder.Take(folder);
        Application.SetDataDirectory(Folder);
    }

    public World World { get; }

    /// <summary>The keyboard, mouse and touch screen of this host, driven by the test.</summary>
    public ScriptedInput Input { get; } = new();

    /// <summary>What this host's sources played, with gains and pitches kept current.</summary>
    public RecordingAudioDevice Audio =>
        World.GetOrAddSystem<AudioSystem>().Device as RecordingAudioDevice
        ?? throw new InvalidOperationException("The audio device was replaced; nothing is being recorded.");

    /// <summary>The folder that holds this host's data and settings (created when something is written).</summary>
    public string Folder { get; }

    /// <summary>Removes <see cref="Folder"/>.</summary>
    public void Dispose() => HostFolder.Remove(Folder);

    /// <summary>The real time each frame takes, in seconds.</summary>
    public float FrameTime { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Loop.RunFrame(FrameTime);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds) => Step(Math.Max(1, (int)Math.Ceiling(seconds / FrameTime - 1e-6)));

    /// <summary>Steps until the condition holds; false when <paramref name="maxSeconds"/> of real time pass first.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        var frames = (int)Math.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    /// <summary>Loads a registered scene and steps until it is the active one.</summary>
    public void LoadScene(string name)
    {
        var op = SceneManager.LoadSceneAsync(name) ?? throw new InvalidOperationException($"No scene named '{name}'.");
        if (!RunUntil(() => op.isDone, 30f))
            throw new TimeoutException($"Scene '{name}' did not activate.");
    }

    public IReadOnlyList<LogEntry> LogLines => Log.Captured;

    public IEnumerable<string> Errors => Log.Captured.Where(static l => l.Level == LogLevel.Error).Select(static l => l.Message);

    public bool Logged(string text) => Log.Captured.Any(l => l.Message.Contains(text, StringComparison.Ordinal));
}
