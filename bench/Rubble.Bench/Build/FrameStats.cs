namespace Rubble.Bench.Build;

/// <summary>Order statistics of measured frame times.</summary>
internal static class FrameStats
{
    /// <summary>The nearest-rank <paramref name="q"/>-quantile (0.5 the median, 0.9 the p90); 0 for no frames.</summary>
    public static double Percentile(double[] values, double q)
    {
        if (values.Length == 0)
            return 0;
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
