/*
 * Hooks append to one static list, so the order between several components can be read from it.
 * The list outlives a test, so users must clear it before relying on its contents.
 */
namespace Rubble.Engine.Tests.Core;

/// <summary>A component that writes every hook it receives into a shared journal.</summary>
public sealed class HookRecorder : MonoBehaviour
{
    public static readonly List<string> Journal = new();
    public string label = "r";
    public Action<HookRecorder>? onUpdate;

    /// <summary>
    /// The label is read when a hook runs, so entries made before a caller sets it carry the
    /// default "r".
    /// </summary>
    protected override void Awake() => Journal.Add($"{label}.Awake");
    protected override void OnEnable() => Journal.Add($"{label}.OnEnable");
    protected override void Start() => Journal.Add($"{label}.Start");
    protected override void FixedUpdate() => Journal.Add($"{label}.FixedUpdate");

    protected override void Update()
    {
        Journal.Add($"{label}.Update");
        // Runs after the Update entry is written, so anything the callback journals follows it.
        onUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Journal.Add($"{label}.LateUpdate");
    protected override void OnDisable() => Journal.Add($"{label}.OnDisable");
    protected override void OnDestroy() => Journal.Add($"{label}.OnDestroy");
}
