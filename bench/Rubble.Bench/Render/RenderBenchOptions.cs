/*
 * Turns the arguments after the benchmark's name into the settings RenderBenchmark runs with,
 * stopping at the first one it cannot use. Repeated --blocks switches add up to a list of sizes,
 * while Warmup and NaiveFrames have no switch.
 */
using System.Globalization;

namespace Rubble.Bench.Render;

/// <summary>The render benchmark's switches: sizes, frames measured, and where to write the drawn structure.</summary>
internal sealed class RenderBenchOptions
{
    public List<int> Sizes { get; } = new();
    public int Frames { get; private set; } = 200;
    public int Warmup { get; private set; } = 30;
    public int NaiveFrames { get; private set; } = 15;
    public string? DumpPath { get; private set; }

    public static bool TryParse(string[] args, out RenderBenchOptions options, out string? error)
    {
        options = new RenderBenchOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                // A failed guard drops through to default, so "--blocks 0" is reported like an
                // unknown switch. On a match, the extra i++ steps over the value.
                case "--blocks" when TryCount(value, out var n):
                    options.Sizes.Add(n);
                    i++;
                    break;
                case "--frames" when TryCount(value, out var n):
                    options.Frames = Math.Max(4, n);
                    i++;
                    break;
                case "--dump-structure" when !string.IsNullOrWhiteSpace(value):
                    options.DumpPath = value;
                    i++;
                    break;
                default:
                    error = $"unknown or incomplete switch '{args[i]}'";
                    return false;
            }
        }
        // Both defaults give way as soon as one --blocks is given.
        if (options.Sizes.Count == 0)
            options.Sizes.AddRange([10_000, 30_000]);
        return true;
    }

    /// <summary>
    /// Accepts plain digits: "10,000", "+5" and a missing value (null) all fail.
    /// </summary>
    private static bool TryCount(string? text, out int n) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out n) && n > 0;
}
