using Rubble.Engine.Animation;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Achievements;
using Rubble.Game.Match;

namespace Rubble.Game.Pickups;

/// <summary>
/// A cat to free: a random coat and idle pose, and, when the player reaches it, random points, a meow
/// and a shrink. A freed cat pays once, however often the player touches it while it shrinks.
/// </summary>
public class CatLogic : MonoBehaviour
{
    /// <summary>Points for freeing it: from x up to but not including y.</summary>
    public (int x, int y) scoreAddRandom = (100, 200);
    public string nameAnimation = "Idle";
    public int quantityAnimations = 1;
    public Material[] materialsCat = [];

    private Animator? _animator;
    private bool _freed;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        if (materialsCat.Length > 0 && GetComponentInChildren<SkinnedMeshRenderer>() is { } coat)
            coat.sharedMaterial = materialsCat[Random.Range(0, materialsCat.Length)];
        var pose = Random.Range(0, quantityAnimations);
        _animator?.Play(nameAnimation + " " + pose);
    }

    protected override void Start() => CatManager.Instance?.AddCat(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
            Interaction();
    }

    /// <summary>Frees the cat: points into the level score, the tally and a meow, then it shrinks away.</summary>
    public void Interaction()
    {
        if (_freed)
            return;
        _freed = true;
        AchievementsLogic.Count(AchievementCounters.CatsFreed);
        var points = Random.Range(scoreAddRandom.x, scoreAddRandom.y);
        if (ScoreGameManager.Instance is { } score)
            score.CurrentScore = ScoreGameManager.Saturate((long)score.CurrentScore + points);
        CatManager.Instance?.RemoveCat(this);
        Log.Info("Cat freed: +" + points);
        StartCoroutine(Shrink.Away(gameObject));
    }
}
