namespace Rubble.Engine.Diagnostics;

/// <summary>
/// The engine log at three levels. Lines go to the console, to a log file once one is opened, and to
/// the capture list that tests read (the game's log texts are part of its behaviour). The log never
/// throws: a file that can't be opened or written (read-only folder, full disk) is dropped with one
/// line on standard error, and the lines go on to standard error from then on.
/// </summary>
public static class Log
{
    private static readonly Lock Gate = new();
    // A queue, so a full capture drops its oldest line in O(1) rather than shifting every line it holds.
    private static readonly Queue<LogEntry> Lines = new();
    private static TextWriter? _file;
    private static string? _filePath;
    private static bool _fileFailed;

    /// <summary>The suffix of the previous run's log, kept beside the current one.</summary>
    public const string PreviousSuffix = ".1";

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
            WriteToFile(entry);
        }
        if (ToConsole || _fileFailed)
            WriteToConsole(level, entry);
    }

    // Standard output can be a closed pipe or a full disk too; a line lost there is no reason to stop.
    private static void WriteToConsole(LogLevel level, LogEntry entry)
    {
        try
        {
            var writer = level == LogLevel.Info && !_fileFailed ? Console.Out : Console.Error;
            writer.WriteLine(entry.ToString());
        }
        catch (IOException)
        {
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

    /// <summary>The log file being written, or null (none opened, or it failed and lines go to standard error).</summary>
    public static string? FilePath
    {
        get
        {
            lock (Gate)
                return _file is null ? null : _filePath;
        }
    }

    /// <summary>
    /// Also writes every line to <paramref name="path"/>; the previous run's file is kept as
    /// <paramref name="path"/> + ".1". False when the file can't be opened: lines then go to standard error.
    /// </summary>
    public static bool OpenFile(string path)
    {
        lock (Gate)
        {
            DisposeFile();
            _filePath = path;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                if (File.Exists(path))
                    File.Move(path, path + PreviousSuffix, overwrite: true);
                _file = new StreamWriter(path, append: false) { AutoFlush = true };
                _fileFailed = false;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
            {
                FileFailed($"The log file '{path}' can't be opened ({e.Message}); logging to standard error only.");
                return false;
            }
        }
    }

    /// <summary>Writes the lines to <paramref name="writer"/> as if it were the log file at <paramref name="path"/>.</summary>
    internal static void OpenWriter(string path, TextWriter writer)
    {
        lock (Gate)
        {
            DisposeFile();
            _filePath = path;
            _file = writer;
            _fileFailed = false;
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            DisposeFile();
            _fileFailed = false;
        }
    }

    private static void WriteToFile(LogEntry entry)
    {
        if (_file is null)
            return;
        try
        {
            _file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            DisposeFile();
            FileFailed($"The log file '{_filePath}' can't be written ({e.Message}); logging to standard error only.");
        }
    }

    private static void FileFailed(string why)
    {
        _fileFailed = true;
        try
        {
            Console.Error.WriteLine(why);
        }
        catch (IOException)
        {
        }
    }

    // A writer whose last flush failed throws again when disposed; the file is given up either way.
    private static void DisposeFile()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
