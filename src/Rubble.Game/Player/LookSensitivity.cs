using Rubble.Engine;

namespace Rubble.Game.Player;

/// <summary>The look sensitivity the player chose in the settings, a factor on the built-in ones.</summary>
internal static class LookSensitivity
{
    public const string Key = "Mouse";

    public static float Stored => PlayerPrefs.GetFloat(Key, 1f);
}
