using System.Collections;
using Rubble.Game.Scenes;

namespace Rubble.Game.Structures;

/// <summary>
/// Starts the level's builders one after another and keeps the curtain closed until the last
/// structure stands.
/// </summary>
public sealed class BuilderManager : MonoBehaviour
{
    private readonly List<Builder> _builders = new();
    private List<GameObject> _blocks = new();

    // The templates found so far, by id; a copy of the manager finds its own.
    [NonSerialized]
    private Dictionary<int, GameObject?>? _byId;

    private int _building;
    private bool _loading;

    // What placing a block allocates, with room to spare, and the frames' own garbage while the curtain is closed.
    private const long BytesPerBlock = 8 * 1024;
    private const long FrameBytes = 16 * 1024 * 1024;

    static BuilderManager() => StaticState.Register(static () => Instance = null);

    public static BuilderManager? Instance { get; private set; }

    /// <summary>Raised when the last announced builder has finished.</summary>
    public event Action? ActionEndBuilding;

    protected override void Awake()
    {
        Instance = this;
        _blocks = new List<GameObject>(Blocks.GetPrefabsBlocks());
        _byId = null;
        WarmUpCloning(_blocks);
    }

    // A dormant copy of every template, made while the scene opens: the first block of a build would
    // otherwise also pay for compiling how blocks are copied, tens of milliseconds in that one frame.
    private static void WarmUpCloning(List<GameObject> templates)
    {
        var holder = GameObject.CreateTemplate("Clone warm-up");
        foreach (var template in templates)
            Instantiate(template, holder.transform);
        DestroyImmediate(holder);
    }

    protected override void OnEnable() => SceneTransition.NeedWaitEndAnimation = true;

    protected override void OnDisable()
    {
        EndLoading();
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Announces a builder; a pass starts 0.05 s after the last announcement. An announcement stops a
    /// pass under way, and the new pass takes up every builder not yet built, the newcomer included.
    /// </summary>
    public void AddBuilder(Builder builder)
    {
        StopAllCoroutines();
        _builders.Add(builder);
        _building++;
        StartCoroutine(WaitAndBuild());
    }

    /// <summary>The catalogue's template for the id, or null; found once per id, since a build asks for every block.</summary>
    public GameObject? GetPrefabBlock(int id)
    {
        var byId = _byId ??= new Dictionary<int, GameObject?>();
        if (!byId.TryGetValue(id, out var template) || (template is not null && template.IsDestroyed))
            byId[id] = template = Blocks.FindById(_blocks, id);
        return template;
    }

    /// <summary>One builder finished; the last one opens the curtain.</summary>
    public void EndBuilded()
    {
        _building--;
        if (_building > 0)
            return;
        EndLoading();
        SceneTransition.NeedWaitEndAnimation = false;
        ActionEndBuilding?.Invoke();
    }

    private void EndLoading()
    {
        if (!_loading)
            return;
        _loading = false;
        Loading.End();
    }

    private IEnumerator WaitAndBuild()
    {
        yield return new WaitForSeconds(0.05f);
        yield return BuildPass();
    }

    // Staggers the starts so that big structures don't all begin in the same frames.
    private IEnumerator BuildPass()
    {
        if (!_loading)
        {
            long blocks = 0;
            foreach (var b in _builders)
                blocks += b.Builded ? 0 : b.CountBlocks;
            _loading = true;
            Loading.Begin(FrameBytes + blocks * BytesPerBlock);
        }
        for (var i = 0; i < _builders.Count; i++)
        {
            var builder = _builders[i];
            if (builder.Builded)
                continue;
            builder.Build();
            yield return new WaitForSecondsRealtime(Mathf.Clamp(builder.CountBlocks * 0.005f, 0.01f, 1f));
        }
        yield return null;
    }
}
