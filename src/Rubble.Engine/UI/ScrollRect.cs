/*
 * Turns pointer drags, wheel steps and leftover speed into content moves. OnBeginDrag records
 * where pointer and content started, OnDrag places the content from those and measures a speed,
 * and OnEndDrag leaves that speed for LateUpdate to glide on. LateUpdate then clamps and syncs the
 * bars, so onValueChanged fires there and not inside the setters. A bar the user moves comes back
 * through its listener into the normalized setters.
 */
using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>
/// A scroll view: the pointer drags <see cref="content"/> inside <see cref="viewport"/>, the wheel
/// scrolls it, and linked scroll bars follow and steer it. Normalized positions are 0 at the left or
/// bottom and 1 at the right or top.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? content;
    public RectTransform? viewport;
    /// <summary>
    /// Masks drags and wheel steps; the normalized setters and the bars still move a locked axis.
    /// </summary>
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Clamped;

    /// <summary>Interface units the content moves per wheel notch.</summary>
    public float scrollSensitivity = 60f;

    public bool inertia = true;

    /// <summary>The share of the fling speed left after one second.</summary>
    public float decelerationRate = 0.135f;

    public Scrollbar? horizontalScrollbar;
    public Scrollbar? verticalScrollbar;
    public UIEvent<Vector2> onValueChanged = new();

    private Vector2 _dragStartPointer;
    private Vector2 _dragStartContent;
    private bool _dragging;
    private Vector2 _velocity;
    private Vector2 _lastNormalized = new(float.NaN);

    /// <summary>
    /// The bar that now carries this view's listener, kept so that Bind can remove it after a swap.
    /// If a copy took this value over, Bind would see no change and skip adding the copy's own
    /// listener.
    /// </summary>
    [NonSerialized]
    private Scrollbar? _boundHorizontal;

    [NonSerialized]
    private Scrollbar? _boundVertical;

    /// <summary>The content's speed in interface units per second, while it glides after a drag.</summary>
    public Vector2 velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || content is null)
            return;
        _dragging = true;
        _velocity = Vector2.Zero;
        _dragStartPointer = View().ScreenToLocal(eventData.pressPosition);
        _dragStartContent = content.anchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content is null)
            return;
        var delta = View().ScreenToLocal(eventData.position) - _dragStartPointer;
        var before = content.anchoredPosition;
        // The target is worked out from the drag's start, not the last event. If the content stops
        // at an edge after 30 of 50 units, the pointer must come back 20 before it moves again.
        MoveContent(_dragStartContent + Mask(delta) - before);
        // The speed uses the move left after clamping, so pushing against an edge leaves none.
        var dt = Time.unscaledDeltaTime;
        if (dt > 0f)
            _velocity = (content.anchoredPosition - before) / dt;
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || content is null)
            return;
        var d = eventData.scrollDelta;
        if (!vertical && horizontal && Math.Abs(d.X) < Math.Abs(d.Y))
            d = new Vector2(d.Y, 0f);
        _velocity = Vector2.Zero;
        // Y is negated: a notch of +1 at sensitivity 60 moves the content 60 down, towards showing
        // its top.
        MoveContent(Mask(new Vector2(d.X, -d.Y) * scrollSensitivity));
    }

    protected override void OnDisable()
    {
        Bind(ref _boundHorizontal, null, OnHorizontalBar);
        Bind(ref _boundVertical, null, OnVerticalBar);
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (content is null)
            return;
        if (!_dragging && inertia && _velocity != Vector2.Zero)
        {
            var dt = Time.unscaledDeltaTime;
            MoveContent(_velocity * dt);
            // Raising to dt makes the decay independent of frame rate: at 0.135, a speed of 1000
            // falls to 135 after one second, in one step or many.
            _velocity *= MathF.Pow(decelerationRate, dt);
            if (_velocity.Length() < 1f)
                _velocity = Vector2.Zero;
        }
        // Needed even without a glide, since content or viewport may have changed size; the bars
        // then read the corrected position.
        Clamp();
        SyncScrollbars();
    }

    protected internal override void OnCloned(Component original)
    {
        // A fresh event keeps the two views' listeners apart, and the NaN below lets the copy's
        // first sync pass silently.
        onValueChanged = new UIEvent<Vector2>();
        _dragging = false;
        _velocity = Vector2.Zero;
        _lastNormalized = new Vector2(float.NaN);
    }

    private Vector2 Mask(Vector2 v) => new(horizontal ? v.X : 0f, vertical ? v.Y : 0f);

    /// <summary>Listens to the bar now linked (fields may be set after the view woke, or swapped later).</summary>
    private static void Bind(ref Scrollbar? bound, Scrollbar? wanted, Action<float> listener)
    {
        if (bound == wanted)
            return;
        bound?.onValueChanged.RemoveListener(listener);
        wanted?.onValueChanged.AddListener(listener);
        bound = wanted;
    }

    private void OnHorizontalBar(float v) => horizontalNormalizedPosition = v;

    private void OnVerticalBar(float v) => verticalNormalizedPosition = v;
}
