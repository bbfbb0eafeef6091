namespace Rubble.Engine.Hosting;

/// <summary>
/// The throw-away folder a headless host keeps its data and settings in, so no test touches the user's
/// folders. Hosts are rarely disposed, so the folder a host made is removed when the next host starts,
/// unless that host reuses it (a restart on the same files).
/// </summary>
internal static class HostFolder
{
    private static readonly string Root = Path.Combine(Path.GetTempPath(), "rubble-headless");
    private static string? _previous;

    public static string Take(string? reuse)
    {
        var folder = reuse is null ? Path.Combine(Root, $"{Environment.ProcessId}-{Guid.NewGuid():N}") : Path.GetFullPath(reuse);
        if (_previous is not null && _previous != folder)
            Remove(_previous);
        _previous = folder;
        return folder;
    }

    /// <summary>Removes a folder this class made; a folder a test passed in from elsewhere is left alone.</summary>
    public static void Remove(string folder)
    {
        if (!folder.StartsWith(Root, StringComparison.Ordinal))
            return;
        try
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        if (_previous == folder)
            _previous = null;
    }
}
