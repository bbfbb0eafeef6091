namespace Rubble.Engine.Objects;

/// <summary>Something that keeps its own copy of a transform's pose (a physics body, a merged block) and must hear when it changes.</summary>
internal interface ITransformWatcher
{
    /// <summary>The watched transform, or one of its ancestors, moved, turned or was scaled.</summary>
    void TransformMoved(Transform transform);
}
