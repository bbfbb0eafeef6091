/*
 * Exercises scene loading on a headless host: held activation, building on another thread, objects
 * that outlive a load, unknown names and the moment of Awake. A test registers a factory under a
 * scene name, starts the load through SceneManager or the host, steps frames and compares the
 * journal that Marker components write from Awake and OnDestroy. The journal is static and shared
 * by the tests here, so the constructor empties it before each one.
 */
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class SceneTests
{
    private readonly HeadlessHost _host = new();

    private sealed class Marker : MonoBehaviour
    {
        public static readonly List<string> Journal = new();
        public string label = "";

        protected override void Awake() => Journal.Add($"{label}.Awake");
        protected override void OnDestroy() => Journal.Add($"{label}.OnDestroy");
    }

    private static void Register(string scene, string label, bool persistent = false) =>
        SceneCatalog.Register(scene, () =>
        {
            var go = new GameObject(label);
            // The label is set after AddComponent returns, yet Awake writes it to the journal;
            // this works only because a scene's Awake calls wait until its factory has finished.
            go.AddComponent<Marker>().label = label;
            if (persistent)
                Object.DontDestroyOnLoad(go);
        });

    public SceneTests() => Marker.Journal.Clear();

    [Fact]
    public void Held_activation_reports_0_9_until_allowed()
    {
        Register("Level", "level");
        var changes = new List<string>();
        SceneManager.activeSceneChanged += (_, next) => changes.Add(next.name);
        var op = SceneManager.LoadSceneAsync("Level")!;
        op.allowSceneActivation = false;
        // Several frames pass to show that the load stays parked at 0.9, with no Awake and the old
        // scene still active, however long activation is held.
        _host.Step(5);
        Assert.Equal(0.9f, op.progress);
        Assert.False(op.isDone);
        Assert.Empty(Marker.Journal);
        Assert.Equal("Untitled", SceneManager.GetActiveScene().name);

        op.allowSceneActivation = true;
        _host.Step();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal(["level.Awake"], Marker.Journal);
        Assert.Equal(["Level"], changes);
        Assert.Equal("Level", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public async Task A_scene_built_ahead_on_another_thread_wakes_in_the_very_next_frame()
    {
        Register("Level", "level");
        var op = SceneManager.LoadSceneAsync("Level")!;
        // Runs the factory on a pool thread. The objects exist afterwards, but Awake must still
        // wait for the host's next frame.
        await Task.Run(SceneManager.BuildRequested);
        Assert.Equal(0.9f, op.progress);
        Assert.Empty(Marker.Journal);

        _host.Step();
        Assert.True(op.isDone);
        Assert.Equal(["level.Awake"], Marker.Journal);
        Assert.Equal("Level", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Activation_destroys_the_old_scene_but_keeps_survivors()
    {
        SceneCatalog.Register("Menu", () =>
        {
            var keeper = new GameObject("keeper");
            keeper.AddComponent<Marker>().label = "keeper";
            var plain = new GameObject("plain");
            plain.AddComponent<Marker>().label = "plain";
        });
        Register("Level", "level");
        _host.LoadScene("Menu");
        // The search has to return the keeper, not the plain object: the journal below expects
        // only "plain" to be destroyed.
        var keeper = Object.FindObjectOfType<Marker>()!;
        Object.DontDestroyOnLoad(keeper);
        // Drops the two Awake lines of the menu scene, leaving just what the second load causes.
        Marker.Journal.Clear();

        _host.LoadScene("Level");

        Assert.Equal(["plain.OnDestroy", "level.Awake"], Marker.Journal);
        Assert.False(keeper.IsDestroyed);
        // The two markers are the surviving keeper and the new level object.
        Assert.Equal(2, Object.FindObjectsOfType<Marker>().Count);
    }

    [Fact]
    public void Unknown_scene_is_an_error_not_a_crash()
    {
        Assert.Null(SceneManager.LoadSceneAsync("Nowhere"));
        Assert.Contains(_host.Errors, e => e.Contains("Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void Fields_set_by_the_factory_are_in_place_before_awake()
    {
        Register("Level", "from-factory");
        _host.LoadScene("Level");
        Assert.Equal(["from-factory.Awake"], Marker.Journal);
    }
}
