using System.Text;

namespace Rubble.Damage;

/// <summary>What happened to the damaged files of one kind: how many loaded, failed cleanly, or went wrong.</summary>
internal sealed class Tally(string kind)
{
    private readonly Dictionary<string, int> _outcomes = new();
    private readonly List<string> _faults = new();
    private readonly Dictionary<string, long> _sums = new();
    private int _files;

    /// <summary>True when no file was lost, no failure went unsaid or said twice, and nothing escaped.</summary>
    public bool Sound => _faults.Count == 0;

    public void Count(string outcome)
    {
        _files++;
        _outcomes[outcome] = _outcomes.GetValueOrDefault(outcome) + 1;
    }

    /// <summary>Adds to a figure reported as a total over the run.</summary>
    public void Sum(string figure, long amount) => _sums[figure] = _sums.GetValueOrDefault(figure) + amount;

    public void Fault(string what)
    {
        if (_faults.Count < 20)
            _faults.Add(what);
        else if (_faults.Count == 20)
            _faults.Add("…");
    }

    public string Report()
    {
        var text = new StringBuilder($"{kind}: {_files} damaged files");
        foreach (var (outcome, n) in _outcomes.OrderByDescending(static p => p.Value))
            text.Append($"; {n} {outcome}");
        foreach (var (figure, total) in _sums)
            text.Append($"; {figure}: {total}");
        text.Append(Sound ? "; no faults" : $"; FAULTS:\n  " + string.Join("\n  ", _faults));
        return text.ToString();
    }
}
