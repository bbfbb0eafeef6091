using System.Numerics;
using Rubble.Engine.Inputs;

namespace Rubble.Engine.UI;

/// <summary>
/// Moves the pointer between the controls of a menu when the pad's d-pad is pressed: to the nearest
/// control that can be pressed and is not covered, in the pressed direction. The pad's A then presses
/// it through the ordinary pointer path, so every widget works as it does with the mouse.
/// </summary>
internal static class GamepadNavigator
{
    // How far off the pressed direction a control may lie (cosine: 60°).
    private const float Cone = 0.5f;

    private static readonly List<RaycastResult> Hits = new();

    public static void Step(UISystem system)
    {
        var direction = Input.State.Pad.Navigate;
        if (direction == Vector2.Zero)
            return;
        direction = Vector2.Normalize(direction);
        var from = Input.State.PointerPosition;
        Vector2? best = null;
        var bestScore = float.MaxValue;
        Vector2? nearest = null;
        var nearestDistance = float.MaxValue;
        var onControl = false;
        foreach (var control in Object.FindObjectsOfType<Selectable>())
        {
            if (!control.isActiveAndEnabled || !control.IsInteractable() || !Visible(system, control, out var centre))
                continue;
            var offset = centre - from;
            var distance = offset.Length();
            if (control.rectTransform.screenRect.Contains(from))
            {
                onControl = true;
                continue;
            }
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (centre, distance);
            var along = Vector2.Dot(offset / distance, direction);
            if (along < Cone)
                continue;
            // Prefer controls straight ahead over nearer ones off to the side.
            var score = distance * (2f - along);
            if (score < bestScore)
                (best, bestScore) = (centre, score);
        }
        // From nowhere in particular, the first press lands on the nearest control.
        if ((best ?? (onControl ? null : nearest)) is { } target)
            Input.State.PointTo(target);
    }

    // The control's centre is where the pointer would press it, so it must be the control that a press there reaches.
    private static bool Visible(UISystem system, Selectable control, out Vector2 centre)
    {
        centre = control.rectTransform.screenRect.center;
        system.RaycastAll(centre, Hits);
        if (Hits.Count == 0)
            return false;
        for (var t = Hits[0].gameObject?.transform; t is not null; t = t.parent)
            if (t == control.transform)
                return true;
        return false;
    }
}
