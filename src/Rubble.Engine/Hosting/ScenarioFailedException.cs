namespace Rubble.Engine.Hosting;

/// <summary>A scenario step failed; the message names the step and ends with the last log lines.</summary>
public sealed class ScenarioFailedException(string message, Exception? inner = null) : Exception(message, inner);
