namespace Rubble.Engine;

/// <summary>
/// The engine log at three levels. Lines go to the console, to a log file once one is opened, and to
/// the capture list that tests read (the game's log texts are part of its behaviour).
/// </summary>
public static class Log
{
    private static readonly Lock Gate = new();
    // A queue, so a full capture drops its oldest line in O(1) rather than shifting every line it holds.
    private static readonly Queue<LogEntry> Lines = new();
    private static StreamWriter? _file;

    /// <summary>Whether lines are echoed to standard output (the desktop program turns it on).</summary>
    public static bool ToConsole { get; set; }

    /// <summary>How many lines the capture keeps before dropping the oldest.</summary>
    public static int CaptureLimit { get; set; } = 100_000;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception thrown by a hook or routine as an error naming its object.</summary>
    public static void Exception(Exception e, Object? context) =>
        Write(LogLevel.Error, context is null ? $"{e.GetType().Name}: {e.Message}\n{e.StackTrace}" : $"{e.GetType().Name} in '{context.name}' ({context.GetType().Name}): {e.Message}\n{e.StackTrace}");

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, Time.frameCount);
        lock (Gate)
        {
            Lines.Enqueue(entry);
            while (Lines.Count > Math.Max(0, CaptureLimit))
                Lines.Dequeue();
            _file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
        if (ToConsole)
        {
            var writer = level == LogLevel.Info ? Console.Out : Console.Error;
            writer.WriteLine(entry.ToString());
        }
    }

    /// <summary>The captured lines since the last <see cref="Clear"/>.</summary>
    public static IReadOnlyList<LogEntry> Captured
    {
        get
        {
            lock (Gate)
                return Lines.ToArray();
        }
    }

    public static void Clear()
    {
        lock (Gate)
            Lines.Clear();
    }

    /// <summary>Also writes every line to <paramref name="path"/>, replacing an older file.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            _file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _file = new StreamWriter(path, append: false) { AutoFlush = true };
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
