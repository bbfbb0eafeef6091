using System.Numerics;

namespace Rubble.Game.Structures;

/// <summary>
/// What a stored block record must be before it is placed: a catalogue block (not the delete tool) at a
/// finite position within reach of the physics, turned by a usable rotation. Stored structures and the
/// sandbox building come from files a player can edit, so every record is checked.
/// </summary>
public static class BlockRecordCheck
{
    /// <summary>The farthest a block may stand from its structure's origin on any axis.</summary>
    public const float MaxOffset = 10_000f;

    /// <summary>The delete tool's id: a sandbox tool, never a block.</summary>
    public const int DeleteToolId = -1;

    /// <summary>Why the record can't be placed, or null when it can (its rotation normalised).</summary>
    public static string? Fault(BlockData? record)
    {
        if (record is null)
            return "the record is empty";
        if (record.indexBlock == DeleteToolId)
            return "its id -1 is the delete tool, not a block";
        var p = record.position;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
            return $"its position {p} is not a number";
        if (MathF.Abs(p.X) > MaxOffset || MathF.Abs(p.Y) > MaxOffset || MathF.Abs(p.Z) > MaxOffset)
            return $"its position {p} is farther than {MaxOffset} from the structure";
        var r = record.rotation;
        if (!float.IsFinite(r.X) || !float.IsFinite(r.Y) || !float.IsFinite(r.Z) || !float.IsFinite(r.W))
            return $"its rotation {r} is not a number";
        var length = r.Length();
        if (!float.IsFinite(length))
            return $"its rotation {r} is out of range";
        if (length < 1e-3f)
            return "its rotation is zero";
        if (MathF.Abs(length - 1f) > 1e-4f)
            record.rotation = Quaternion.Normalize(r);
        return null;
    }
}
