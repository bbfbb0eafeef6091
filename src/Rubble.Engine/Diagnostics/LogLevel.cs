namespace Rubble.Engine.Diagnostics;

/// <summary>How serious a log line is; errors are what tests and the desktop log look for first.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
