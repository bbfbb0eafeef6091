namespace Rubble.Engine;

/// <summary>
/// From the objects of a tree being cloned to their copies. A block is a handful of objects, so the
/// map is searched in order; a large tree (a whole level) switches to hashing.
/// </summary>
internal sealed class CloneMap
{
    private const int ScanLimit = 16;

    private Object[] _from = new Object[ScanLimit];
    private Object[] _to = new Object[ScanLimit];
    private int _count;
    private Dictionary<Object, Object>? _index;

    public void Add(Object from, Object to)
    {
        if (_count == _from.Length)
        {
            Array.Resize(ref _from, _count * 2);
            Array.Resize(ref _to, _count * 2);
        }
        _from[_count] = from;
        _to[_count] = to;
        _count++;
        if (_index is not null)
            _index[from] = to;
        else if (_count > ScanLimit)
        {
            _index = new Dictionary<Object, Object>(_count * 2, ReferenceEqualityComparer.Instance);
            for (var i = 0; i < _count; i++)
                _index[_from[i]] = _to[i];
        }
    }

    public bool TryGet(Object from, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out Object to)
    {
        if (_index is not null)
            return _index.TryGetValue(from, out to);
        for (var i = 0; i < _count; i++)
        {
            if (ReferenceEquals(_from[i], from))
            {
                to = _to[i];
                return true;
            }
        }
        to = null;
        return false;
    }

    public Object this[Object from] => TryGet(from, out var to) ? to : throw new KeyNotFoundException();

    public void Clear()
    {
        Array.Clear(_from, 0, _count);
        Array.Clear(_to, 0, _count);
        _count = 0;
        _index = null;
    }
}
