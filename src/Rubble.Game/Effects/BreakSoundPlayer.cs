using Rubble.Content.Catalogue;
using Rubble.Content.Sounds;
using Rubble.Engine;
using Rubble.Engine.Audio;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;

namespace Rubble.Content.Effects;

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

    private readonly float[] _last = [-1f, -1f, -1f, -1f];

    protected override void OnEnable() => Block.Broken += OnBroken;

    protected override void OnDisable() => Block.Broken -= OnBroken;

    private void OnBroken(Block block, int points)
    {
        if (source is null)
            return;
        var kind = Kind(block.id);
        var now = Time.unscaledTime;
        if (now - _last[kind] < Gap && _last[kind] >= 0f)
            return;
        var near = Camera.main is { } lens ? 1f - System.Numerics.Vector3.Distance(lens.transform.position, block.transform.position) / Hearing : 1f;
        if (near <= 0f)
            return;
        _last[kind] = now;
        source.PlayOneShot(Clip(kind), 0.35f + 0.65f * near);
    }

    /// <summary>0 stone, 1 wood, 2 glass, 3 metal.</summary>
    private static int Kind(int id) => id switch
    {
        BlockIds.Planks or BlockIds.Log or BlockIds.Crate or BlockIds.Leaves => 1,
        BlockIds.Glass or BlockIds.Ice => 2,
        BlockIds.Metal or BlockIds.Gold => 3,
        _ => 0,
    };

    private static AudioClip Clip(int kind) => kind switch
    {
        1 => FeedbackSounds.BreakWood,
        2 => FeedbackSounds.BreakGlass,
        3 => FeedbackSounds.BreakMetal,
        _ => FeedbackSounds.BreakStone,
    };
}
