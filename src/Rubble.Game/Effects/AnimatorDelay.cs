using System.Collections;
using Rubble.Engine.Animation;

namespace Rubble.Game.Effects;

/// <summary>Holds the object's animation back for a random time once, so copies of one animation run out of step.</summary>
public class AnimatorDelay : MonoBehaviour
{
    public float minDelay;
    public float maxDelay;

    protected override void Awake() => StartCoroutine(Delay());

    private IEnumerator Delay()
    {
        var animator = GetComponent<Animator>();
        if (animator is null)
            yield break;
        animator.enabled = false;
        yield return new WaitForSeconds(Random.Range(minDelay, maxDelay));
        animator.enabled = true;
    }
}
