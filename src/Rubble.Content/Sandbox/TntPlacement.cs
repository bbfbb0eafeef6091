using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Content.Explosives;
using Rubble.Content.Player;
using Rubble.Content.Texts;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Sandbox;
using Rubble.Game.Structures;
using Rubble.Game.Core;

namespace Rubble.Content.Sandbox;

/// <summary>
/// TNT for the scenes that offer it: a block that goes off like a barrel, placed on the grid with T
/// (the right button zooms), and the control help that says so.
/// </summary>
public static class TntPlacement
{
    /// <summary>Adds the TNT placer to the scene being built and puts the T key into the help line under <paramref name="hud"/>.</summary>
    public static void Add(Transform? hud)
    {
        var placer = new GameObject("TNT Placer").AddComponent<TNTPlaceLogic>();
        placer.tntPrefabPlace = Template();
        placer.layerMaskRaycast = GameLayers.World;
        if (hud?.Find("Help/Label")?.GetComponent<Text>() is { } help)
            SandboxTexts.PlayHelp.Bind(help);
        else if (hud is not null)
            HelpLine(hud);
    }

    // The controls with the T key, small on a dim pill at the bottom of the view.
    private static void HelpLine(Transform hud)
    {
        var pill = UIFactory.Rounded("Help", hud, UITheme.Backdrop.WithAlpha(0.5f), UITheme.ButtonSprite);
        pill.raycastTarget = false;
        pill.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1500f, 52f), new Vector2(0f, 22f));
        var label = UIFactory.CreateText("Label", pill.transform, "", 26, TextAnchor.MiddleCenter);
        label.rectTransform.Stretch();
        label.color = UITheme.TextPrimary.WithAlpha(0.9f);
        SandboxTexts.PlayHelp.Bind(label);
        label.gameObject.AddComponent<Game.Player.DestroyMobile>();
    }

    // The explosive barrel's fuse, flash and blast in a TNT block's unit cube.
    private static GameObject Template()
    {
        var tnt = ExplosiveBarrel.CreateTemplate();
        tnt.name = "TNT";
        tnt.GetComponent<MeshFilter>()!.sharedMesh = Meshes.Cube();
        if (Blocks.GetPrefabBlock(BlockIds.Tnt)?.GetComponentInChildren<MeshRenderer>(true)?.sharedMaterial is { } look)
            tnt.GetComponent<MeshRenderer>()!.sharedMaterial = look;
        tnt.GetComponent<BoxCollider>()!.size = Vector3.One;
        if (tnt.transform.Find("Effect Point") is { } point)
            point.localPosition = new Vector3(0f, 0.5f, 0f);
        return tnt;
    }
}
