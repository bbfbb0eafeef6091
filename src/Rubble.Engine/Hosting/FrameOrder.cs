namespace Rubble.Engine.Hosting;

/// <summary>
/// The order of the frame in one place: each phase in which engine systems work, in the order
/// <see cref="FrameLoop"/> runs them, with the systems of each phase in the order they run there. Between
/// the phases the loop runs the scripts: scene loading after FrameStart; FixedUpdate before each FixedStep;
/// Update, routines, delayed calls and LateUpdate after AfterPhysics; end-of-frame routines before
/// EndOfFrame; deferred destruction last. A system is called only in the phases listed for its role,
/// except <see cref="SystemRole.Other"/>, which works in every phase after the listed ones.
/// </summary>
public static class FrameOrder
{
    public static IReadOnlyList<(FramePhase Phase, SystemRole[] Systems)> Phases { get; } =
    [
        (FramePhase.FrameStart, [SystemRole.Input, SystemRole.Audio]),
        (FramePhase.FixedStep, [SystemRole.Physics]),
        (FramePhase.AfterPhysics, [SystemRole.Physics]),
        (FramePhase.AfterLateUpdate, [SystemRole.Animation, SystemRole.Effects]),
        (FramePhase.Interface, [SystemRole.Interface]),
        (FramePhase.PrepareDraw, [SystemRole.DrawModel]),
        (FramePhase.Render, [SystemRole.DrawBegin, SystemRole.WorldDraw, SystemRole.InterfaceDraw, SystemRole.Present]),
        (FramePhase.EndOfFrame, [SystemRole.Physics, SystemRole.Audio, SystemRole.SoundDevice, SystemRole.Present]),
    ];

    /// <summary>The systems of each phase (indexed by <see cref="FramePhase"/>) in the table's order; added order breaks ties.</summary>
    internal static EngineSystem[][] Arrange(IReadOnlyList<EngineSystem> systems)
    {
        var byPhase = new EngineSystem[Phases.Count][];
        var list = new List<EngineSystem>();
        foreach (var (phase, roles) in Phases)
        {
            list.Clear();
            foreach (var role in roles)
                foreach (var s in systems)
                    if (s.Role == role)
                        list.Add(s);
            foreach (var s in systems)
                if (s.Role == SystemRole.Other)
                    list.Add(s);
            byPhase[(int)phase] = list.ToArray();
        }
        return byPhase;
    }

    /// <summary>The phases a system works in (overrides) that the table does not give its role: those calls would never be made.</summary>
    public static IEnumerable<FramePhase> Unscheduled(EngineSystem system)
    {
        if (system.Role == SystemRole.Other)
            yield break;
        foreach (var (phase, roles) in Phases)
            if (Array.IndexOf(roles, system.Role) < 0 && Works(system.GetType(), phase))
                yield return phase;
    }

    private static bool Works(Type type, FramePhase phase)
    {
        var method = phase == FramePhase.FixedStep
            ? type.GetMethod(nameof(EngineSystem.FixedStep), [typeof(float)])
            : type.GetMethod(phase.ToString(), Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(EngineSystem);
    }
}
