/*
 * Exercises BallsRain and ShuffleButton in a headless engine whose time moves only when a test
 * steps it. Rain and Shuffler build the component under test; the tests then start it or tap a
 * key, advance _host, and read the outcome from object names and positions. The host field is
 * created before a test body builds its objects, and it is disposed when that test ends.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Game.Shooting;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Mechanics;

public sealed class RainAndShuffleTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 50f);

    public void Dispose() => _host.Dispose();

    private static BallsRain Rain(int min, int max)
    {
        // The object stays inactive until the fields are set, so whatever the component does on
        // activation finds them filled in.
        var go = new GameObject("Rain");
        go.SetActive(false);
        var rain = go.AddComponent<BallsRain>();
        rain.pointShoot = new GameObject("Point").transform;
        rain.pointShoot.SetParent(go.transform, false);
        rain.prefabBlackHole = GameObject.CreateTemplate("Hole");
        rain.prefabsBalls = [GameObject.CreateTemplate("Ball A"), GameObject.CreateTemplate("Ball B")];
        rain.minQuantityBalls = min;
        rain.maxQuantityBalls = max;
        rain.approximateDelayBetweenSpawn = 0.1f;
        rain.valueAddPositionY = 1f;
        go.SetActive(true);
        return rain;
    }

    /// <summary>
    /// Counts root objects only; the prefix Ball takes in both Ball A and Ball B.
    /// </summary>
    private static int Count(string prefix) => Object.FindObjectsOfType<Transform>().Count(t => t.parent is null && t.name.StartsWith(prefix, StringComparison.Ordinal));

    [Fact]
    public void A_rain_of_ten_releases_three_black_holes_then_seven_balls_climbing_a_step_each()
    {
        var rain = Rain(10, 10);
        Assert.Same(rain, BallsRain.Instance);
        rain.StartRain();
        _host.Step(2);
        Assert.Equal(1, Count("Hole"));
        // A release lifts the rain by valueAddPositionY, so one release gives 1 and the full ten
        // give 10.
        Assert.Equal(1f, rain.transform.position.Y, 4);
        _host.RunSeconds(5f);
        Assert.Equal(3, Count("Hole"));
        Assert.Equal(7, Count("Ball"));
        Assert.Equal(10f, rain.transform.position.Y, 4);
        Assert.Equal(0, rain.Running);
    }

    [Fact]
    public void Two_rains_fall_together_and_climb_twice_as_fast()
    {
        var rain = Rain(10, 10);
        rain.StartRain();
        rain.StartRain();
        Assert.Equal(2, rain.Running);
        _host.Step(2);
        // Both rains move the same transform, so their first releases add 1 each and the height is
        // already 2; at the end it is 2 x 10 = 20.
        Assert.Equal(2f, rain.transform.position.Y, 4);
        _host.RunSeconds(5f);
        Assert.Equal(6, Count("Hole"));
        Assert.Equal(14, Count("Ball"));
        Assert.Equal(20f, rain.transform.position.Y, 4);
    }

    [Fact]
    public void Release_points_stay_within_the_sphere_and_corner_draws_land_on_it()
    {
        var rain = Rain(10, 10);
        rain.radiusSpawning = 2f;
        var onShell = 0;
        for (var i = 0; i < 2000; i++)
        {
            var length = rain.RandomPositionRadius().Length();
            Assert.True(length <= 2f + 1e-4f);
            if (MathF.Abs(length - 2f) < 1e-4f)
                onShell++;
        }
        // Uniform draws from the cube around a sphere miss the sphere with a chance of 1 - pi/6,
        // about 48 percent or 950 of 2000. The wide range keeps random variation from failing the
        // test.
        Assert.InRange(onShell, 500, 1500);
    }

    private static ShuffleButton Shuffler(int count)
    {
        var shuffle = new GameObject("Shuffle").AddComponent<ShuffleButton>();
        // The places lie 10 apart on X, so sorting by X gives one definite order to compare; a
        // count of 0 gives an empty array.
        shuffle.Buttons = Enumerable.Range(0, count).Select(i => new GameObject("Button " + i) { transform = { position = new Vector3(i * 10f, 0f, 0f) } }).ToArray();
        return shuffle;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    public void B_moves_the_buttons_onto_a_permutation_of_their_places(int count)
    {
        var shuffle = Shuffler(count);
        var before = shuffle.Buttons.Select(b => b.transform.position).OrderBy(p => p.X).ToArray();
        // A single shuffle may leave the buttons where they were, so movement is gathered over
        // five rounds.
        var moved = false;
        for (var round = 0; round < 5; round++)
        {
            var was = shuffle.Buttons.ToDictionary(b => b, b => b.transform.position);
            _host.Input.Tap(KeyCode.B);
            _host.Step();
            moved |= shuffle.Buttons.Any(b => b.transform.position != was[b]);
            Assert.Equal(before, shuffle.Buttons.Select(b => b.transform.position).OrderBy(p => p.X).ToArray());
        }
        Assert.Equal(count > 1, moved);
    }
}
