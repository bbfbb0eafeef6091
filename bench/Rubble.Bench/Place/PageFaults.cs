namespace Rubble.Bench.Place;

/// <summary>
/// The process's minor page faults so far (Linux), or null elsewhere. Fresh memory costs a fault per page on
/// first touch: what makes the first builds of a process slower than the later ones.
/// </summary>
internal static class PageFaults
{
    public static long? Minor()
    {
        try
        {
            // Fields after the command name, which sits in parentheses and may hold spaces: minflt is the 8th.
            var stat = File.ReadAllText("/proc/self/stat");
            return long.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[7], System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return null;
        }
    }
}
