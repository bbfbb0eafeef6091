using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Content.Sounds;
using Rubble.Engine.Animation;
using Rubble.Engine.Rendering;
using Rubble.Game.Shooting;
using Rubble.Game.Player;
using Rubble.Game.Core;

namespace Rubble.Content.Player;

/// <summary>The launcher held in front of a camera: three hold points in the bottom-right corner of the view where the loaded balls sit.</summary>
public static class Shooter
{
    private const int Held = 3;

    /// <summary>Builds the launcher under <paramref name="camera"/>, whose lens places its hold points.</summary>
    public static ShootLogic Build(Transform camera)
    {
        var go = Pieces.Anchor(camera, "Shooter").gameObject;
        var points = new Transform[Held];
        for (var i = 0; i < Held; i++)
            points[i] = Pieces.Anchor(go.transform, "Hold point " + i, new Vector3(0f, -1f, 3f));
        var row = go.AddComponent<HeldBallRow>();
        row.lens = camera.GetComponent<Camera>();
        row.points = points;
        go.AddComponent<Animator>().controller = ShooterAnimations.Create();
        var source = SoundSources.Add(go, 0.7f);
        var shooter = go.AddComponent<ShootLogic>();
        shooter.pointsBalls = points;
        shooter.layerMaskRaycast = GameLayers.World;
        shooter.audioSourceShoot = source;
        shooter.audioClipsShoot = [GameSounds.Shot];
        shooter.animationsNames = ShooterAnimations.Names;
        shooter.delayBetweenAnimations = new Vector2(4f, 9f);
        shooter.numberBalls = 1000;
        shooter.ballSO = GameCatalogue.DefaultBall;
        return shooter;
    }
}
