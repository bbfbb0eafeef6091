namespace Rubble.Engine.Scenes;

/// <summary>How a loaded scene joins the game; every load here is <see cref="Single"/>, replacing the active scene.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}
