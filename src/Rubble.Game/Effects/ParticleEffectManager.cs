using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Game.Core;

namespace Rubble.Game.Effects;

/// <summary>
/// The scene's pool of block bursts. The burst template is chosen by the graphics quality when the
/// manager is created; 25 copies wait from the start and more are made when all are in use.
/// </summary>
public class ParticleEffectManager : MonoBehaviour
{
    private const int PreloadCount = 25;

    public static ParticleEffectManager? Instance { get; private set; }

    public ParticleEffect? prefabBlockVeryLowQuality;
    public ParticleEffect? prefabBlockLowQuality;
    public ParticleEffect? prefabBlockMediumQuality;
    public ParticleEffect? prefabBlockHighQuality;

    private PoolBase<ParticleEffect>? _block;
    private ParticleEffect? _currentPrefab;

    static ParticleEffectManager() => StaticState.Register(() => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        _currentPrefab = GetCurrentPrefab();
        _block = new PoolBase<ParticleEffect>(PreloadStone, GetAction, ReturnAction, PreloadCount);
    }

    /// <summary>Plays one burst in <paramref name="material"/> at <paramref name="position"/>; nothing to hold on to.</summary>
    public void SetParticle(Material? material, Vector3 position)
    {
        var particle = GetParticle();
        if (!particle.Alive())
        {
            Log.Error("Particle is Null!!! " + gameObject.name);
            return;
        }
        particle.transform.position = position;
        particle.Play(material);
    }

    public ParticleEffect? GetParticle() => _block?.Get();

    public void ReturnParticle(ParticleEffect particle) => _block?.Return(particle);

    public ParticleEffect? GetCurrentPrefab() => QualitySettings.GetQualityLevel() switch
    {
        1 => prefabBlockLowQuality,
        2 => prefabBlockMediumQuality,
        3 => prefabBlockHighQuality,
        _ => prefabBlockVeryLowQuality,
    };

    public ParticleEffect PreloadStone()
    {
        var template = _currentPrefab ?? throw new InvalidOperationException("The burst template for this quality level is not set.");
        return Instantiate(template, template.transform.position, template.transform.rotation);
    }

    public void GetAction(ParticleEffect particle) => particle.gameObject.SetActive(true);

    public void ReturnAction(ParticleEffect particle) => particle.gameObject.SetActive(false);
}
