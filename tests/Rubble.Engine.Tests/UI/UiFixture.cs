/*
 * Sets up the interface world for the tests and turns screen positions into pointer input. The
 * constructor creates the host first, then sets the screen size, then creates the canvas and the
 * event system, which TopAt needs. Pointer methods change the host's input and then run a frame,
 * so their effects can be checked as soon as they return.
 */
using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

/// <summary>A headless world with one canvas and an event system, and a pointer to drive it.</summary>
internal sealed class UiFixture
{
    public UiFixture(int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost();
        Screen.Update(width, height, false);
        Canvas = UIFactory.CreateCanvas("Canvas");
        UIFactory.CreateEventSystem();
    }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    public Transform Root => Canvas.transform;

    public UISystem System => World.Current.GetSystem<UISystem>()!;

    /// <summary>An image placed by its centre, in reference units from the canvas centre.</summary>
    public Image Box(string name, Vector2 centre, Vector2 size, Transform? parent = null)
    {
        // Without a parent the box goes on the main canvas, where later boxes lie over earlier
        // ones.
        var image = UIFactory.CreateImage(name, parent ?? Root, Color.white);
        image.rectTransform.Place(new Vector2(0.5f), size, centre);
        return image;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void PointerTo(Vector2 screen)
    {
        // MovePointer takes a movement, not a position, so the current position is subtracted.
        Host.Input.MovePointer(screen - Host.Input.pointerPosition);
        Step();
    }

    public void Press()
    {
        Host.Input.PressButton(0);
        Step();
    }

    public void Release()
    {
        Host.Input.ReleaseButton(0);
        Step();
    }

    public void ClickAt(Vector2 screen)
    {
        // Move, press and release take a frame each, so the interface sees them as separate steps.
        PointerTo(screen);
        Press();
        Release();
    }

    /// <summary>A live object of the active scene by name.</summary>
    public static GameObject? Named(string name) =>
        SceneManager.GetActiveScene().GetRootGameObjects()
            .SelectMany(static r => r.GetComponentsInChildren<Transform>())
            .FirstOrDefault(t => t.gameObject.name == name && !t.gameObject.IsDestroyed)?.gameObject;

    public GameObject? TopAt(Vector2 screen)
    {
        var hits = new List<RaycastResult>();
        EventSystem.current!.RaycastAll(screen, hits);
        // Hits come sorted from the front, so the first is the topmost; null means that the ray
        // met nothing.
        return hits.Count > 0 ? hits[0].gameObject : null;
    }
}
