/*
 * Finds or makes the asset behind a key, and lists the keys under a folder. Find tries the cache,
 * the named factory, the type factories and the data file in turn, and stores the first result in
 * Loaded. Gate guards the shared tables only while they are read or changed; factories and file
 * reads run outside it, so a slow one doesn't hold up other threads.
 */
namespace Rubble.Engine.Storage;

public static partial class Resources
{
    private const string DataFileExtension = ".json";

    /// <summary>The cached asset, or a new one from the first source that has it (cached for the run).</summary>
    private static Object? Find(string key, Type wanted)
    {
        Func<Object?>? named;
        lock (Gate)
        {
            // The cached asset is returned whatever its type; callers compare it with the type
            // they want. One that is no longer alive is made again.
            if (Loaded.TryGetValue(key, out var cached) && cached.Alive())
                return cached;
            named = Named.GetValueOrDefault(key);
        }
        // Null means "try the next source", so a named factory that fails or returns null still
        // lets the later ones serve the key.
        var made = (named is null ? null : Run(key, named)) ?? FromTypeFactories(key, wanted) ?? FromDataFile(key, wanted);
        if (made is null)
            return null;
        lock (Gate)
        {
            // Two threads asked at once: the first asset made is the one everybody shares.
            if (Loaded.TryGetValue(key, out var raced) && raced.Alive())
                return raced;
            Loaded[key] = made;
        }
        return made;
    }

    private static Object? FromTypeFactories(string key, Type wanted)
    {
        (Type Type, Func<string, Object?> Factory)[] factories;
        // Works on a copy, since a factory may itself call Register, and changing the list during
        // the loop would throw.
        lock (Gate)
            factories = [.. ByType];
        // Matches in both directions: a factory for a base type may make the derived type asked
        // for, and one for a derived type satisfies a request for its base. The first non-null
        // result in registration order wins.
        foreach (var (type, factory) in factories)
            if ((wanted.IsAssignableFrom(type) || type.IsAssignableFrom(wanted)) && Run(key, () => factory(key)) is { } made)
                return made;
        return null;
    }

    private static Object? FromDataFile(string key, Type wanted)
    {
        var path = DataFilePath(key);
        // The file doesn't name its type, so the asked type must be a concrete ScriptableObject; a
        // plain Object request can't create the asset.
        if (!File.Exists(path) || !typeof(ScriptableObject).IsAssignableFrom(wanted) || wanted.IsAbstract)
            return null;
        try
        {
            var text = File.ReadAllText(path);
            var asset = ScriptableObject.Create(wanted, a => JsonUtility.FromJsonOverwrite(text, a));
            // "Structures/Tower" gives "Tower"; without a slash LastIndexOf returns -1 and the
            // whole key is kept.
            asset.name = key[(key.LastIndexOf('/') + 1)..];
            return asset;
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            ReportOnce(LogLevel.Error, $"Resources: the data file '{path}' can't be loaded: {e.Message}");
            return null;
        }
    }

    // Content factories are game code: a failing one is logged, not thrown into whoever asked.
    private static Object? Run(string key, Func<Object?> factory)
    {
        try
        {
            return factory();
        }
        catch (Exception e)
        {
            ReportOnce(LogLevel.Error, $"Resources: the factory for '{key}' failed: {e.GetType().Name}: {e.Message}");
            return null;
        }
    }

    private static string DataFilePath(string key) => Path.Combine(Application.assetsPath, key + DataFileExtension);

    /// <summary>The registered names and data files under <paramref name="prefix"/>, ordered by name.</summary>
    private static SortedSet<string> NamesIn(string prefix)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        string[] registered;
        lock (Gate)
            registered = [.. Named.Keys];
        // The added slash keeps "Structures" from matching "StructuresOld/Tower". The set merges a
        // name that is both registered and a data file.
        foreach (var key in registered)
            if (prefix.Length == 0 || key.StartsWith(prefix + "/", StringComparison.Ordinal))
                names.Add(key);
        var root = Application.assetsPath;
        var folder = Path.Combine(root, prefix);
        if (Directory.Exists(folder))
            foreach (var file in Directory.EnumerateFiles(folder, "*" + DataFileExtension, SearchOption.AllDirectories))
                names.Add(Path.GetRelativePath(root, file)[..^DataFileExtension.Length].Replace(Path.DirectorySeparatorChar, '/'));
        return names;
    }
}
