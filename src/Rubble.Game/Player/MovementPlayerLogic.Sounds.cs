using Rubble.Engine.Audio;

namespace Rubble.Game.Player;

public partial class MovementPlayerLogic
{
    /// <summary>Step sound; called by the walk animation.</summary>
    public void WalkSound()
    {
        if (IsGround())
            PlayRandom(audioSourceSteps, audioClipsWalk);
    }

    /// <summary>Landing sound; called by the landing animation.</summary>
    public void JumpDownSound()
    {
        if (IsGround())
            PlayRandom(audioSourceSteps, audioClipsJumpDown);
    }

    /// <summary>Jump sound without the ground test; called by the jump animation.</summary>
    public void JumpSound() => PlayRandom(audioSourceJump, audioClipsJump);

    private static void PlayRandom(AudioSource? source, AudioClip[] clips)
    {
        if (source is null || clips.Length == 0)
            return;
        source.PlayOneShot(clips[Random.Range(0, clips.Length)]);
    }
}
