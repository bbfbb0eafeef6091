namespace Rubble.Engine.Storage;

/// <summary>
/// Assets by name, one shared instance per name for the run. A name is served, in this order, by a
/// factory registered for it, by a factory registered for the asked type, or by the data file
/// "&lt;name&gt;.json" under <see cref="Application.assetsPath"/> (names may have folders: "Structures/Tower"),
/// which fills a new data asset of the asked type (so keep one asset type per folder of data files).
/// An unknown name gives null and one warning. Loads may come from worker threads (the menu's pictures are
/// drawn from stored structures on one); an asset is made outside the lock, and the first one made is kept.
/// </summary>
public static partial class Resources
{
    private static readonly Dictionary<string, Func<Object?>> Named = new(StringComparer.Ordinal);
    private static readonly List<(Type Type, Func<string, Object?> Factory)> ByType = new();
    private static readonly Dictionary<string, Object> Loaded = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    static Resources() => StaticState.Register(() =>
    {
        lock (Gate)
        {
            Named.Clear();
            ByType.Clear();
            Loaded.Clear();
            Reported.Clear();
        }
    });

    /// <summary>Serves <paramref name="name"/> from <paramref name="factory"/>, called once on first load.
    /// Registering again replaces the factory and forgets the instance the old one made.</summary>
    public static void Register(string name, Func<Object?> factory)
    {
        var key = Key(name) ?? throw new ArgumentException($"'{name}' is not a usable asset name.", nameof(name));
        lock (Gate)
        {
            Named[key] = factory;
            Loaded.Remove(key);
        }
    }

    /// <summary>Serves names of type <typeparamref name="T"/> that no named factory serves; the factory
    /// returns null for names it doesn't know.</summary>
    public static void Register<T>(Func<string, T?> factory) where T : Object
    {
        lock (Gate)
            ByType.Add((typeof(T), factory));
    }

    /// <summary>The shared asset named <paramref name="name"/>, or null (with one warning) when no source
    /// has it or it is not a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string name) where T : Object
    {
        var key = Key(name);
        if (key is null)
        {
            WarnOnce($"Resources: '{name}' is not a usable asset name.");
            return null;
        }
        var asset = Find(key, typeof(T));
        if (asset is null)
        {
            WarnOnce($"Resources: no asset named '{key}'.");
            return null;
        }
        if (asset is T typed)
            return typed;
        WarnOnce($"Resources: '{key}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    public static Object? Load(string name) => Load<Object>(name);

    /// <summary>Every asset of type <typeparamref name="T"/> in <paramref name="folder"/> and its subfolders
    /// ("" for all), registered or from data files, ordered by name.</summary>
    public static T[] LoadAll<T>(string folder) where T : Object
    {
        var prefix = Key(folder);
        if (prefix is null)
            return [];
        var found = new List<T>();
        foreach (var key in NamesIn(prefix))
            if (Find(key, typeof(T)) is T typed && !found.Contains(typed))
                found.Add(typed);
        return found.ToArray();
    }

    private static void WarnOnce(string message) => ReportOnce(LogLevel.Warning, message);

    private static void ReportOnce(LogLevel level, string message)
    {
        bool first;
        lock (Gate)
            first = Reported.Add(message);
        if (first)
            Log.Write(level, message);
    }

    /// <summary>The name in one spelling ("a/b"), or null for names that would leave the assets folder.</summary>
    private static string? Key(string? name)
    {
        if (name is null)
            return null;
        var key = name.Trim().Replace('\\', '/').Trim('/');
        return Path.IsPathRooted(name.Trim()) || key.Split('/').Any(static part => part is ".." or ".") ? null : key;
    }
}
