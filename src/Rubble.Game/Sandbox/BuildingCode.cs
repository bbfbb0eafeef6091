using System.Numerics;
using Rubble.Game.Core;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Sandbox;

/// <summary>
/// A building as a text code to hand to a friend: the stored building's packet in Base64, exactly as the
/// key-value store keeps it. A code read back is checked completely before it may replace anything.
/// </summary>
public static class BuildingCode
{
    /// <summary>How far from the building's origin a block may stand, on each axis.</summary>
    public const float MaxOffset = 1000f;

    // Far above what 750 blocks can take; stops a pasted novel before it is decoded.
    private const int MaxCodeLength = 1 << 20;

    public static string Export(IEnumerable<BlockData> blocks) =>
        DataSaver.Zip(JsonUtility.ToJson(new BuildingPlayerSave { blocks = blocks.ToArray() }, true));

    /// <summary>Reads a code; on success <paramref name="blocks"/> holds its blocks, with rotations normalised.</summary>
    public static BuildingCodeError TryImport(string? code, int limit, out BlockData[] blocks)
    {
        blocks = [];
        code = code?.Trim();
        if (string.IsNullOrEmpty(code))
            return BuildingCodeError.Empty;
        if (code.Length > MaxCodeLength)
            return BuildingCodeError.NotACode;
        string text;
        try
        {
            text = DataSaver.UnZip(code);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException)
        {
            Log.Warning("A building code was refused: it is not a code (" + e.Message + ")");
            return BuildingCodeError.NotACode;
        }
        BuildingPlayerSave? record;
        try
        {
            record = JsonUtility.FromJson<BuildingPlayerSave>(text);
        }
        catch (ArgumentException e)
        {
            Log.Warning("A building code was refused: its text is not a building (" + e.Message + ")");
            return BuildingCodeError.NotABuilding;
        }
        if (record?.blocks is not { } read || read.Any(static b => b is null))
            return Refuse(BuildingCodeError.NotABuilding, "it holds no block list");
        if (read.Length > limit)
            return Refuse(BuildingCodeError.TooManyBlocks, $"{read.Length} blocks, over the limit of {limit}");
        foreach (var block in read)
        {
            if (block.indexBlock == -1 || Blocks.GetPrefabBlock(block.indexBlock) is null)
                return Refuse(BuildingCodeError.UnknownBlock, $"block id {block.indexBlock} is not a block of the catalogue");
            if (!Placed(block))
                return Refuse(BuildingCodeError.BadPlacement, $"a block of id {block.indexBlock} has no sound position or rotation");
            // A unit rotation stays bit for bit, so a code passed on and stored again reads the same.
            if (MathF.Abs(block.rotation.LengthSquared() - 1f) > 1e-5f)
                block.rotation = Quaternion.Normalize(block.rotation);
        }
        blocks = read;
        return BuildingCodeError.None;
    }

    private static bool Placed(BlockData block)
    {
        var p = block.position;
        var r = block.rotation;
        return float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z)
            && MathF.Abs(p.X) <= MaxOffset && MathF.Abs(p.Y) <= MaxOffset && MathF.Abs(p.Z) <= MaxOffset
            && float.IsFinite(r.X) && float.IsFinite(r.Y) && float.IsFinite(r.Z) && float.IsFinite(r.W)
            && r.LengthSquared() > 0.5f && r.LengthSquared() < 1.5f;
    }

    private static BuildingCodeError Refuse(BuildingCodeError error, string why)
    {
        Log.Warning("A building code was refused: " + why);
        return error;
    }
}
