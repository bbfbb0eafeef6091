using System.Collections;
using System.Numerics;
using Rubble.Engine.Animation;
using Rubble.Engine.Audio;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Achievements;
using Rubble.Game.Audio;
using Rubble.Game.Match;

namespace Rubble.Game.Pickups;

/// <summary>A chest the player opens by walking into it: random points, the "Open" animation, and three seconds later it shrinks away.</summary>
public class ChestLogic : MonoBehaviour
{
    private const float RemoveDelay = 3f;

    /// <summary>Points for opening it: a float from x to y, both possible, truncated.</summary>
    public Vector2 randomReward = new(100f, 300f);

    /// <summary>Played once as the lid opens; may be absent.</summary>
    public AudioClip? openSound;

    /// <summary>The burst thrown out of the open chest; may be absent.</summary>
    public ParticleSystem? openBurst;

    private bool _collected;

    protected override void Start() => ChestManager.Instance?.AddChest(gameObject);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player") && !_collected)
            CollectChest();
    }

    public void CollectChest()
    {
        if (_collected)
            return;
        ChestManager.Instance?.CollectChest(gameObject);
        AchievementsLogic.Count(AchievementCounters.ChestsOpened);
        var points = (long)Random.Range(randomReward.X, randomReward.Y);
        if (ScoreGameManager.Instance is { } score)
            score.CurrentScore = ScoreGameManager.Saturate(score.CurrentScore + points);
        else
            Log.Warning("A chest was opened without a level score to add to.");
        Log.Info("Chest opened: +" + points);
        GetComponent<Animator>()?.SetTrigger("Open");
        if (openSound is not null)
            AudioManager.Instance?.SoundPlay(openSound);
        openBurst?.Play();
        _collected = true;
        StartCoroutine(Remove());
    }

    private IEnumerator Remove()
    {
        yield return new WaitForSeconds(RemoveDelay);
        yield return Shrink.Away(gameObject);
    }
}
