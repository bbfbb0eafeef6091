/*
 * Checks that Loading keeps the garbage collector quiet between Begin and End and leaves the
 * process as it found it. End only closes the load; the collection it owes happens in the next
 * frame. Loads nest, and creating a host ends one left open.
 */
using System.Runtime;
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class LoadingTests
{
    /// <summary>
    /// Keeps the allocated arrays reachable after the statement that makes them.
    /// </summary>
    private static object[] _keep = [];

    [Fact]
    public void A_load_holds_collections_off_and_collects_once_at_the_next_frame()
    {
        var host = new HeadlessHost();
        Loading.Begin(64L * 1024 * 1024);
        var before = GC.CollectionCount(0);
        // Ten thousand 100-byte arrays are a little over a megabyte, well inside the 64 MB asked
        // for.
        _keep = Enumerable.Range(0, 10_000).Select(i => (object)new byte[100]).ToArray();
        Assert.Equal(before, GC.CollectionCount(0));
        Loading.End();
        Assert.False(Loading.IsLoading);
        Assert.Equal(before, GC.CollectionCount(0));

        host.Step();
        Assert.Equal(before + 1, GC.CollectionCount(0));
        host.Step();
        Assert.Equal(before + 1, GC.CollectionCount(0));
    }

    [Theory]
    [InlineData(1L)]
    [InlineData(long.MaxValue)]
    public void A_load_that_outgrows_or_cannot_get_its_region_ends_cleanly(long expected)
    {
        _ = new HeadlessHost();
        var mode = GCSettings.LatencyMode;
        Loading.Begin(expected);
        // About 20 MB, far more than the 1 byte announced in the first case.
        _keep = Enumerable.Range(0, 2_000).Select(i => (object)new byte[10_000]).ToArray();
        Loading.End();
        Assert.Equal(mode, GCSettings.LatencyMode);
    }

    [Fact]
    public void Loads_nest_and_a_new_world_ends_one_left_open()
    {
        _ = new HeadlessHost();
        var mode = GCSettings.LatencyMode;
        // An End without a Begin must not count. Were it to take the depth to -1, two Begins and
        // one End would leave 0 and IsLoading would be false below.
        Loading.End();
        Loading.Begin(1024 * 1024);
        Loading.Begin(1024 * 1024);
        Loading.End();
        Assert.True(Loading.IsLoading);

        _ = new HeadlessHost();
        Assert.False(Loading.IsLoading);
        Assert.Equal(mode, GCSettings.LatencyMode);
    }
}
