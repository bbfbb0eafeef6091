namespace Rubble.Engine;

/// <summary>How a loaded scene joins the game; every load here is <see cref="Single"/>, replacing the active scene.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}
