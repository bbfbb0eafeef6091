/*
 * Checks that instantiating a template or a live object gives an independent, awake copy.
 * References to objects inside the copied tree must point at their copies, those to objects
 * outside stay as they are, and run-time state such as event listeners, coroutines and pending
 * calls is left behind. Most of the tests share BuildTemplate, whose two Wired components refer to
 * each other and hold one kind of field per rule. Templates stay dormant, so Awake runs only on
 * copies that are made outside another template.
 */
using System.Diagnostics;
using System.Numerics;
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class CloneTests
{
    private readonly HeadlessHost _host = new();

    private sealed class Wired : MonoBehaviour
    {
        /// <summary>
        /// Shared by the instances of all tests, so a test that counts must set it to zero before
        /// it builds its template.
        /// </summary>
        public static int Awakes;
        public int hitPoints = 3;
        public Wired? partner;
        public Transform? muzzle;
        public GameObject? outside;
        public List<Transform> points = new();
        public int[] costs = [1, 2];
        public event Action? Fired;
        /// <summary>
        /// Fields marked this way start from their default in a copy, which suits values that only
        /// make sense while running.
        /// </summary>
        [NonSerialized] public int runtimeCounter;
        [NonSerialized] public Vector3 runtimeVelocity;
        /// <summary>
        /// Being readonly doesn't exempt a list: a copy must get its own list with remapped
        /// entries.
        /// </summary>
        public readonly List<GameObject> held = new();
        public Component?[] links = [];
        /// <summary>
        /// Stays null in the copy; it must not turn into an empty list.
        /// </summary>
        public List<int>? unset = null;

        protected override void Awake() => Awakes++;

        public bool HasListeners => Fired is not null;
    }

    /// <summary>
    /// Builds a cannon with a barrel child. The two components point at each other, so copying has
    /// to cope with a cycle, and the outside object is a normal scene object that must not be
    /// copied.
    /// </summary>
    private static (GameObject Template, Wired Root, Wired Child) BuildTemplate(GameObject outside)
    {
        var template = GameObject.CreateTemplate("Cannon");
        var root = template.AddComponent<Wired>();
        var barrel = GameObject.CreateTemplate("Barrel", template.transform);
        barrel.transform.localPosition = new Vector3(0, 1, 0);
        var child = barrel.AddComponent<Wired>();
        root.partner = child;
        child.partner = root;
        root.muzzle = barrel.transform;
        root.outside = outside;
        root.points.Add(barrel.transform);
        root.hitPoints = 7;
        root.runtimeCounter = 5;
        root.runtimeVelocity = Vector3.One;
        root.held.Add(barrel);
        // Covers the three kinds of array slot: one inside the tree, an empty one and one outside
        // the tree.
        root.links = [child, null, outside.transform];
        root.Fired += () => { };
        return (template, root, child);
    }

    [Fact]
    public void Clone_remaps_references_inside_the_tree_and_keeps_outside_ones()
    {
        Wired.Awakes = 0;
        var outside = new GameObject("Scenery");
        var (template, root, _) = BuildTemplate(outside);
        Assert.Equal(0, Wired.Awakes);

        var copy = Object.Instantiate(template).GetComponent<Wired>()!;
        var copyChild = copy.transform.GetChild(0).GetComponent<Wired>()!;

        // One Awake for the cannon and one for the barrel; the template itself woke neither.
        Assert.Equal(2, Wired.Awakes);
        Assert.Equal("Cannon(Clone)", copy.name);
        Assert.Equal(7, copy.hitPoints);
        Assert.Same(copyChild, copy.partner);
        Assert.Same(copy, copyChild.partner);
        Assert.Same(copyChild.transform, copy.muzzle);
        Assert.Same(outside, copy.outside);
        Assert.Same(copyChild.transform, Assert.Single(copy.points));
        // New list and array objects matter as much as equal contents: a shared one would let a
        // change to a copy alter the template.
        Assert.NotSame(root.points, copy.points);
        Assert.NotSame(root.costs, copy.costs);
        Assert.False(copy.HasListeners);
        Assert.Equal(0, copy.runtimeCounter);
        Assert.Equal(Vector3.Zero, copy.runtimeVelocity);
        Assert.Same(copyChild.gameObject, Assert.Single(copy.held));
        Assert.NotSame(root.held, copy.held);
        Assert.Equal<Component?>([copyChild, null, outside.transform], copy.links);
        Assert.NotSame(root.links, copy.links);
        Assert.Null(copy.unset);
        Assert.True(root.HasListeners);
        Assert.False(template.activeInHierarchy);
    }

    [Fact]
    public void Clone_is_placed_where_asked()
    {
        var (template, _, _) = BuildTemplate(new GameObject("x"));
        var parent = new GameObject("Parent");
        parent.transform.position = new Vector3(10, 0, 0);
        var copy = Object.Instantiate(template, new Vector3(1, 2, 3), Quat.Euler(0, 90, 0), parent.transform);
        Assert.Same(parent.transform, copy.transform.parent);
        // The position is meant in world space, so the parent at x = 10 doesn't shift it.
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.position);
        var barrel = copy.transform.GetChild(0);
        // The barrel sits one unit up, and a turn about the y axis leaves that offset alone,
        // giving (1, 3, 3).
        Assert.True(Vector3.Distance(new Vector3(1, 3, 3), barrel.position) < 1e-4f);
    }

    [Fact]
    public void Instantiating_a_component_returns_the_copy_of_that_component()
    {
        var (_, _, child) = BuildTemplate(new GameObject("x"));
        var copy = Object.Instantiate(child);
        Assert.NotSame(child, copy);
        // The copied object is the barrel that owns the component, not the whole cannon.
        Assert.Equal("Barrel(Clone)", copy.gameObject.name);
        Assert.True(copy.gameObject.activeInHierarchy);
    }

    private sealed class Spawner : MonoBehaviour
    {
        public GameObject? spawn;
        public Spawner? self;
        /// <summary>
        /// Filled by Awake on the copy, so a value here shows that the nested clone was made.
        /// </summary>
        [NonSerialized] public GameObject? spawned;

        /// <summary>
        /// Runs while the outer Instantiate call is still in progress, which makes the two clone
        /// operations overlap. On a template it doesn't run, so spawn can be set after the
        /// component is added.
        /// </summary>
        protected override void Awake()
        {
            if (spawn is not null)
                spawned = Instantiate(spawn);
        }
    }

    // A clone made while another clone wakes must not disturb the outer one's bookkeeping.
    [Fact]
    public void A_clone_made_in_Awake_leaves_the_outer_clone_intact()
    {
        var (inner, _, _) = BuildTemplate(new GameObject("x"));
        var outer = GameObject.CreateTemplate("Outer");
        var spawner = outer.AddComponent<Spawner>();
        spawner.spawn = inner;
        spawner.self = spawner;

        var copy = Object.Instantiate(spawner);

        Assert.NotSame(spawner, copy);
        // The reference to itself shows that the outer copy kept its own mapping, and the partner
        // check below does the same for the inner one.
        Assert.Same(copy, copy.self);
        Assert.Equal("Cannon(Clone)", copy.spawned!.name);
        var innerRoot = copy.spawned.GetComponent<Wired>()!;
        Assert.Same(innerRoot.transform.GetChild(0).GetComponent<Wired>(), innerRoot.partner);
    }

    [Fact]
    public void Cloning_under_a_template_keeps_the_copy_dormant()
    {
        Wired.Awakes = 0;
        var (template, _, _) = BuildTemplate(new GameObject("x"));
        var holder = GameObject.CreateTemplate("Holder");
        var nested = Object.Instantiate(template, holder.transform);
        // A copy placed under a template becomes part of it and doesn't wake. Instantiating the
        // holder then wakes the nested cannon and barrel, two in total.
        Assert.Equal(0, Wired.Awakes);
        Assert.True(nested.IsTemplate);
        Object.Instantiate(holder);
        Assert.Equal(2, Wired.Awakes);
    }

    [Fact]
    public void Clones_join_the_scene_as_one_root_named_after_the_template_as_it_is_now()
    {
        var (template, _, _) = BuildTemplate(new GameObject("x"));
        var parent = new GameObject("Parent");
        var scene = parent.scene;
        var placed = Object.Instantiate(template, Vector3.Zero, Quaternion.Identity, parent.transform);
        var loose = Object.Instantiate(template);
        template.name = "Mortar";
        var renamed = Object.Instantiate(template);

        // The copy placed under Parent is no root and so isn't listed. The name is read at the
        // time of the call, so the rename affects just the last copy.
        Assert.Equal(["x", "Parent", "Cannon(Clone)", "Mortar(Clone)"], scene.GetRootGameObjects().Select(static g => g.name));
        Assert.Same(loose, scene.GetRootGameObjects()[2]);
        Assert.Equal(placed.scene, scene);
        Assert.Equal("Mortar(Clone)", renamed.name);
        // The suffix goes on the root alone; children keep their names.
        Assert.Equal("Barrel", renamed.transform.GetChild(0).name);
    }

    // Past a handful of objects the clone's map of originals to copies switches to hashing.
    [Fact]
    public void A_large_tree_is_remapped_like_a_small_one()
    {
        var template = GameObject.CreateTemplate("Wall");
        var root = template.AddComponent<Wired>();
        var parts = Enumerable.Range(0, 40).Select(i => GameObject.CreateTemplate($"Brick{i}", template.transform).AddComponent<Wired>()).ToList();
        // The parts form a ring in which brick 39 points back to brick 0, so references run both
        // forward and backward through the tree.
        for (var i = 0; i < parts.Count; i++)
            parts[i].partner = parts[(i + 1) % parts.Count];
        root.partner = parts[^1];

        var copy = Object.Instantiate(root);
        var copies = Enumerable.Range(0, 40).Select(i => copy.transform.GetChild(i).GetComponent<Wired>()!).ToList();

        Assert.Same(copies[^1], copy.partner);
        for (var i = 0; i < copies.Count; i++)
            Assert.Same(copies[(i + 1) % copies.Count], copies[i].partner);
    }

    private class Charge : MonoBehaviour
    {
        /// <summary>
        /// Private to the base class, so .NET reflection over the derived type alone doesn't list
        /// it.
        /// </summary>
        private float _fuse = 1f;

        public float Fuse => _fuse;

        public void Shorten() => _fuse = 0.25f;
    }

    private sealed class ShapedCharge : Charge
    {
        public Vector3 direction;
    }

    // A copy is filled field by field: the private fields of script base classes and the engine's own state count too.
    [Fact]
    public void A_copy_keeps_what_its_base_classes_hold()
    {
        var template = GameObject.CreateTemplate("Charge");
        var charge = template.AddComponent<ShapedCharge>();
        // 0.25 differs from the initial 1, so a copy that merely ran the initializer would be
        // noticed.
        charge.Shorten();
        charge.direction = Vector3.UnitX;
        charge.enabled = false;

        var copy = Object.Instantiate(charge);

        Assert.Equal(0.25f, copy.Fuse);
        Assert.Equal(Vector3.UnitX, copy.direction);
        Assert.False(copy.enabled);
        // The engine's own link to the owning object must lead to the new object as well, not to
        // the template.
        Assert.Same(copy.gameObject, copy.transform.gameObject);
        Assert.NotSame(template, copy.gameObject);
    }

    private sealed class Busy : MonoBehaviour
    {
        public int ticks;

        public void Tick() => ticks++;

        /// <summary>
        /// Never ends, so the coroutine is sure to be still running when the script is copied.
        /// </summary>
        public System.Collections.IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    // A copy of a live script takes its fields but none of its running routines or pending calls.
    [Fact]
    public void A_copy_of_a_busy_script_starts_idle()
    {
        var busy = new GameObject("Busy").AddComponent<Busy>();
        busy.StartCoroutine(busy.Forever());
        busy.Invoke(nameof(Busy.Tick), 1f);
        busy.ticks = 4;

        var copy = Object.Instantiate(busy);

        Assert.Equal(4, copy.ticks);
        // The copy has no routine and no pending call, while the checks on the source show that
        // copying didn't cancel its own.
        Assert.Equal(0, copy._routineCount);
        Assert.False(copy.IsInvoking());
        Assert.True(busy.IsInvoking());
        Assert.Equal(1, busy._routineCount);
    }

    [Fact]
    public void Cloning_180_block_templates_fits_easily_in_a_frame()
    {
        var block = GameObject.CreateTemplate("Block");
        block.AddComponent<Wired>();
        var part = GameObject.CreateTemplate("Part", block.transform);
        part.AddComponent<Wired>();
        // An untimed round first, so that one-time costs such as JIT compilation stay out of the
        // measurement.
        for (var i = 0; i < 180; i++)
            Object.Instantiate(block);
        // Best of a few rounds, so a busy machine doesn't fail the check; a frame is 16 ms.
        var best = double.MaxValue;
        for (var round = 0; round < 5; round++)
        {
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < 180; i++)
                Object.Instantiate(block, new Vector3(i, 0, 0), Quaternion.Identity);
            best = Math.Min(best, watch.Elapsed.TotalMilliseconds);
        }
        // The limit of 8 ms is half a frame for 180 blocks, each with a child part and two
        // scripts.
        Assert.True(best < 8, $"180 clones took {best:F2} ms");
    }
}
