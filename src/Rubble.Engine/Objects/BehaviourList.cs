namespace Rubble.Engine.Objects;

/// <summary>
/// Components with one per-frame hook, in the order they were enabled. Removal leaves a gap that is
/// compacted after the frame, so removing or adding during iteration is safe and O(1).
/// </summary>
internal sealed class BehaviourList
{
    public delegate ref int SlotOf(Component c);

    private readonly SlotOf _slot;
    private Component?[] _items = new Component?[64];
    private int _count;
    private int _holes;

    public BehaviourList(SlotOf slot) => _slot = slot;

    public int Count => _count;

    public void Add(Component c)
    {
        ref var slot = ref _slot(c);
        if (slot >= 0)
            return;
        if (_count == _items.Length)
            Array.Resize(ref _items, _count * 2);
        slot = _count;
        _items[_count++] = c;
    }

    public void Remove(Component c)
    {
        ref var slot = ref _slot(c);
        if (slot < 0)
            return;
        _items[slot] = null;
        slot = -1;
        _holes++;
    }

    /// <summary>Calls the hook on everything present when the pass began and still there when its turn comes.</summary>
    public void Run(Action<Component> call)
    {
        var n = _count;
        for (var i = 0; i < n; i++)
        {
            var c = _items[i];
            if (c is not null)
                call(c);
        }
    }

    public void Compact()
    {
        if (_holes == 0)
            return;
        var w = 0;
        for (var r = 0; r < _count; r++)
        {
            var c = _items[r];
            if (c is null)
                continue;
            _slot(c) = w;
            _items[w++] = c;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        _holes = 0;
    }
}
