using Rubble.Bench.Build;
using Rubble.Content.Catalogue;
using Rubble.Engine.Hosting;
using Rubble.Game.Structures;

namespace Rubble.Bench.Place;

/// <summary>One headless build of a 10,000-block tower: per frame that placed blocks, its placing time and allocations.</summary>
internal sealed record PlaceRun(double[] UsPerBlock, long Bytes, double Ms, int Blocks, long? Faults)
{
    public double MedianUsPerBlock => FrameStats.Percentile(UsPerBlock, 0.5);

    public double BytesPerBlock => (double)Bytes / Blocks;

    /// <summary>Page faults of the whole frames that placed blocks (physics and chunks included), per block.</summary>
    public double? FaultsPerBlock => Faults / (double)Blocks;

    public static PlaceRun Measure()
    {
        var host = new HeadlessHost();
        try
        {
            BlockCatalogue.Register();
            var probe = new GameObject("Probe").AddComponent<PlaceProbe>();
            new GameObject("Builders").AddComponent<BuilderManager>();
            var builder = new GameObject("Tower").AddComponent<Builder>();
            builder.building = BuildRun.Structure();
            var done = false;
            BuilderManager.Instance!.ActionEndBuilding += () => done = true;

            var perBlock = new List<double>();
            long bytes = 0;
            double ms = 0;
            var placed = 0;
            long? faults = 0;
            for (var guard = 0; !done && guard < 10_000; guard++)
            {
                var before = builder.transform.childCount;
                var faultsBefore = PageFaults.Minor();
                host.Step();
                var added = builder.transform.childCount - before;
                // The first frame of a build places a single block; only full frames say what a block costs.
                if (added < Builder.BlocksPerFrame)
                    continue;
                perBlock.Add(probe.LastMs * 1000 / added);
                bytes += probe.LastBytes;
                ms += probe.LastMs;
                placed += added;
                faults += PageFaults.Minor() - faultsBefore;
            }
            return new PlaceRun(perBlock.ToArray(), bytes, ms, placed, faults);
        }
        finally
        {
            host.Dispose();
        }
    }
}
