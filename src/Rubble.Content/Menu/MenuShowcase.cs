/*
 * Sets up the scene behind the menu: light and sky, the camera, and a stand that carries the
 * plinth, the figure and the ball. Build does it all in one call on the camera it is given and
 * writes the global RenderSettings. What moves afterwards is driven by the components it attaches.
 */
using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Engine.Rendering;
using Rubble.Game.Menu;

namespace Rubble.Content.Menu;

/// <summary>
/// The corner of the menu's world the interface leaves open: the character on a stone plinth in the skin
/// in use, turning slowly, with the selected ball floating beside it.
/// </summary>
internal static class MenuShowcase
{
    public static void Build(Camera camera)
    {
        RenderSettings.ambientLight = new Color(0.46f, 0.48f, 0.56f);
        RenderSettings.skyTopColor = new Color(0.16f, 0.22f, 0.36f);
        RenderSettings.skyHorizonColor = new Color(0.42f, 0.5f, 0.62f);
        RenderSettings.skyGroundColor = new Color(0.1f, 0.12f, 0.16f);
        RenderSettings.fog = false;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Quat.Euler(40f, -30f, 0f);
        RenderSettings.sun = sun;
        camera.fieldOfView = 50f;
        camera.transform.SetPositionAndRotation(new Vector3(0f, 1.1f, -7f), Quaternion.Identity);

        var stand = new GameObject("Showcase").transform;
        // To the left of the camera and 9.4 in front of it, as the camera stands at z = -7. The
        // pieces below are children of the stand, so moving it moves them together.
        stand.position = new Vector3(-5.05f, 0.1f, 2.4f);
        stand.gameObject.AddComponent<ShowcaseFrame>().lens = camera;
        var stone = new Material(new Color(0.5f, 0.5f, 0.54f)) { name = "Plinth" };
        // Centred 0.2 below the stand's origin and 0.4 high, so its top lies at height 0, where
        // the figure's body begins.
        Pieces.Shape(stand, "Plinth", Meshes.Cylinder(0.5f, 1f), stone, new Vector3(0f, -0.2f, 0f), Quaternion.Identity, new Vector3(1.7f, 0.4f, 1.7f));

        // The figure has its own anchor so that its spin, a full turn in 15 seconds, leaves the
        // plinth still and does not swing the ball around.
        var figure = Pieces.Anchor(stand, "Figure");
        figure.gameObject.AddComponent<MenuSpin>().degreesPerSecond = 24f;
        // Taken from CharacterSkins, not made here like the other two materials, and shared by the
        // body and both arms.
        var coat = CharacterSkins.Material;
        var face = new Material(new Color(0.95f, 0.8f, 0.65f)) { name = "Face" };
        var dark = new Material(new Color(0.1f, 0.1f, 0.12f)) { name = "Visor" };
        Pieces.Shape(figure, "Body", Meshes.Cylinder(0.5f, 1f), coat, new Vector3(0f, 0.6f, 0f), Quaternion.Identity, new Vector3(0.62f, 1.2f, 0.62f));
        Pieces.Shape(figure, "Arm L", Meshes.Cylinder(0.5f, 1f), coat, new Vector3(-0.42f, 0.75f, 0f), Quat.Euler(0f, 0f, -12f), new Vector3(0.2f, 0.8f, 0.2f));
        Pieces.Shape(figure, "Arm R", Meshes.Cylinder(0.5f, 1f), coat, new Vector3(0.42f, 0.85f, 0.2f), Quat.Euler(-60f, 0f, 8f), new Vector3(0.2f, 0.8f, 0.2f));
        Pieces.Shape(figure, "Head", Meshes.Sphere(0.5f), face, new Vector3(0f, 1.5f, 0f), Quaternion.Identity, new Vector3(0.52f));
        Pieces.Shape(figure, "Visor", Meshes.Cube(), dark, new Vector3(0f, 1.54f, 0.21f), Quaternion.Identity, new Vector3(0.36f, 0.1f, 0.12f));

        // The anchor gets no shape here, only its components; the negative speed turns it against
        // the figure, once in 9 seconds.
        var ball = Pieces.Anchor(stand, "Selected Ball", new Vector3(0.95f, 1.05f, -0.5f));
        ball.gameObject.AddComponent<MainMenuSetBall>();
        ball.gameObject.AddComponent<MenuSpin>().degreesPerSecond = -40f;
    }
}
