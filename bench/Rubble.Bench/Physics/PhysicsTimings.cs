namespace Rubble.Bench.Physics;

/// <summary>One run of the scene on one side, in milliseconds.</summary>
internal sealed record PhysicsTimings(double Add, double Step, double Remove, double Rays, double Sweeps, int RayHits, int SweepHits);
