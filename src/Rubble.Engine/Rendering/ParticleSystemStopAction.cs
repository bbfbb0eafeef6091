namespace Rubble.Engine.Rendering;

/// <summary>What happens when a particle system has stopped and its last particle has died.</summary>
public enum ParticleSystemStopAction
{
    None,

    /// <summary>Calls <c>OnParticleSystemStopped</c> on the scripts of the system's object.</summary>
    Callback,

    Disable,
    Destroy,
}
