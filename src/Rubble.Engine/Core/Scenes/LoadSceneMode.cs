namespace Rubble.Engine;

public enum LoadSceneMode
{
    Single,
    Additive,
}
