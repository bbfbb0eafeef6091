namespace Rubble.Bench;

/// <summary>A benchmark that prints "name: ours baseline ratio" lines and a last "ratio: R" line.</summary>
public interface IBenchmark
{
    string Name { get; }

    string Description { get; }

    /// <summary>Runs with the arguments after the benchmark's name; returns the process exit code.</summary>
    int Run(string[] args);
}
