using System.Numerics;
using Rubble.Engine.Audio;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Player;
using Rubble.Game.Shooting;
using Rubble.Game.Core;

namespace Rubble.Content.Player;

/// <summary>
/// The first-person character: a capsule body tagged "Player" that walks, jumps and probes the ground,
/// with a head (the camera rig) whose camera looks and zooms and holds the shooter in front of it.
/// </summary>
public static class FirstPersonRig
{
    public const float EyeHeight = 1.6f;

    /// <summary>Builds the character standing at <paramref name="feet"/>, facing <paramref name="yaw"/> degrees, with the scene's input hub; returns its shooter.</summary>
    public static ShootLogic Build(Vector3 feet, float yaw)
    {
        ShootLogic? shooter = null;
        Build(feet, yaw, camera =>
        {
            shooter = Shooter.Build(camera.transform);
            LauncherBody.Add(shooter.transform);
        });
        return shooter!;
    }

    /// <summary>Builds the character with empty hands (the sandbox's builder); returns its body.</summary>
    public static GameObject BuildUnarmed(Vector3 feet, float yaw) => Build(feet, yaw, null);

    private static GameObject Build(Vector3 feet, float yaw, Action<Camera>? hands)
    {
        GameLayers.Apply();
        new GameObject("Input").AddComponent<InputManager>();
        var body = new GameObject("Player") { tag = "Player", layer = GameLayers.Player };
        body.SetActive(false);
        body.transform.SetPositionAndRotation(feet, Quat.Euler(0f, yaw, 0f));
        var rigidbody = Body(body);
        var head = Pieces.Anchor(body.transform, "Head", new Vector3(0f, EyeHeight, 0f));
        head.gameObject.AddComponent<CamMain>();
        var camera = Camera(head, rigidbody);
        hands?.Invoke(camera);
        body.SetActive(true);
        return body;
    }

    private static Rigidbody Body(GameObject body)
    {
        var rigidbody = CharacterBody.Add(body, 1.8f);
        body.AddComponent<PlayerStates>();
        body.AddComponent<PlayerLogic>();
        body.AddComponent<PlayerMovement>().walkSpeed = 4f;
        var probe = body.AddComponent<PlayerGroundCheck>();
        probe.raycastIsGroundPoint = Pieces.Anchor(body.transform, "Ground probe", new Vector3(0f, 0.1f, 0f));
        probe.rayLength = 0.25f;
        probe.layerMaskRaycast = GameLayers.World;
        body.AddComponent<PlayerJump>().jumpForce = 5f;
        return rigidbody;
    }

    private static Camera Camera(Transform head, Rigidbody character)
    {
        var go = Pieces.Anchor(head, "Main Camera").gameObject;
        go.tag = "MainCamera";
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 65f;
        camera.nearClipPlane = 0.05f;
        camera.farClipPlane = 800f;
        var look = go.AddComponent<PlayerLook>();
        look.character = character;
        look.clampRotateX = new Vector2(-80f, 85f);
        var zoom = go.AddComponent<ZoomCamera>();
        zoom.maxZoom = 30f;
        zoom.speedZoom = 160f;
        go.AddComponent<AudioListener>();
        return camera;
    }
}
