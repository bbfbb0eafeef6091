/*
 * Checks PoolBase with strings in place of game objects. The factory names them A, B, C in order
 * of creation, and the get and return callbacks write to a journal, so the order of both objects
 * and calls can be compared directly. Idle objects form a queue: Get takes from the front, Return
 * adds to the back, and an empty queue leads to a new object.
 */
using Rubble.Engine.Hosting;
using Rubble.Game.Core;

namespace Rubble.Game.Tests.Core;

public class PoolBaseTests
{
    private readonly List<string> _journal = new();
    private int _created;

    /// <summary>
    /// Each test gets a new instance, so the host, the journal and the naming counter start afresh.
    /// </summary>
    public PoolBaseTests() => _ = new HeadlessHost();

    private PoolBase<string> Pool(int preload) => new(
        () => ((char)('A' + _created++)).ToString(),
        item => _journal.Add("get " + item),
        item => _journal.Add("return " + item),
        preload);

    [Fact]
    public void Preloading_creates_and_returns_each_object_once()
    {
        var pool = Pool(3);

        Assert.Equal(3, _created);
        // Preloading runs the return callback on new objects, so they are put into their idle
        // state before first use.
        Assert.Equal(["return A", "return B", "return C"], _journal);
        Assert.Equal(["A", "B", "C"], pool.GetPool());
    }

    [Fact]
    public void Get_hands_out_the_longest_idle_first_and_grows_when_empty()
    {
        var pool = Pool(3);

        Assert.Equal(["A", "B", "C", "D"], new[] { pool.Get(), pool.Get(), pool.Get(), pool.Get() });
        Assert.Empty(pool.GetPool());
    }

    [Fact]
    public void Returned_objects_queue_behind_those_already_idle()
    {
        var pool = Pool(3);
        var a = pool.Get();
        var b = pool.Get();

        pool.Return(b);
        pool.Return(a);

        // C was never taken and stays in front; B and A follow in the order they came back.
        Assert.Equal(["C", "B", "A"], new[] { pool.Get(), pool.Get(), pool.Get() });
    }

    [Fact]
    public void ReturnAll_returns_in_hand_out_order()
    {
        var pool = Pool(3);
        pool.Get();
        pool.Get();
        pool.Get();
        // Clears the preload and get entries, so the journal holds just what ReturnAll adds.
        _journal.Clear();

        pool.ReturnAll();

        Assert.Equal(["return A", "return B", "return C"], _journal);
        Assert.Equal(["A", "B", "C"], pool.GetPool());
    }

    [Fact]
    public void GetPool_is_a_copy()
    {
        var pool = Pool(25);

        var idle = pool.GetPool();
        idle.Clear();

        Assert.Equal(25, pool.GetPool().Count);
    }

    [Fact]
    public void Without_a_creation_function_the_pool_starts_empty_and_says_so()
    {
        var host = new HeadlessHost();

        var pool = new PoolBase<string>(null, null, null, 5);

        Assert.Empty(pool.GetPool());
        Assert.True(host.Logged("Preload Function is Null"));
        // The pool accepts an object it did not create, and the null callbacks are tolerated on
        // both Return and Get.
        pool.Return("X");
        Assert.Equal("X", pool.Get());
    }
}
