using System.Collections;
using System.Numerics;

namespace Rubble.Game.Shooting;

/// <summary>
/// A rain of balls over the level: each rain releases a random number of objects one after another
/// from random points in a sphere, first three black holes, then self-launching balls, while the rain
/// climbs a step before every release. Every start adds another rain to any that are falling.
/// </summary>
public class BallsRain : MonoBehaviour
{
    private const int BlackHoles = 3;

    public GameObject? prefabBlackHole;
    public GameObject[] prefabsBalls = [];
    public float radiusSpawning = 5f;
    public int minQuantityBalls = 10;
    public int maxQuantityBalls = 10;
    public float approximateDelayBetweenSpawn = 0.3f;
    public float valueAddPositionY = 0.1f;
    public Transform? pointShoot;

    private int _running;

    static BallsRain() => StaticState.Register(static () => Instance = null);

    /// <summary>The rain of the current scene.</summary>
    public static BallsRain? Instance { get; private set; }

    /// <summary>Rains falling now.</summary>
    public int Running => _running;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Starts one more rain alongside any that are falling.</summary>
    public void StartRain() => StartCoroutine(Rain());

    /// <summary>A random point within <see cref="radiusSpawning"/> of the centre; one drawn outside the sphere is pulled onto it.</summary>
    public Vector3 RandomPositionRadius()
    {
        var r = radiusSpawning;
        var point = new Vector3(Random.Range(-r, r), Random.Range(-r, r), Random.Range(-r, r));
        return point.Length() > r ? Vector3.Normalize(point) * r : point;
    }

    private IEnumerator Rain()
    {
        _running++;
        try
        {
            var count = Random.Range(Math.Max(10, minQuantityBalls), Math.Max(10, maxQuantityBalls));
            Log.Info($"Ball rain: {count} releases ({_running} falling)");
            for (var i = 0; i < count; i++)
            {
                transform.position += new Vector3(0f, valueAddPositionY, 0f);
                if (pointShoot is not null)
                    pointShoot.localPosition = RandomPositionRadius();
                yield return null;
                Release(i);
                yield return new WaitForSeconds(Random.Range(0.75f, 1.25f) * approximateDelayBetweenSpawn);
            }
        }
        finally
        {
            _running--;
        }
    }

    private void Release(int index)
    {
        var template = index < BlackHoles ? prefabBlackHole : prefabsBalls.Length > 0 ? prefabsBalls[Random.Range(0, prefabsBalls.Length)] : null;
        if (template is null)
            return;
        var from = pointShoot ?? transform;
        Instantiate(template, from.position, from.rotation);
    }
}
