using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Rubble.Engine.Physics;

/// <summary>
/// Grows the solver's box tree to its final size up front. The tree doubles its storage when full, and
/// doubling past 8,192 boxes cost a single build frame 1–4 ms (copying, and fresh memory touched for the
/// first time); placeholders put in and taken out again leave the room behind for a few milliseconds once.
/// </summary>
internal static class TreeCapacity
{
    /// <summary>Makes room for at least <paramref name="boxes"/> boxes (the tree keeps it up to its next doubling).</summary>
    public static void Reserve(DynamicTree tree, int boxes)
    {
        var placeholders = new Placeholder[boxes];
        for (var i = 0; i < boxes; i++)
        {
            // Far below the world on a sparse grid, so that no two of them overlap and make a pair.
            placeholders[i] = new Placeholder(new JVector(2 * (i % 64), -100_000f - 2 * (i / 4096), 2 * (i / 64 % 64)));
            tree.AddProxy(placeholders[i], false);
        }
        for (var i = boxes - 1; i >= 0; i--)
            tree.RemoveProxy(placeholders[i]);
    }

    private sealed class Placeholder(JVector corner) : IDynamicTreeProxy
    {
        public int NodePtr { get; set; }

        int IPartitionedSetIndex.SetIndex { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; } = new(corner, corner + JVector.One);
    }
}
