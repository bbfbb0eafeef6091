namespace Rubble.Engine.Raylib.Text;

/// <summary>
/// The system fonts the interface draws with, in fallback order: a Latin/Cyrillic/Arabic face, a CJK
/// face, and a Devanagari face for shaped runs. Each role takes the first candidate installed (Noto
/// where present). A role with no font is named once in the log; text then draws with what exists.
/// </summary>
internal sealed class FontCatalog
{
    private static readonly string[] Roots = ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share/fonts")];

    private static readonly (string Role, string Package, string[] Files)[] Roles =
    [
        ("Latin, Cyrillic and Arabic", "fonts-dejavu-core", ["NotoSans-Regular.ttf", "DejaVuSans.ttf"]),
        ("Arabic", "fonts-dejavu-core", ["NotoSansArabic-Regular.ttf", "DejaVuSans.ttf"]),
        ("Chinese and Japanese", "fonts-droid-fallback", ["DroidSansFallbackFull.ttf", "DroidSansFallback.ttf"]),
        ("Devanagari", "fonts-lohit-deva", ["NotoSansDevanagari-Regular.ttf", "Lohit-Devanagari.ttf"]),
    ];

    private FontCatalog(List<FontFace> atlasFaces, FontFace? devanagari)
    {
        AtlasFaces = atlasFaces;
        Devanagari = devanagari;
    }

    /// <summary>Faces merged into the glyph table, first one wins a character; the first sets size and baseline.</summary>
    public IReadOnlyList<FontFace> AtlasFaces { get; }

    /// <summary>The face shaped runs of Devanagari are drawn with, if any.</summary>
    public FontFace? Devanagari { get; }

    public static FontCatalog Discover()
    {
        var index = IndexFiles();
        var atlas = new List<FontFace>();
        var reported = new HashSet<string>();
        FontFace? deva = null;
        foreach (var (role, package, files) in Roles)
        {
            var face = files.Select(f => index.GetValueOrDefault(f)).FirstOrDefault(static p => p is not null) is { } path ? Load(path) : null;
            if (face is null)
            {
                if (!reported.Add(package))
                    continue;
                Log.Warning($"Font for {role} text is missing ({string.Join(" or ", files)}; install {package}): those characters show as '?'.");
                continue;
            }
            if (role == "Devanagari")
                deva = face;
            else if (atlas.All(f => f.path != face.path))
                atlas.Add(face);
        }
        return new FontCatalog(atlas, deva);
    }

    private static Dictionary<string, string> IndexFiles()
    {
        var index = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var root in Roots.Where(Directory.Exists))
        {
            try
            {
                foreach (var file in Directory.EnumerateFiles(root, "*.ttf", SearchOption.AllDirectories))
                    index.TryAdd(Path.GetFileName(file), file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Fonts under {root} could not be listed: {e.Message}");
            }
        }
        return index;
    }

    private static FontFace? Load(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (TtfMetrics.Read(bytes) is { unitsPerEm: > 0, height: > 0 } metrics)
                return new FontFace(Path.GetFileNameWithoutExtension(path), path, bytes, metrics);
            Log.Warning($"Font {path} is damaged (no usable metrics); skipped.");
        }
        catch (IOException e)
        {
            Log.Warning($"Font {path} could not be read: {e.Message}");
        }
        return null;
    }
}
