using Rubble.Engine.Audio;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;

namespace Rubble.Game.Effects;

/// <summary>
/// Plays a break sound for blocks as they break, by what they are made of (stone, wood, glass, metal),
/// quieter further from the camera. Each material sounds at most once every <see cref="Gap"/> seconds,
/// so a collapse of hundreds of blocks is a rumble of a few breaks, not a wall of noise.
/// </summary>
public sealed class BreakSoundPlayer : MonoBehaviour
{
    private const float Gap = 0.07f;
    private const float Hearing = 70f;

    public AudioSource? source;
    public AudioClip? stone;
    public AudioClip? wood;
    public AudioClip? glass;
    public AudioClip? metal;

    /// <summary>Each block id's material; an id outside it sounds as stone.</summary>
    public BreakMaterial[] materials = [];

    private readonly float[] _last = [-1f, -1f, -1f, -1f];

    protected override void OnEnable() => Block.Broken += OnBroken;

    protected override void OnDisable() => Block.Broken -= OnBroken;

    private void OnBroken(Block block, int points)
    {
        if (source is null)
            return;
        var material = MaterialOf(block.id);
        var kind = (int)material;
        var now = Time.unscaledTime;
        if (now - _last[kind] < Gap && _last[kind] >= 0f)
            return;
        var near = Camera.main is { } lens ? 1f - System.Numerics.Vector3.Distance(lens.transform.position, block.transform.position) / Hearing : 1f;
        if (near <= 0f)
            return;
        _last[kind] = now;
        if (Clip(material) is { } clip)
            source.PlayOneShot(clip, 0.35f + 0.65f * near);
    }

    private BreakMaterial MaterialOf(int id) => (uint)id < (uint)materials.Length ? materials[id] : BreakMaterial.Stone;

    private AudioClip? Clip(BreakMaterial material) => material switch
    {
        BreakMaterial.Wood => wood,
        BreakMaterial.Glass => glass,
        BreakMaterial.Metal => metal,
        _ => stone,
    };
}
