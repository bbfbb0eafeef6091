using Rubble.Game.Menu;

namespace Rubble.Game.Player;

/// <summary>The look sensitivity the player chose in the settings, a factor on the built-in ones.</summary>
internal static class LookSensitivity
{
    public const string Key = "Mouse";

    public static float Stored => StoredSetting.ReadFloat(Key, 1f);
}
