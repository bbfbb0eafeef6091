using System.Numerics;
using Rubble.Engine.Inputs;

namespace Rubble.Engine.UI;

/// <summary>
/// Sends the pointer to the interface: one pointer, the first finger when the screen is touched and
/// the mouse otherwise. Each frame it ray-casts the pointer front to back and delivers enter, exit,
/// down, up, click, drag and scroll events to the first handler up the hierarchy of what was hit.
/// The earliest enabled instance is <see cref="current"/> (a scene's own takes over when the previous
/// scene's goes); without one the interface ignores the pointer.
/// </summary>
public sealed partial class EventSystem : Behaviour
{
    private static readonly List<EventSystem> Enabled = new();

    static EventSystem() => StaticState.Register(Enabled.Clear);

    /// <summary>Pixels the pointer must travel while held before a drag begins.</summary>
    public int pixelDragThreshold = 10;

    [NonSerialized]
    private PointerEventData _data = new();

    [NonSerialized]
    private List<RaycastResult> _hits = new();

    [NonSerialized]
    private List<GameObject> _hovered = new();

    [NonSerialized]
    private List<GameObject> _under = new();

    private bool _wasHeld;
    private bool _hasLast;
    private Vector2 _last;

    public static EventSystem? current
    {
        get
        {
            foreach (var e in Enabled)
                if (!e.IsDestroyed)
                    return e;
            return null;
        }
    }

    /// <summary>The pointer as the last processed frame saw it.</summary>
    public PointerEventData pointer => _data;

    protected override void OnEnable()
    {
        Enabled.Add(this);
        World.Current.GetOrAddSystem<UISystem>();
    }

    protected override void OnDisable() => Enabled.Remove(this);

    protected internal override void OnCloned(Component original)
    {
        _data = new PointerEventData();
        _hits = new List<RaycastResult>();
        _hovered = new List<GameObject>();
        _under = new List<GameObject>();
        _wasHeld = _hasLast = false;
    }

    /// <summary>Whether the pointer is over an interface element that catches rays, now.</summary>
    public bool IsPointerOverGameObject()
    {
        var (position, _, _, _) = ReadPointer();
        var system = World.Current.GetSystem<UISystem>();
        if (system is null)
            return false;
        system.RaycastAll(position, _hits);
        return _hits.Count > 0;
    }

    /// <summary>Every interface element under the screen point, front to back.</summary>
    public void RaycastAll(Vector2 point, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var system = World.Current.GetSystem<UISystem>();
        if (system is null)
            results.Clear();
        else
            system.RaycastAll(point, results);
    }

    /// <summary>The first finger if the screen is touched, else the mouse with its left button and wheel.</summary>
    private static (Vector2 Position, bool Held, Vector2 Scroll, int Id) ReadPointer()
    {
        if (Input.touchCount > 0)
        {
            var touch = Input.GetTouch(0);
            var held = touch.phase is not (TouchPhase.Ended or TouchPhase.Canceled);
            return (touch.position, held, Vector2.Zero, touch.fingerId);
        }
        var mouse = Input.mousePosition;
        return (new Vector2(mouse.X, mouse.Y), Input.GetMouseButton(0), Input.mouseScrollDelta, -1);
    }
}
