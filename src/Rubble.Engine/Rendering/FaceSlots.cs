using System.Runtime.CompilerServices;

namespace Rubble.Engine.Rendering;

/// <summary>A block's six face slots in its chunk batch, held inline so a block costs no extra array.</summary>
[InlineArray(6)]
internal struct FaceSlots
{
    private int _slot;
}
