using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Sandbox;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Sandbox;

/// <summary>
/// A building site: a catalogue (the delete tool, then blocks of a unit-cube part each), a ground slab
/// whose top is at 0.5, a camera to aim with, and the building's root with the builder and its companions.
/// </summary>
internal sealed class Site
{
    public static readonly Vector2 Centre = new(640f, 360f);

    private readonly HeadlessHost _host;

    public Site(HeadlessHost host, int limit = 750, bool activate = true, params int[] ids)
    {
        _host = host;
        Templates = Catalogue(ids.Length == 0 ? [1, 2, 3, 4, 5, 6, 7, 8, 9, 10] : ids);
        var ground = new GameObject("Ground");
        ground.transform.localScale = new Vector3(40f, 1f, 40f);
        ground.AddComponent<BoxCollider>();
        var camera = new GameObject("Camera") { tag = "MainCamera" };
        Camera = camera.AddComponent<Camera>();
        Root = new GameObject("Building");
        Root.SetActive(false);
        Root.AddComponent<BuildingSaver>();
        Root.AddComponent<Builder>();
        Counter = Root.AddComponent<BlockCounter>();
        Counter.limitMaxBlockDefault = limit;
        Builder = Root.AddComponent<PlayerBuilderLogic>();
        Builder.defaultBlock = Templates[1];
        Builder.prefabDeleteMarkerBlock = GameObject.CreateTemplate("Delete marker");
        Builder.distanceCanPlaceBlock = 30f;
        Saver = Root.AddComponent<BuildingPlayerSaver>();
        Switcher = Root.AddComponent<SwitchSceneBuilderLogic>();
        Codes = Root.AddComponent<BuildingCodeLogic>();
        host.Input.SetPointer(Centre);
        if (activate)
            Open();
    }

    public GameObject[] Templates { get; }
    public Camera Camera { get; }
    public GameObject Root { get; }
    public BlockCounter Counter { get; }
    public PlayerBuilderLogic Builder { get; }
    public BuildingPlayerSaver Saver { get; }
    public SwitchSceneBuilderLogic Switcher { get; }
    public BuildingCodeLogic Codes { get; }

    /// <summary>Wakes the root (the stored building loads) and lets the builder work, as the closed inventory does.</summary>
    public void Open()
    {
        Root.SetActive(true);
        _host.Step();
        Builder.CanWork(true);
    }

    /// <summary>The delete tool, then one block template per id: a root with the block and a unit-cube part with a collider.</summary>
    public static GameObject[] Catalogue(int[] ids)
    {
        var icon = Texture2D.FromPixels(2, 2, [Color.white, Color.white, Color.white, Color.white]);
        var templates = new List<GameObject>();
        foreach (var id in ids.Prepend(-1))
        {
            var root = GameObject.CreateTemplate(id == -1 ? "Delete" : "Block " + id);
            var block = root.AddComponent<Block>();
            block.id = id;
            block.textureItem = icon;
            var part = GameObject.CreateTemplate("Part", root.transform);
            part.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
            part.AddComponent<MeshRenderer>().sharedMaterial = new Material(Color.white);
            if (id != -1)
            {
                part.isStatic = true;
                part.AddComponent<BoxCollider>();
                part.AddComponent<BoxCollider>().isTrigger = true;
            }
            templates.Add(root);
        }
        var catalogue = ScriptableObject.CreateInstance<BlocksPrefabs>();
        catalogue.blocksPrefabs = templates.ToArray();
        Resources.Register(Rubble.Game.Structures.Blocks.CatalogueName, () => catalogue);
        return templates.ToArray();
    }

    /// <summary>Turns the camera, standing at <paramref name="from"/>, to look at a world point through the pointer.</summary>
    public void Aim(Vector3 from, Vector3 at)
    {
        Camera.transform.position = from;
        Camera.transform.LookAt(at, Vector3.UnitY);
        _host.Step();
    }

    /// <summary>Aims at a point from three units away along <paramref name="towards"/> and clicks.</summary>
    public void ClickAt(Vector3 at, Vector3 towards)
    {
        Aim(at - Vector3.Normalize(towards) * 3f, at);
        _host.Input.Click(0);
        _host.Step();
    }

    /// <summary>Places a block standing on the ground cell (x, z), aiming from above.</summary>
    public void PlaceOnGround(float x, float z) => ClickAt(new Vector3(x, 0.5f, z), new Vector3(0.1f, -1f, 0.2f));

    /// <summary>The building's blocks as (id, cell) pairs, in hierarchy order.</summary>
    public List<(int Id, Vector3 Cell)> Blocks()
    {
        var list = new List<(int, Vector3)>();
        foreach (var block in Root.GetComponentsInChildren<Block>())
            list.Add((block.id, block.transform.position));
        return list;
    }

    /// <summary>A character body standing with its feet at <paramref name="feet"/>, which the builder keeps clear of blocks.</summary>
    public CapsuleCollider Character(Vector3 feet)
    {
        var body = new GameObject("Player") { tag = "Player" };
        body.transform.position = feet;
        var capsule = body.AddComponent<CapsuleCollider>();
        capsule.radius = 0.35f;
        capsule.height = 1.8f;
        capsule.center = new Vector3(0f, 0.9f, 0f);
        Builder.character = capsule;
        return capsule;
    }

    public GameObject Template(int id) => Templates.First(t => t.GetComponent<Block>()!.id == id);
}
