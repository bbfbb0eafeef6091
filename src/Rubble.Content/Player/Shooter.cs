using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Content.Sounds;
using Rubble.Engine;
using Rubble.Engine.Animation;
using Rubble.Game.Shooting;

namespace Rubble.Content.Player;

/// <summary>The launcher held in front of a camera: three hold points low in the view where the loaded balls sit.</summary>
public static class Shooter
{
    private static readonly Vector3[] HoldPoints =
    [
        new(-0.5f, -0.62f, 1.9f),
        new(0f, -0.66f, 2f),
        new(0.5f, -0.62f, 1.9f),
    ];

    /// <summary>Builds the launcher under <paramref name="camera"/>, its row of hold points moved by <paramref name="shift"/>.</summary>
    public static ShootLogic Build(Transform camera, Vector3 shift = default)
    {
        var go = Pieces.Anchor(camera, "Shooter").gameObject;
        var points = new Transform?[HoldPoints.Length];
        for (var i = 0; i < HoldPoints.Length; i++)
            points[i] = Pieces.Anchor(go.transform, "Hold point " + i, HoldPoints[i] + shift);
        LauncherBody.Add(go.transform, shift);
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
