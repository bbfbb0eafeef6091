using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Game.Core;

namespace Rubble.Content.Player;

/// <summary>
/// The camera-relative character's figure, built from shapes: legs and arms that swing from hip and
/// shoulder pivots, a body and a head with eyes and a cap, so its facing shows. The body and cap wear
/// the selected skin's material when there is one.
/// </summary>
internal static class CharacterFigure
{
    public const string Root = "Figure";
    public const string LeftArm = Root + "/Left arm";
    public const string RightArm = Root + "/Right arm";
    public const string LeftLeg = Root + "/Left leg";
    public const string RightLeg = Root + "/Right leg";

    public static void Build(Transform parent)
    {
        var figure = Pieces.Anchor(parent, Root);
        var coat = DataManager.Instance?.CurrentSkinSO()?.materialSkin ?? new Material(new Color(0.2f, 0.45f, 0.8f)) { name = "Coat" };
        var skin = new Material(new Color(0.95f, 0.8f, 0.65f)) { name = "Skin" };
        var trousers = new Material(new Color(0.22f, 0.24f, 0.32f)) { name = "Trousers" };
        var dark = new Material(new Color(0.1f, 0.1f, 0.12f)) { name = "Eyes" };
        var cube = Meshes.Cube();
        var ball = Meshes.Sphere(0.5f, 12);

        Part(figure, cube, coat, new Vector3(0f, 1.13f, 0f), new Vector3(0.5f, 0.54f, 0.3f));
        Part(figure, cube, trousers, new Vector3(0f, 0.86f, 0f), new Vector3(0.48f, 0.12f, 0.28f));
        Part(figure, ball, skin, new Vector3(0f, 1.58f, 0f), new Vector3(0.4f));
        Part(figure, cube, dark, new Vector3(-0.08f, 1.61f, 0.18f), new Vector3(0.06f, 0.08f, 0.04f));
        Part(figure, cube, dark, new Vector3(0.08f, 1.61f, 0.18f), new Vector3(0.06f, 0.08f, 0.04f));
        Part(figure, ball, coat, new Vector3(0f, 1.7f, -0.01f), new Vector3(0.42f, 0.2f, 0.42f));
        Part(figure, cube, coat, new Vector3(0f, 1.68f, 0.17f), new Vector3(0.3f, 0.04f, 0.16f));

        Limb(figure, "Left arm", new Vector3(-0.32f, 1.36f, 0f), coat, skin, 0.5f, 0.13f);
        Limb(figure, "Right arm", new Vector3(0.32f, 1.36f, 0f), coat, skin, 0.5f, 0.13f);
        Limb(figure, "Left leg", new Vector3(-0.13f, 0.84f, 0f), trousers, dark, 0.74f, 0.19f);
        Limb(figure, "Right leg", new Vector3(0.13f, 0.84f, 0f), trousers, dark, 0.74f, 0.19f);
    }

    /// <summary>A pivot at the joint with the limb hanging below it and a hand or shoe at its end.</summary>
    private static void Limb(Transform figure, string name, Vector3 joint, Material sleeve, Material end, float length, float width)
    {
        var pivot = Pieces.Anchor(figure, name, joint);
        Part(pivot, Meshes.Cube(), sleeve, new Vector3(0f, -length / 2f, 0f), new Vector3(width, length, width));
        var shoe = name.EndsWith("leg", StringComparison.Ordinal);
        var tip = shoe ? new Vector3(width * 1.05f, 0.1f, width * 1.6f) : new Vector3(width * 0.9f);
        Part(pivot, shoe ? Meshes.Cube() : Meshes.Sphere(0.5f, 10), end, new Vector3(0f, -length - (shoe ? 0f : 0.02f), shoe ? width * 0.3f : 0f), tip);
    }

    private static void Part(Transform parent, Mesh mesh, Material material, Vector3 at, Vector3 scale) =>
        Pieces.Shape(parent, mesh.name, mesh, material, at, Quaternion.Identity, scale);
}
