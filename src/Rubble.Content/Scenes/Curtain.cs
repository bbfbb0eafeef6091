/*
 * Puts the canvas group, animator and transition on one canvas object, because the clips' paths
 * start from the animator's object, and hands the transition the text, bar and background it
 * drives.
 */
using Rubble.Engine.Animation;
using Rubble.Engine.UI;
using Rubble.Game.Scenes;

namespace Rubble.Content.Scenes;

/// <summary>The loading curtain of the first scene: its own canvas above everything, animated in real time.</summary>
public static class Curtain
{
    public const int SortingOrder = 1000;

    public static SceneTransition Create()
    {
        var canvas = UIFactory.CreateCanvas("SceneTransition", SortingOrder);
        // Starts transparent, so the curtain does not show before the animator applies its default
        // Hidden clip.
        canvas.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        var parts = CurtainLook.Build(canvas.transform);
        var animator = canvas.gameObject.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = CurtainAnimations.Controller();
        var transition = canvas.gameObject.AddComponent<SceneTransition>();
        transition.textPercent = parts.Percent;
        transition.imageProgressBar = parts.Bar;
        transition.background = parts.Background;
        return transition;
    }
}
