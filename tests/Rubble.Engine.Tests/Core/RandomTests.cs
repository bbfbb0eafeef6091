/*
 * Checks the static Random's range rules and its repeatability. Each test seeds it first, so the
 * draws are the same on each run.
 */
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class RandomTests
{
    public RandomTests() => _ = new HeadlessHost();

    [Fact]
    public void Integer_range_excludes_the_upper_end_and_equal_ends_give_the_lower()
    {
        Random.InitState(7);
        // With 2000 draws over three values, missing one is vanishingly unlikely, so the distinct
        // set shows the whole range and would expose a 3.
        var seen = Enumerable.Range(0, 2000).Select(_ => Random.Range(0, 3)).Distinct().Order().ToArray();
        Assert.Equal([0, 1, 2], seen);
        Assert.Equal(5, Random.Range(5, 5));
    }

    [Fact]
    public void Float_range_stays_inside_both_ends_and_can_reach_them()
    {
        Random.InitState(3);
        var draws = Enumerable.Range(0, 20000).Select(_ => Random.Range(-1f, 1f)).ToArray();
        Assert.All(draws, d => Assert.InRange(d, -1f, 1f));
        Assert.Equal(4f, Random.Range(4f, 4f));
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        Random.InitState(42);
        var a = Enumerable.Range(0, 5).Select(_ => Random.value).ToArray();
        // Seeding again restarts the sequence instead of continuing after the first five draws.
        Random.InitState(42);
        var b = Enumerable.Range(0, 5).Select(_ => Random.value).ToArray();
        Assert.Equal(a, b);
    }
}
