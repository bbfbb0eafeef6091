/*
 * Builds a cat from simple shapes, with its idle animations, its trigger and its CatLogic. The
 * root holds position, yaw, trigger and logic, while a child named "Body" holds the mesh and eyes
 * and is what the clips move. Mesh merges the coat parts into one mesh, and Idles builds the
 * controller with the help of Loop.
 */
using System.Numerics;
using Rubble.Engine.Animation;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Pickups;

namespace Rubble.Content.Pickups;

/// <summary>A cat sitting on the ground: one coat mesh, dark eyes, three idle poses, a trigger the player walks into.</summary>
internal static class CatFigure
{
    /// <summary>
    /// Must equal the number of states added in Idles, since CatLogic is given this count together
    /// with the name "Idle".
    /// </summary>
    public const int Poses = 3;

    private static readonly Color[] Coats =
    [
        new(0.93f, 0.55f, 0.2f), new(0.45f, 0.45f, 0.48f), new(0.15f, 0.14f, 0.15f), new(0.95f, 0.93f, 0.88f),
    ];

    public static GameObject Create(Transform parent, Vector3 at, float yaw)
    {
        var cat = new GameObject("Cat");
        cat.transform.SetParent(parent, false);
        cat.transform.SetLocalPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        // The clips find this child by its name. Keeping it apart from the root lets them write
        // its angles and scale without overwriting the yaw set above.
        var body = new GameObject("Body");
        body.transform.SetParent(cat.transform, false);
        body.AddComponent<SkinnedMeshRenderer>().sharedMesh = Mesh();
        var eye = new Material(new Color(0.1f, 0.25f, 0.1f)) { name = "Cat Eye" };
        // The eyes are separate shapes with their own material, outside the coat mesh, yet
        // children of the body so that they follow its poses.
        foreach (var side in new[] { -0.07f, 0.07f })
            Pieces.Shape(body.transform, "Eye", Meshes.Sphere(0.5f, 8), eye, new Vector3(side, 0.5f, 0.27f), Quaternion.Identity, new Vector3(0.05f));

        var trigger = cat.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = 0.9f;
        trigger.center = new Vector3(0f, 0.35f, 0f);
        var animator = cat.AddComponent<Animator>();
        animator.controller = Idles();
        var logic = cat.AddComponent<CatLogic>();
        logic.scoreAddRandom = (150, 301);
        logic.nameAnimation = "Idle";
        logic.quantityAnimations = Poses;
        // One material per coat colour, made anew for each cat and handed to CatLogic; the
        // renderer above is given only a mesh.
        logic.materialsCat = [.. Coats.Select(static (c, i) => new Material(c) { name = "Coat " + i })];
        return cat;
    }

    /// <summary>
    /// Body, head, two ears tilted apart and a tail, merged so that a single material colours them
    /// all. The parts overlap to look joined: the body reaches up to 0.38 and the head starts near
    /// 0.34. The body rests near height 0, so the breathing pose stretches it up from the ground.
    /// </summary>
    private static Mesh Mesh() => new FigureMesh()
        .Add(Meshes.Sphere(0.5f, 12), new Vector3(0f, 0.2f, 0f), new Vector3(0.34f, 0.36f, 0.48f))
        .Add(Meshes.Sphere(0.5f, 12), new Vector3(0f, 0.47f, 0.14f), new Vector3(0.3f, 0.27f, 0.28f))
        .Add(Meshes.Cube(), new Vector3(-0.09f, 0.62f, 0.14f), new Vector3(0.07f, 0.1f, 0.05f), Quat.Euler(0f, 0f, 15f))
        .Add(Meshes.Cube(), new Vector3(0.09f, 0.62f, 0.14f), new Vector3(0.07f, 0.1f, 0.05f), Quat.Euler(0f, 0f, -15f))
        .Add(Meshes.Cylinder(0.5f, 1f, 8), new Vector3(0f, 0.2f, -0.33f), new Vector3(0.06f, 0.4f, 0.06f), Quat.Euler(-60f, 0f, 0f))
        .Build("Cat");

    // Sitting still, looking about, and a slow breath: each loops on the body.
    private static AnimatorController Idles()
    {
        var controller = new AnimatorController("Cat");
        // State names are "Idle" plus a number from 0, in step with nameAnimation and
        // quantityAnimations in Create. The cat starts in this one.
        controller.defaultState = controller.AddState("Idle 0", Loop("Idle 0", "localScale.y", 2.4f, 1f, 1.04f));
        controller.AddState("Idle 1", Loop("Idle 1", "localEulerAngles.y", 3f, -20f, 20f));
        controller.AddState("Idle 2", Loop("Idle 2", "localEulerAngles.z", 1.8f, -5f, 5f));
        return controller;
    }

    /// <summary>
    /// Goes from one value to the other at half time and back again. The first and last keys are
    /// equal, so the loop restarts without a jump: Idle 1 turns from -20 to 20 degrees in 1.5
    /// seconds and returns by 3.
    /// </summary>
    private static AnimationClip Loop(string name, string property, float seconds, float from, float to)
    {
        var clip = new AnimationClip(name) { loop = true };
        clip.SetCurve("Body", typeof(Transform), property, new AnimationCurve(
            new Keyframe(0f, from), new Keyframe(seconds / 2f, to), new Keyframe(seconds, from)));
        return clip;
    }
}
