namespace Rubble.Engine.Tests.Core;

/// <summary>Looks for a recorder below itself when it wakes, as components that own their children do.</summary>
public sealed class ChildSeer : MonoBehaviour
{
    public HookRecorder? seen;

    protected override void Awake() => seen = GetComponentInChildren<HookRecorder>();
}
