namespace Rubble.Engine.Tests.Core;

/// <summary>Counts the moves a watched transform reports.</summary>
internal sealed class MoveCounter : ITransformWatcher
{
    public int Moves { get; private set; }

    public void TransformMoved(Transform transform) => Moves++;
}
