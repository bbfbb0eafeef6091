using System.Collections;

namespace Rubble.Game.Pickups;

/// <summary>How a collected cat or chest leaves: it shrinks to nothing over two thirds of a second of game time, then goes.</summary>
public static class Shrink
{
    private const float Speed = 1.5f;

    public static IEnumerator Away(GameObject target)
    {
        var factor = 1f;
        var scale = target.transform.localScale;
        while (factor > 0f)
        {
            factor = MathF.Max(0f, factor - Speed * Time.fixedDeltaTime);
            target.transform.localScale = scale * factor;
            yield return new WaitForFixedUpdate();
        }
        Object.Destroy(target);
    }
}
