/*
 * Builds the objects that the shooting tests share. BallTemplate assembles a ball with its sound
 * child, impact and burst, Ball wraps such a template in a BallSO, and Shooter hands that to a
 * ShootLogic below the main camera. Results are read through parent links: a held ball is the
 * child of a hold point, and a flying one has no parent.
 */
using System.Numerics;
using Rubble.Engine.Audio;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Core;
using Rubble.Game.Shooting;

namespace Rubble.Game.Tests.Shooting;

/// <summary>
/// A shooting range: a camera at eye height looking along +Z with a three-point shooter, a test ball,
/// and walls, blocks and barrels placed where a case needs them.
/// </summary>
internal static class Range
{
    /// <summary>
    /// Half of 1280 by 720.
    /// </summary>
    public static readonly Vector2 ScreenCentre = new(640f, 360f);

    public static GameObject BallTemplate(float speed = 20f, float blastRadius = 0f, bool gravity = false)
    {
        var go = GameObject.CreateTemplate("Test ball");
        go.tag = "Ball";
        // The scale also shrinks the collider, so its radius of 0.5 becomes 0.15 in the world.
        go.transform.localScale = new Vector3(0.3f);
        go.AddComponent<SphereCollider>().radius = 0.5f;
        go.AddComponent<Rigidbody>().useGravity = gravity;
        var sound = GameObject.CreateTemplate("Sound", go.transform);
        var source = sound.AddComponent<AudioSource>();
        // The source must stay silent until SoundBall plays it, or a test that counts knocks would
        // hear one at launch.
        source.playOnAwake = false;
        var soundBall = sound.AddComponent<SoundBall>();
        soundBall.audioSource = source;
        soundBall.clip = AudioClip.Create("knock", 100, 1, 8000);
        soundBall.delayBetweenPlay = 0.1f;
        var ball = go.AddComponent<BallLogic>();
        ball.speed = speed;
        ball.radiusExplosion = blastRadius;
        // An impact radius of 1 is the default; a test that needs another reach sets it on the
        // launched ball.
        ball.prefabCollision = Impact(1f);
        ball.prefabParticleDestroy = GameObject.CreateTemplate("Burst");
        ball.prefabParticleDestroy.AddComponent<BurstMarker>();
        return go;
    }

    public static GameObject Impact(float radius)
    {
        var go = GameObject.CreateTemplate("Impact");
        go.AddComponent<Rigidbody>().useGravity = false;
        go.AddComponent<CollisionBall>().endRadius = radius;
        return go;
    }

    public static BallSO Ball(float reloadTime, GameObject? template = null)
    {
        var so = ScriptableObject.CreateInstance<BallSO>();
        so.objectID = "Ball_Test";
        so.reloadTime = reloadTime;
        so.prefabBall = template ?? BallTemplate();
        return so;
    }

    public static ShootLogic Shooter(BallSO ball)
    {
        var camera = new GameObject("Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 1.6f, 0f);
        camera.AddComponent<Camera>();
        var go = new GameObject("Shooter");
        // The shooter is inactive while its points and ball are assigned, so that it starts up
        // with both in place.
        go.SetActive(false);
        go.transform.SetParent(camera.transform, false);
        var points = new Transform?[3];
        for (var i = 0; i < 3; i++)
        {
            var point = new GameObject("Point " + i);
            point.transform.SetParent(go.transform, false);
            // The three points lie at x -0.3, 0 and 0.3, a little below and ahead of the camera.
            point.transform.localPosition = new Vector3((i - 1) * 0.3f, -0.3f, 0.8f);
            points[i] = point.transform;
        }
        var shooter = go.AddComponent<ShootLogic>();
        shooter.pointsBalls = points;
        shooter.ballSO = ball;
        go.SetActive(true);
        return shooter;
    }

    /// <summary>
    /// The box gets a collider but no Rigidbody, so it stays where it is put unless a test adds
    /// one.
    /// </summary>
    public static GameObject Box(Vector3 centre, Vector3 size, string tag = "Untagged")
    {
        var go = new GameObject("Box") { tag = tag };
        go.transform.position = centre;
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }

    /// <summary>The hold points that hold a ball, as a string of 0s and 1s from point 0.</summary>
    public static string Loaded(ShootLogic shooter) =>
        string.Concat(shooter.pointsBalls.Select(static p => p!.childCount > 0 ? '1' : '0'));

    /// <summary>
    /// Balls still in the hold have a point as parent and are left out.
    /// </summary>
    public static List<BallLogic> Flying() =>
        Object.FindObjectsOfType<BallLogic>().Where(static b => b.transform.parent is null).ToList();
}
