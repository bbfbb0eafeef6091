/*
 * Assembles a third-person player from two separate hierarchies: the character, which holds body,
 * figure, animation and movement, and a camera rig that follows it without being its child. Build
 * makes the character first because the rig's RigFollow needs its transform as target. Both start
 * with the same yaw, so the camera begins behind the character's back. Each is put together while
 * inactive and switched on last.
 */
using System.Numerics;
using Rubble.Content.Sounds;
using Rubble.Engine.Animation;
using Rubble.Engine.Audio;
using Rubble.Engine.Rendering;
using Rubble.Game.Player;
using Rubble.Game.Shooting;
using Rubble.Game.Core;
using Rubble.Game.Effects;

namespace Rubble.Content.Player;

/// <summary>
/// The camera-relative character: a little figure that walks where the camera looks and turns to face
/// its view, watched from behind by a camera rig that yaws and pitches with the look and holds the shooter.
/// </summary>
public static class CameraRelativeRig
{
    /// <summary>Builds the figure at <paramref name="feet"/> with its camera rig and the scene's input hub; returns the rig's shooter.</summary>
    public static ShootLogic Build(Vector3 feet, float yaw)
    {
        GameLayers.Apply();
        new GameObject("Input").AddComponent<InputManager>();
        var character = Character(feet, yaw);
        var rig = new GameObject("Camera Rig");
        // Held inactive until the camera and shooter hang below it, so the rig's components don't
        // start on a half-built hierarchy.
        rig.SetActive(false);
        rig.transform.SetPositionAndRotation(feet + new Vector3(0f, 1.6f, 0f), Quat.Euler(0f, yaw, 0f));
        rig.AddComponent<CamMain>();
        Look(rig, RotationAxes.MouseX);
        rig.AddComponent<RigFollow>().target = character.transform;
        // Yaw turns the rig and pitch turns this child, so looking up or down never tilts the axis
        // the rig yaws about.
        var pitch = Pieces.Anchor(rig.transform, "Pitch");
        Look(pitch.gameObject, RotationAxes.MouseY);
        // One to the right, 0.6 up and 4.5 behind the pivot; with level pitch the camera starts
        // 1.6 + 0.6 = 2.2 above the feet.
        var camera = Pieces.Anchor(pitch, "Main Camera", new Vector3(1f, 0.6f, -4.5f)).gameObject;
        camera.tag = "MainCamera";
        var lens = camera.AddComponent<Camera>();
        lens.fieldOfView = 60f;
        lens.farClipPlane = 800f;
        camera.AddComponent<AudioListener>();
        var shooter = Shooter.Build(camera.transform);
        rig.SetActive(true);
        return shooter;
    }

    /// <summary>
    /// Both nodes get the same speeds and limits; only the axes value tells them apart.
    /// </summary>
    private static void Look(GameObject go, RotationAxes axes)
    {
        var look = go.AddComponent<MouseLook>();
        look.axes = axes;
        look.sensitivityHor = 100f;
        look.sensitivityVert = 80f;
        look.minimumVert = -35f;
        look.maximumVert = 60f;
    }

    private static GameObject Character(Vector3 feet, float yaw)
    {
        var go = new GameObject("Character") { tag = "Player", layer = GameLayers.Player };
        go.SetActive(false);
        go.transform.SetPositionAndRotation(feet, Quat.Euler(0f, yaw, 0f));
        CharacterBody.Add(go, 1.7f);
        CharacterFigure.Build(go.transform);
        go.AddComponent<BlobShadow>().size = 1.5f;
        // Belongs on this object, the parent of "Figure", because the clips' paths start at that
        // child.
        go.AddComponent<Animator>().controller = CharacterAnimations.Create();
        var mover = go.AddComponent<MovementPlayerLogic>();
        mover.walkSpeed = 5f;
        mover.speedRotate = 540f;
        mover.jumpPower = 5f;
        // Set 0.1 above the feet, so the probe starts clear of the floor and not level with it.
        mover.raycastIsGroundPoint = Pieces.Anchor(go.transform, "Ground probe", new Vector3(0f, 0.1f, 0f));
        mover.layerMaskRaycast = GameLayers.World;
        // Steps and jumps have a source each, with its own volume.
        mover.audioSourceSteps = SoundSources.Add(go, 0.5f);
        mover.audioSourceJump = SoundSources.Add(go, 0.6f);
        mover.audioClipsWalk = [GameSounds.Step];
        mover.audioClipsJumpDown = [GameSounds.Land];
        mover.audioClipsJump = [GameSounds.Jump];
        go.SetActive(true);
        return go;
    }
}
