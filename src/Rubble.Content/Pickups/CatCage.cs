/*
 * Assembles a caged cat from parts: the cat, the bars with their walls, a sound and a marker that
 * start switched off, and a wide trigger around it all. Create makes the root and wires the
 * trigger to CatPrison, while CatPrisonLogic hands that component the objects it works on. Walking
 * into the trigger calls ReleaseFromPrison.
 */
using System.Numerics;
using Rubble.Content.Sounds;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Pickups;

namespace Rubble.Content.Pickups;

/// <summary>
/// A cat shut in a cage of bars. Walking up to the cage swings it open with a clank and lights a marker
/// over the cat, which the player then reaches to free it.
/// </summary>
internal static class CatCage
{
    private const float Size = 1.4f;
    private const int BarsPerSide = 5;

    public static GameObject Create(Transform parent, Vector3 at)
    {
        var root = new GameObject("Cat Cage");
        root.transform.SetParent(parent, false);
        root.transform.localPosition = at;
        CatFigure.Create(root.transform, Vector3.Zero, Random.Range(0f, 360f));

        // The logic comes first because the trigger below subscribes one of its methods.
        var prison = CatPrisonLogic(root);
        var opener = new GameObject("Cage Opener");
        opener.transform.SetParent(root.transform, false);
        var volume = opener.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        // Reaches 2 beyond the bars on each side (1.4 + 4 = 5.4 across), so the player sets it off
        // before bumping into the walls.
        volume.size = new Vector3(Size + 4f, 2.5f, Size + 4f);
        volume.center = new Vector3(0f, 1.25f, 0f);
        opener.AddComponent<PlayerTrigger>().Entered += prison.ReleaseFromPrison;
        return root;
    }

    private static CatPrison CatPrisonLogic(GameObject root)
    {
        var prison = root.AddComponent<CatPrison>();
        prison.prison = Bars(root.transform);

        var sound = new GameObject("Cage Sound");
        sound.transform.SetParent(root.transform, false);
        var source = SoundSources.Add(sound, 0.8f);
        source.clip = PickupSounds.CageOpen;
        source.playOnAwake = true;
        // Switched off so that the sound waits: with playOnAwake set, it is activating the object
        // that starts the clip. That is why CatPrison receives the whole object and not the
        // source.
        sound.SetActive(false);
        prison.audioSource = sound;

        var marker = Pieces.Shape(root.transform, "Marker", Meshes.Sphere(0.5f, 10), new Material(new Color(1f, 0.85f, 0.2f)) { name = "Marker" },
            new Vector3(0f, 1.5f, 0f), Quaternion.Identity, new Vector3(0.25f));
        // Hidden until the cage opens. At height 1.5 it floats clear of the roof, which lies at
        // 1.22.
        marker.SetActive(false);
        prison.marker = marker;
        return prison;
    }

    private static GameObject Bars(Transform parent)
    {
        var bars = new GameObject("Bars");
        bars.transform.SetParent(parent, false);
        var metal = new Material(new Color(0.3f, 0.3f, 0.34f)) { name = "Cage Metal" };
        var half = Size / 2f;
        for (var i = 0; i < BarsPerSide; i++)
        {
            // Spreads the bars evenly from edge to edge: with five per side, t is -0.7, -0.35, 0,
            // 0.35 and 0.7. Each step places one bar on each of the four sides, and neighbouring
            // sides meet at the corners. BarsPerSide must be at least 2, or the division is by
            // zero.
            var t = -half + Size * i / (BarsPerSide - 1);
            foreach (var p in new[] { new Vector3(t, 0f, -half), new Vector3(t, 0f, half), new Vector3(-half, 0f, t), new Vector3(half, 0f, t) })
                Pieces.Shape(bars.transform, "Bar", Meshes.Cylinder(0.5f, 1f, 6), metal, p + new Vector3(0f, 0.6f, 0f), Quaternion.Identity, new Vector3(0.06f, 1.2f, 0.06f));
        }
        Pieces.Shape(bars.transform, "Roof", Meshes.Cube(), metal, new Vector3(0f, 1.22f, 0f), Quaternion.Identity, new Vector3(Size + 0.1f, 0.06f, Size + 0.1f));
        foreach (var (center, size) in new[]
        {
            (new Vector3(0f, 0.6f, -half), new Vector3(Size, 1.2f, 0.1f)), (new Vector3(0f, 0.6f, half), new Vector3(Size, 1.2f, 0.1f)),
            (new Vector3(-half, 0.6f, 0f), new Vector3(0.1f, 1.2f, Size)), (new Vector3(half, 0.6f, 0f), new Vector3(0.1f, 1.2f, Size)),
        })
        {
            // Four thin boxes, one per side, block the way in place of a collider for each bar.
            // They sit on the same object as the visible bars' parent, so switching that object
            // off removes the look and the obstacle together.
            var wall = bars.AddComponent<BoxCollider>();
            wall.center = center;
            wall.size = size;
        }
        return bars;
    }
}
