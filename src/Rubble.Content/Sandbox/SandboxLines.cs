/*
 * Collects localized strings into the two bundles that SandboxScene gives to SandboxNotice and
 * SandboxPanelLogic. The arguments are positional and alike in type, so a swapped pair compiles
 * and shows the wrong message.
 */
using Rubble.Content.Texts;
using Rubble.Game.Sandbox;

namespace Rubble.Content.Sandbox;

/// <summary>The sandbox's texts, handed to the notice and the inventory panel that say them.</summary>
internal static class SandboxLines
{
    public static SandboxNoticeTexts Notice() => new(
        SandboxTexts.RefusedFullCell.Strings, SandboxTexts.RefusedCharacter.Strings, SandboxTexts.RefusedLimit.Strings,
        SandboxTexts.UndoRefusedLimit.Strings, SandboxTexts.UndoRefusedCharacter.Strings);

    /// <summary>
    /// Clear and ClearConfirm are the two wordings for one button, whose label SandboxPanelLogic
    /// also receives.
    /// </summary>
    public static SandboxPanelTexts Panel() => new(
        SandboxTexts.Saved.Strings, SandboxTexts.Clear.Strings, SandboxTexts.ClearConfirm.Strings,
        SandboxTexts.CodeCopied.Strings, SandboxTexts.CodeImported.Strings, SandboxTexts.CodeEmpty.Strings,
        SandboxTexts.CodeNotACode.Strings, SandboxTexts.CodeNotABuilding.Strings, SandboxTexts.CodeUnknownBlock.Strings,
        SandboxTexts.CodeTooManyBlocks.Strings, SandboxTexts.CodeBadPlacement.Strings);
}
