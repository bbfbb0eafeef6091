/*
 * Checks when components receive their hooks as objects are created, activated, disabled and
 * destroyed. Scripts act on a HeadlessHost, step its frames, and compare the journal filled by
 * HookRecorder with an exact expected order. The journal is static, so the constructor clears it
 * and Take empties it after reading. Failures inside hooks are looked for in the host's error
 * list.
 */
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class LifecycleTests
{
    private readonly HeadlessHost _host;

    public LifecycleTests()
    {
        // At this frame length the expected lists hold one FixedUpdate for each Step.
        _host = new HeadlessHost(0.02f);
        HookRecorder.Journal.Clear();
    }

    private static List<string> Take()
    {
        // Copied first, because clearing the shared list would empty the result too.
        var copy = HookRecorder.Journal.ToList();
        HookRecorder.Journal.Clear();
        return copy;
    }

    /// <summary>
    /// Each row holds a name for the failure message, a script to run on the host, and the exact
    /// journal it must leave.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>, string[]> Cases => new()
    {
        {
            "create then one frame",
            h => { new GameObject("a").AddComponent<HookRecorder>(); h.Step(); },
            ["r.Awake", "r.OnEnable", "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate"]
        },
        {
            "added to an inactive object waits for activation",
            h =>
            {
                var go = new GameObject("a");
                // Must come before AddComponent, which would otherwise run Awake at once.
                go.SetActive(false);
                go.AddComponent<HookRecorder>();
                h.Step();
                // Separates the silent inactive frame from what activation causes. Nothing may
                // stand before the mark, and no Step follows it, so Awake and OnEnable must come
                // from SetActive itself.
                HookRecorder.Journal.Add("--");
                go.SetActive(true);
            },
            ["--", "r.Awake", "r.OnEnable"]
        },
        {
            "deactivating a parent disables the child",
            h =>
            {
                var parent = new GameObject("p");
                var child = new GameObject("c");
                child.transform.SetParent(parent.transform);
                child.AddComponent<HookRecorder>();
                // Drops the child's Awake and OnEnable from creation, leaving only what the
                // parent's switches cause. Start is not expected because no frame runs while the
                // child is active.
                HookRecorder.Journal.Clear();
                parent.SetActive(false);
                h.Step();
                parent.SetActive(true);
            },
            ["r.OnDisable", "r.OnEnable"]
        },
        {
            "destroy is deferred to the end of the frame",
            h =>
            {
                var go = new GameObject("a");
                var r = go.AddComponent<HookRecorder>();
                h.Step();
                HookRecorder.Journal.Clear();
                // The "still" entry shows that the object isn't marked destroyed right after
                // Destroy. LateUpdate still runs before OnDisable and OnDestroy, and the second
                // Step adds nothing.
                r.onUpdate = self => { Object.Destroy(self.gameObject); HookRecorder.Journal.Add(self.IsDestroyed ? "gone" : "still"); };
                h.Step();
                h.Step();
            },
            ["r.FixedUpdate", "r.Update", "still", "r.LateUpdate", "r.OnDisable", "r.OnDestroy"]
        },
        {
            // Awake runs inside AddComponent, before the label is set.
            "a component added during Update starts before its first Update",
            h =>
            {
                var host = new GameObject("host").AddComponent<HookRecorder>();
                host.label = "h";
                h.Step();
                HookRecorder.Journal.Clear();
                host.onUpdate = self =>
                {
                    // Cleared so that the second Step doesn't add another component.
                    self.onUpdate = null;
                    var added = new GameObject("n").AddComponent<HookRecorder>();
                    // Set after AddComponent returns, so Awake and OnEnable appear under "r" and
                    // later hooks under "n". In the frame of its creation the newcomer gets Start
                    // and LateUpdate but no Update; its first FixedUpdate and Update come one
                    // frame later.
                    added.label = "n";
                };
                h.Step();
                h.Step();
            },
            ["h.FixedUpdate", "h.Update", "r.Awake", "r.OnEnable", "n.Start", "h.LateUpdate", "n.LateUpdate",
             "h.FixedUpdate", "n.FixedUpdate", "h.Update", "n.Update", "h.LateUpdate", "n.LateUpdate"]
        },
        {
            "disabled component gets no Start until enabled",
            h =>
            {
                var go = new GameObject("a");
                go.SetActive(false);
                var r = go.AddComponent<HookRecorder>();
                // Disabled while the object is still inactive, so activation brings Awake alone.
                // OnEnable comes with enabling, and Start waits for the next frame.
                r.enabled = false;
                go.SetActive(true);
                h.Step();
                HookRecorder.Journal.Add("--");
                r.enabled = true;
                h.Step();
            },
            ["r.Awake", "--", "r.OnEnable", "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate"]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Hooks_run_in_order(string name, Action<HeadlessHost> script, string[] expected)
    {
        script(_host);
        var actual = Take();
        // Puts the actual journal in the message, as a bare sequence mismatch wouldn't show which
        // hook was out of place.
        Assert.True(expected.SequenceEqual(actual), $"{name}: {string.Join(", ", actual)}");
    }

    [Fact]
    public void An_awakening_parent_already_finds_its_children_active()
    {
        var template = GameObject.CreateTemplate("root");
        template.AddComponent<ChildSeer>();
        GameObject.CreateTemplate("child", template.transform).AddComponent<HookRecorder>();
        // No Step follows, so the copy's seer must have found its child during Instantiate.
        var copy = Object.Instantiate(template);

        var later = new GameObject("later");
        later.SetActive(false);
        var seer = later.AddComponent<ChildSeer>();
        var child = new GameObject("child");
        // Parented under the inactive object before the recorder is added, so the recorder stays
        // silent until the parent is activated.
        child.transform.SetParent(later.transform, false);
        child.AddComponent<HookRecorder>();
        later.SetActive(true);

        Assert.NotNull(copy.GetComponent<ChildSeer>()!.seen);
        Assert.Same(child.GetComponent<HookRecorder>(), seer.seen);
        // One Awake and OnEnable pair comes from the copied child and one from the child of
        // "later". The template's own recorder adds nothing.
        Assert.Equal(["r.Awake", "r.OnEnable", "r.Awake", "r.OnEnable"], Take());
    }

    private class HookedBase : MonoBehaviour
    {
        protected override void Awake() => HookRecorder.Journal.Add("base.Awake");
        protected override void OnEnable() => HookRecorder.Journal.Add("base.OnEnable");
        protected override void Start() => HookRecorder.Journal.Add("base.Start");
    }

    /// <summary>
    /// Overrides nothing itself, so the entries expected from it can only come through HookedBase.
    /// </summary>
    private sealed class HookedDerived : HookedBase;

    private sealed class Hookless : MonoBehaviour;

    // Hooks a type doesn't override are skipped; ones it inherits from its own base class still run.
    [Fact]
    public void Hooks_inherited_from_a_script_base_class_run_and_empty_ones_cost_nothing()
    {
        var go = new GameObject("a");
        var plain = go.AddComponent<Hookless>();
        go.AddComponent<HookedDerived>();
        _host.Step();
        // Switching a component without hooks off and on must neither journal anything nor log an
        // error.
        plain.enabled = false;
        plain.enabled = true;
        Assert.Equal(["base.Awake", "base.OnEnable", "base.Start"], Take());
        Assert.True(plain.isActiveAndEnabled);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Destroying_many_objects_during_update_is_safe()
    {
        var objects = Enumerable.Range(0, 20).Select(i => new GameObject($"o{i}").AddComponent<HookRecorder>()).ToList();
        // The first object destroys all twenty, itself included, while the frame is still running
        // updates.
        objects[0].onUpdate = _ => objects.ForEach(o => Object.Destroy(o.gameObject));
        _host.Step();
        Assert.All(objects, o => Assert.True(o.IsDestroyed));
        // Twenty entries for twenty objects: no teardown is skipped or repeated by the end of the
        // frame.
        Assert.Equal(20, Take().Count(l => l == "r.OnDestroy"));
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Children_destroyed_in_one_frame_leave_their_parent_together_in_order(bool parentToo)
    {
        var parent = new GameObject("p");
        var children = Enumerable.Range(0, 6).Select(i =>
        {
            var c = new GameObject($"c{i}");
            c.transform.SetParent(parent.transform);
            c.AddComponent<HookRecorder>().label = $"c{i}";
            return c;
        }).ToList();
        _host.Step();
        // Discards the creation and first-frame entries.
        Take();
        // Destroyed out of sibling order, so the survivors' order can't depend on the order of the
        // calls.
        foreach (var i in new[] { 4, 0, 2 })
            Object.Destroy(children[i]);
        // Queued after three of its own children, so those are reachable both directly and through
        // the parent.
        if (parentToo)
            Object.Destroy(parent);
        _host.Step();

        // Each child is told once, even when its parent went in the same batch and still listed it.
        var told = Take().Where(l => l.EndsWith(".OnDestroy")).ToList();
        Assert.Equal(told.Distinct().Count(), told.Count);
        // Alone, the three chosen children go; with the parent, the remaining three go too, making
        // six.
        Assert.Equal(parentToo ? 6 : 3, told.Count);
        if (!parentToo)
            Assert.Equal(["c1", "c3", "c5"], Enumerable.Range(0, parent.transform.childCount).Select(i => parent.transform.GetChild(i).name));
        Assert.Empty(_host.Errors);
    }
}
