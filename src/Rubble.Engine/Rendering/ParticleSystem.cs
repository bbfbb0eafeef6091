namespace Rubble.Engine.Rendering;

/// <summary>
/// Short-lived particles in world space: bursts and a steady rate during <see cref="duration"/> (repeated
/// when <see cref="loop"/>), each with a lifetime, speed, size and colour picked at birth, falling with
/// <see cref="gravityModifier"/> and fading out. Drawn by the object's <see cref="ParticleSystemRenderer"/>.
/// Once stopped and empty it runs its <see cref="stopAction"/>.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    public float duration = 1f;
    public bool loop;
    public bool playOnAwake = true;
    public float startDelay;
    public FloatRange startLifetime = 1f;
    public FloatRange startSpeed = 5f;
    public FloatRange startSize = 0.2f;
    public Color startColor = Color.white;

    /// <summary>When set, each particle's colour is picked between <see cref="startColor"/> and this.</summary>
    public Color? startColorMax;

    public float gravityModifier;

    /// <summary>Speed lost per second, as a fraction.</summary>
    public float drag;

    /// <summary>Particles per second while emitting.</summary>
    public float emissionRate;

    public List<ParticleBurst> bursts = new();
    public int maxParticles = 1000;
    public ParticleShape shape = ParticleShape.Sphere;
    public float shapeRadius = 0.1f;

    /// <summary>Spread of the cone shape, in degrees from its axis.</summary>
    public float shapeAngle = 25f;

    /// <summary>Alpha falls to zero over each particle's life.</summary>
    public bool fadeOut = true;

    /// <summary>Size at the end of a particle's life, as a multiple of its start size.</summary>
    public float endSizeMultiplier = 1f;

    public ParticleSystemStopAction stopAction;

    [NonSerialized]
    internal int _slot;

    [NonSerialized]
    private Particle[]? _particles;

    [NonSerialized]
    private int _count;

    [NonSerialized]
    private bool _playing;

    [NonSerialized]
    private bool _emitting;

    [NonSerialized]
    private float _time;

    [NonSerialized]
    private float _delayLeft;

    [NonSerialized]
    private float _rateCarry;

    [NonSerialized]
    private int _nextBurst;

    [NonSerialized]
    private ParticleSystemRenderer? _renderer;

    public bool isPlaying => _playing;

    public bool isEmitting => _playing && _emitting;

    public bool isStopped => !_playing;

    public int particleCount => _count;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => _time;

    /// <summary>The renderer on the same object, if any.</summary>
    public ParticleSystemRenderer? particleRenderer =>
        _renderer.Alive() ? _renderer : _renderer = GetComponent<ParticleSystemRenderer>();

    /// <summary>The particles alive now.</summary>
    public ReadOnlySpan<Particle> Live => _particles.AsSpan(0, _count);

    /// <summary>Starts emitting from the beginning of a cycle (this object's systems, and its children's when asked).</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren))
            ps.PlaySelf();
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var ps in Targets(withChildren))
        {
            ps._emitting = false;
            if (clear)
                ps._count = 0;
        }
    }

    public void Clear(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren))
            ps._count = 0;
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        _playing = true;
        Spawn(count, int.MaxValue);
    }

    protected override void OnEnable()
    {
        RenderRegistry.Current.Particles.Add(this);
        World.Current.GetOrAddSystem<EffectSimulation>();
        if (playOnAwake)
            PlaySelf();
    }

    protected override void OnDisable()
    {
        RenderRegistry.Current.Particles.Remove(this);
        _playing = false;
        _emitting = false;
        _count = 0;
    }

    protected internal override void OnCloned(Component original) => bursts = new List<ParticleBurst>(bursts);

    private void PlaySelf()
    {
        _playing = true;
        _emitting = true;
        _time = 0f;
        _rateCarry = 0f;
        _nextBurst = 0;
        _delayLeft = startDelay;
        bursts.Sort(static (a, b) => a.time.CompareTo(b.time));
    }

    private IEnumerable<ParticleSystem> Targets(bool withChildren) =>
        withChildren ? GetComponentsInChildren<ParticleSystem>(true) : [this];
}
