using Rubble.Game.Match;

namespace Rubble.Game.Shooting;

/// <summary>
/// Where slow motion and the frame-rate guard meet: each keeps its own wanted scale and the game runs at
/// the lower of the two, so neither undoes the other. Nothing is written while a pause holds the scale at 0.
/// </summary>
public static class TimeScaleTargets
{
    static TimeScaleTargets() => StaticState.Register(static () => Slow = Guard = 1f);

    /// <summary>The scale slow motion asks for (1 when it is off).</summary>
    public static float Slow { get; private set; } = 1f;

    /// <summary>The scale the frame-rate guard asks for (1 while frames are quick).</summary>
    public static float Guard { get; private set; } = 1f;

    /// <summary>A pause menu, an advertisement or the inventory holds the game still: nobody else writes a scale.</summary>
    public static bool Held => EndGameMenu.IsPause() || Time.timeScale == 0f;

    public static float Combined => Math.Min(Slow, Guard);

    internal static void SetSlow(float scale)
    {
        Slow = scale;
        Apply();
    }

    internal static void SetGuard(float scale)
    {
        Guard = scale;
        Apply();
    }

    /// <summary>Forgets a wish whose owner is gone, so the rest of the scene and the next one don't keep its scale.</summary>
    internal static void ClearSlow() => SetSlow(1f);

    internal static void ClearGuard() => SetGuard(1f);

    private static void Apply()
    {
        if (!Held)
            Time.timeScale = Combined;
    }
}
