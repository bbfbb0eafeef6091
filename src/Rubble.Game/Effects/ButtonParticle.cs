/*
 * Pointer-down starts the assigned particle system and pointer-up stops it, with no state kept
 * between the two; a target that isn't alive only logs an error.
 */
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;

namespace Rubble.Game.Effects;

/// <summary>Plays a particle system while the pointer holds the element down.</summary>
public class ButtonParticle : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public ParticleSystem? targetParticleSystem;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (targetParticleSystem.Alive())
            targetParticleSystem.Play();
        else
            Log.Error("Target Particle System Is Null");
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // Checked afresh, since the target may have gone while the pointer was held.
        if (targetParticleSystem.Alive())
            targetParticleSystem.Stop();
        else
            Log.Error("Target Particle System Is Null");
    }
}
