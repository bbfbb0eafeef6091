namespace Rubble.Engine.Hosting;

/// <summary>Where a host's frames get their length of real time from.</summary>
public interface IFrameClock
{
    /// <summary>The real time, in seconds, that the frame about to run stands for.</summary>
    float NextFrame();
}
