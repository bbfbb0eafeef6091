using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Shooting;
using Rubble.Game.Structures;
using Rubble.Game.Effects;

namespace Rubble.Content.Explosives;

/// <summary>
/// The explosive barrel template and what it leaves: fire while lit, a flash that throws debris, and
/// a blast that breaks the blocks around it. Its values are tuned here.
/// </summary>
public static class ExplosiveBarrel
{
    /// <summary>How far an explosion lights other barrels.</summary>
    public const float Radius = 4f;

    /// <summary>How far the blast breaks blocks: a barrel a stride from a wall takes part of it down.</summary>
    public const float BlastRadius = 3.5f;

    public static GameObject CreateTemplate()
    {
        var flame = new Material(Color.white) { name = "Flame" };
        var barrel = GameObject.CreateTemplate("Explosive Barrel");
        barrel.tag = ExplosiveBarrelLogic.BarrelTag;
        barrel.AddComponent<MeshFilter>().sharedMesh = Meshes.Cylinder(0.45f, 1.2f, 20);
        barrel.AddComponent<MeshRenderer>().sharedMaterial = new Material(new Color(0.78f, 0.12f, 0.08f), BarrelTexture()) { name = "Barrel" };
        barrel.AddComponent<BoxCollider>().size = new Vector3(0.9f, 1.2f, 0.9f);
        barrel.AddComponent<BlobShadow>().size = 1.4f;

        var effectPoint = GameObject.CreateTemplate("Effect Point", barrel.transform);
        effectPoint.transform.localPosition = new Vector3(0f, 0.65f, 0f);

        var logic = barrel.AddComponent<ExplosiveBarrelLogic>();
        logic.radius = Radius;
        logic.positionExplosionEffect = effectPoint.transform;
        logic.firePrefab = ExplosionEffects.Fire(flame);
        logic.explosionPrefab = Flash(flame);
        logic.explosionCollisionPrefab = Blast();
        logic.layerMask = Physics.AllLayers;
        return barrel;
    }

    private static GameObject Flash(Material flame)
    {
        var flash = ExplosionEffects.Flash(flame);
        var debris = flash.AddComponent<FragmentationLogic>();
        debris.prefab = Debris.CreateTemplate();
        debris.quantity = 6;
        debris.speed = 6f;
        debris.offsetY = 0.3f;
        debris.workOnStart = true;
        return flash;
    }

    private static GameObject Blast()
    {
        var blast = GameObject.CreateTemplate("Barrel Blast");
        blast.AddComponent<CollisionBall>().endRadius = BlastRadius;
        return blast;
    }

    // Red paint (the material's colour on white) with two dark hoops and a pale warning band.
    private static Texture2D BarrelTexture()
    {
        var hoop = new Color(0.35f, 0.35f, 0.38f);
        var canvas = new PixelCanvas(32, Color.white)
            .Rect(0, 4, 31, 5, hoop)
            .Rect(0, 26, 31, 27, hoop)
            .Rect(0, 13, 31, 18, new Color(1f, 0.9f, 0.55f));
        return Texture2D.FromPixels(canvas.Size, canvas.Size, canvas.Pixels);
    }
}
