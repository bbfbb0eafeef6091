namespace Rubble.Game.Sandbox;

/// <summary>What the sandbox's notice says, each text as thirteen strings in language order.</summary>
/// <param name="FullCell">The preview stands where a block already is.</param>
/// <param name="Character">A block would go where the character stands.</param>
/// <param name="Limit">The building is at the block limit.</param>
/// <param name="UndoLimit">An undo or redo would pass the limit.</param>
/// <param name="UndoCharacter">An undo or redo would put a block where the character stands.</param>
public sealed record SandboxNoticeTexts(string[] FullCell, string[] Character, string[] Limit, string[] UndoLimit, string[] UndoCharacter);
