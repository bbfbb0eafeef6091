namespace Rubble.Game.Ads;

/// <summary>The engine's ad service of this run: a local stand-in, instant in a fresh world.</summary>
public static class AdService
{
    static AdService() => StaticState.Register(static () => Current = LocalAdService.Instant());

    public static IAdService Current { get; set; } = LocalAdService.Instant();
}
