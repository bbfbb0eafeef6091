using Rubble.Engine.Rendering;

namespace Rubble.Game.Effects;

/// <summary>A pooled block burst: plays in the broken block's material and goes back to the pool when it stops.</summary>
public class ParticleEffect : MonoBehaviour
{
    private ParticleSystem? _particleSystem;
    private ParticleSystemRenderer? _particleSystemRenderer;

    protected override void Awake()
    {
        _particleSystem = GetComponent<ParticleSystem>();
        _particleSystemRenderer = GetComponent<ParticleSystemRenderer>();
    }

    public void Play(Material? material)
    {
        if (_particleSystemRenderer.Alive())
            _particleSystemRenderer.sharedMaterial = material;
        _particleSystem?.Play();
    }

    public void ReturnParticle() => ParticleEffectManager.Instance?.ReturnParticle(this);

    protected override void OnParticleSystemStopped() => ReturnParticle();
}
