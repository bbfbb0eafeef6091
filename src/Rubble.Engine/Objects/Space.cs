namespace Rubble.Engine.Objects;

/// <summary>The axes a move or turn is measured along: the world's, or the transform's own.</summary>
public enum Space
{
    World,
    Self,
}
