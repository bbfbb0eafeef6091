namespace Rubble.Engine.Objects;

/// <summary>
/// From the objects of a tree being cloned to their copies. A block is a handful of objects, so the
/// map is searched in order; a large tree (a whole level) switches to hashing.
/// </summary>
internal sealed class CloneMap
{
    private const int ScanLimit = 16;

    // Pairs in one array of structs: storing into an array of a class type would check the type every time.
    private (Object From, Object To)[] _pairs = new (Object, Object)[ScanLimit];
    private int _count;
    private Dictionary<Object, Object>? _index;

    public void Add(Object from, Object to)
    {
        if (_count == _pairs.Length)
            Array.Resize(ref _pairs, _count * 2);
        _pairs[_count++] = (from, to);
        if (_index is not null)
            _index[from] = to;
        else if (_count > ScanLimit)
        {
            _index = new Dictionary<Object, Object>(_count * 2, ReferenceEqualityComparer.Instance);
            for (var i = 0; i < _count; i++)
                _index[_pairs[i].From] = _pairs[i].To;
        }
    }

    public bool TryGet(Object from, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out Object to)
    {
        if (_index is not null)
            return _index.TryGetValue(from, out to);
        for (var i = 0; i < _count; i++)
        {
            if (ReferenceEquals(_pairs[i].From, from))
            {
                to = _pairs[i].To;
                return true;
            }
        }
        to = null;
        return false;
    }

    public Object this[Object from] => TryGet(from, out var to) ? to : throw new KeyNotFoundException();

    public void Clear()
    {
        Array.Clear(_pairs, 0, _count);
        _count = 0;
        _index = null;
    }
}
