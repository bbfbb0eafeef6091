/*
 * Turns animation callbacks into lines of text, so tests can compare order, arguments and frame
 * numbers. The private methods are reached by the names that animation events carry, so renaming
 * one breaks those events.
 */
using Rubble.Engine.Animation;

namespace Rubble.Engine.Tests.Animation;

/// <summary>Journals the animation events it receives with the frame they arrived in.</summary>
public sealed class AnimationReceiver : MonoBehaviour
{
    public readonly List<string> calls = new();

    private void Mark() => calls.Add($"Mark@{Time.frameCount}");

    private void Named(string text) => calls.Add($"Named:{text}");

    private void Counted(int count) => calls.Add($"Counted:{count}");

    private void Scaled(float scale) => calls.Add($"Scaled:{scale}");

    private void Whole(AnimationEvent e) => calls.Add($"Whole:{e.time}");

    private void Hide() => gameObject.SetActive(false);
}
