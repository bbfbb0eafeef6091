using System.Collections;

namespace Rubble.Engine.Objects;

/// <summary>
/// A read-only window on a list the engine keeps up to date: count, index and foreach without copying or
/// allocating, so the backend can read thousands of items a frame. It shows the list as it is at each step.
/// </summary>
public readonly struct ReadOnlyItems<T> : IReadOnlyList<T>
{
    private static readonly List<T> None = new();
    private readonly List<T> _items;

    internal ReadOnlyItems(List<T> items) => _items = items;

    /// <summary>A window on nothing.</summary>
    public static ReadOnlyItems<T> Empty => new(None);

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();
}
