namespace Rubble.Game.Sandbox;

/// <summary>What is wrong with a building code; the sandbox names each kind to the player in their language.</summary>
public enum BuildingCodeError
{
    None,

    /// <summary>Nothing to read: the clipboard or field was empty.</summary>
    Empty,

    /// <summary>Not a code at all: not Base64, or not a packet of the save container.</summary>
    NotACode,

    /// <summary>A packet, but its text is not a building record.</summary>
    NotABuilding,

    /// <summary>A block id the catalogue lacks, or the delete tool.</summary>
    UnknownBlock,

    /// <summary>More blocks than the sandbox's limit.</summary>
    TooManyBlocks,

    /// <summary>A position or rotation that is not a finite number, or a position far out of the sandbox.</summary>
    BadPlacement,
}
