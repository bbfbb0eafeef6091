namespace Rubble.Game.Sandbox;

/// <summary>
/// What the sandbox's inventory panel says, each text as thirteen strings in language order: after Save,
/// the Clear button's label and its ask for a second press, the line above a copied code, and the result
/// of taking a code (taken, or why not, one per <see cref="BuildingCodeError"/>).
/// </summary>
public sealed record SandboxPanelTexts(
    string[] Saved, string[] Clear, string[] ClearConfirm, string[] CodeCopied, string[] CodeImported,
    string[] CodeEmpty, string[] CodeNotACode, string[] CodeNotABuilding, string[] CodeUnknownBlock,
    string[] CodeTooManyBlocks, string[] CodeBadPlacement);
