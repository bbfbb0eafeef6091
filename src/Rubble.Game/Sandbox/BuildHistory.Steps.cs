/*
 * Undo and Redo move whole steps between the two lists, and both go through the same Apply with
 * only the direction differing. A step is first checked in full against the character's place and
 * the block limit, then carried out change by change. A refused step stays in its list, so it can
 * be tried again later.
 */
using System.Numerics;
using Rubble.Game.Structures;

namespace Rubble.Game.Sandbox;

// Taking steps back and doing them again.
public partial class BuildHistory
{
    /// <summary>
    /// Compared with a squared distance, so blocks match within 0.1 units.
    /// </summary>
    private const float SameCell = 0.01f;

    /// <summary>Takes the last step back; false when there is none or it is refused.</summary>
    public bool Undo()
    {
        if (_undo.Last is not { } node)
            return false;
        var step = node.Value;
        if (!Apply(step, backwards: true))
            return false;
        _undo.RemoveLast();
        _redo.Push(step);
        // Ends the current burst, so the next placement starts a new step instead of joining the
        // one now on top.
        _lastChangeTime = float.NegativeInfinity;
        return true;
    }

    /// <summary>Does the last undone step again; false when there is none or it is refused.</summary>
    public bool Redo()
    {
        if (!_redo.TryPeek(out var step))
            return false;
        if (!Apply(step, backwards: false))
            return false;
        _redo.Pop();
        _undo.AddLast(step);
        _lastChangeTime = float.NegativeInfinity;
        return true;
    }

    private bool Apply(List<BuildChange> step, bool backwards)
    {
        if (_builder is null)
            return false;
        var added = 0;
        // All checks come before the first change, so a refusal leaves the building untouched.
        foreach (var change in step)
        {
            added += Adds(change, backwards);
            if (Adds(change, backwards) > 0 && _builder.RefusalAt(change.Cell) == PlacementRefusal.Character)
            {
                Refused?.Invoke(PlacementRefusal.Character);
                return false;
            }
        }
        // With 748 blocks and a limit of 750, a step adding three is refused whole, since 751 is
        // over.
        if (added > 0 && _counter is not null && _counter.CountBlocks + added > _counter.LimitBlocks)
        {
            Refused?.Invoke(PlacementRefusal.Limit);
            return false;
        }
        // While this is set, Record ignores builder events; otherwise replaying a step would log
        // it as new and clear the redo list.
        _applying = true;
        try
        {
            // Going back runs the changes last to first, so each one meets the building as it
            // stood just after that change was made.
            for (var i = 0; i < step.Count; i++)
                Apply(step[backwards ? step.Count - 1 - i : i], backwards);
        }
        finally
        {
            _applying = false;
        }
        StoreSoon();
        return true;
    }

    // +1 when applying the change this way puts a block back, -1 when it takes one away.
    private static int Adds(BuildChange change, bool backwards) => change.Kind switch
    {
        BuildChangeKind.Place => backwards ? -1 : 1,
        BuildChangeKind.Delete => backwards ? 1 : -1,
        _ => 0,
    };

    private void Apply(BuildChange change, bool backwards)
    {
        var builder = _builder!;
        switch (Adds(change, backwards))
        {
            case 1:
                // Before serves both directions here, because placements and deletions are
                // recorded with equal Before and After rotations.
                if (Blocks.GetPrefabBlock(change.Id) is { } template)
                    builder.PlaceBlock(template, change.Cell, change.Before);
                break;
            case -1:
                if (Find(change) is { } block)
                    builder.DeleteBlock(block);
                break;
            default:
                if (Find(change) is { } turned)
                    turned.transform.rotation = backwards ? change.Before : change.After;
                break;
        }
    }

    /// <summary>
    /// Blocks are looked up by id and position because a block deleted and put back is a new
    /// object, so a kept reference would go stale. With no match the change is skipped.
    /// </summary>
    private GameObject? Find(BuildChange change)
    {
        var root = _builder!.parentBlocks ?? transform;
        foreach (var block in root.GetComponentsInChildren<Block>())
            if (block.id == change.Id && Vector3.DistanceSquared(block.transform.position, change.Cell) < SameCell)
                return block.gameObject;
        return null;
    }
}
