using System.Globalization;
using Rubble.Engine.Storage;

namespace Rubble.Game.Menu;

/// <summary>
/// Reads a number setting that a player or an old version may have written in another form: a whole
/// number or a numeric string counts, anything else (text, NaN, infinity) counts as absent, with one warning per key.
/// </summary>
public static class StoredSetting
{
    private static readonly HashSet<string> Warned = new(StringComparer.Ordinal);

    static StoredSetting() => StaticState.Register(static () => Warned.Clear());

    public static float ReadFloat(string key, float defaultValue)
    {
        if (!PlayerPrefs.HasKey(key))
            return defaultValue;
        var value = PlayerPrefs.GetFloat(key, float.NaN);
        if (float.IsNaN(value) && PlayerPrefs.GetInt(key, int.MinValue) is var whole and not int.MinValue)
            value = whole;
        if (float.IsNaN(value) && float.TryParse(PlayerPrefs.GetString(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed))
            value = parsed;
        if (float.IsFinite(value))
            return value;
        if (Warned.Add(key))
            Log.Warning($"The setting \"{key}\" is not a number; using {defaultValue.ToString(CultureInfo.InvariantCulture)}");
        return defaultValue;
    }
}
