namespace Rubble.Engine.UI;

/// <summary>Fades a subtree and switches its input off: alpha multiplies every colour below it.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha = 1f;

    /// <summary>When false, the widgets below ignore the pointer as if disabled.</summary>
    public bool interactable = true;

    /// <summary>When false, nothing below catches the pointer ray (it passes to what lies behind).</summary>
    public bool blocksRaycasts = true;

    /// <summary>Groups above this one are not taken into account.</summary>
    public bool ignoreParentGroups;
}
