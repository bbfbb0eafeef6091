namespace Rubble.Game.Structures;

/// <summary>What one frame's collapse cost: blocks searched, blocks that fell, and the time of each step.</summary>
public readonly record struct CollapseWork(int Changed, int Searched, int Fell, int Bodies, double SearchMs, double BodiesMs)
{
    /// <summary>Search time per broken block, in microseconds.</summary>
    public double MicrosecondsPerChange => Changed == 0 ? 0 : SearchMs * 1000 / Changed;
}
