namespace Rubble.Engine.Rendering;

/// <summary>
/// An unordered list with constant-time removal: each item remembers its place (one-based, so a
/// freshly cloned component's zero means "not listed").
/// </summary>
internal sealed class SlotList<T> where T : class
{
    private readonly List<T> _items = new();
    private readonly Func<T, int> _getSlot;
    private readonly Action<T, int> _setSlot;

    public SlotList(Func<T, int> getSlot, Action<T, int> setSlot)
    {
        _getSlot = getSlot;
        _setSlot = setSlot;
    }

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public ReadOnlyItems<T> Items => new(_items);

    public void Add(T item)
    {
        if (_getSlot(item) != 0)
            return;
        _items.Add(item);
        _setSlot(item, _items.Count);
    }

    public void Remove(T item)
    {
        var slot = _getSlot(item);
        if (slot == 0 || slot > _items.Count || !ReferenceEquals(_items[slot - 1], item))
            return;
        var last = _items[^1];
        _items[slot - 1] = last;
        _setSlot(last, slot);
        _items.RemoveAt(_items.Count - 1);
        _setSlot(item, 0);
    }
}
