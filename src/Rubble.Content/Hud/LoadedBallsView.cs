using Rubble.Engine;
using Rubble.Engine.UI;
using Rubble.Game.Shooting;

namespace Rubble.Content.Hud;

/// <summary>Lights one slot per hold point of the shooter that holds a ball.</summary>
public sealed class LoadedBallsView : MonoBehaviour
{
    public ShootLogic? shooter;
    public Image[] slots = [];
    public Color loaded = Color.white;
    public Color empty = Color.clear;

    protected override void Update()
    {
        if (!shooter.Alive())
            return;
        var points = shooter.pointsBalls;
        for (var i = 0; i < slots.Length && i < points.Length; i++)
            slots[i].color = points[i] is { childCount: > 0 } ? loaded : empty;
    }
}
