using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>
/// A bar with a handle: <see cref="value"/> 0..1 is the handle's place (0 = left or bottom for the
/// usual directions), <see cref="size"/> its length as a fraction of the bar. Dragging the handle moves
/// it with the pointer; pressing the track beside it jumps the handle's centre to the pointer.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    private float _value;
    private float _size = 0.2f;
    private float _grabOffset;
    private SliderDirection _direction = SliderDirection.BottomToTop;

    public RectTransform? handleRect;
    /// <summary>Which way the value grows; changing it moves the handle at once.</summary>
    public SliderDirection direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }
    public UIEvent<float> onValueChanged = new();

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    public float size
    {
        get => _size;
        set
        {
            _size = Mathf.Clamp01(value);
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable())
            return;
        _grabOffset = 0f;
        if (handleRect is not null && handleRect.ContainsScreenPoint(eventData.position))
            _grabOffset = Along(Area().ScreenToLocal(eventData.position)) - Along(HandleCentre());
        else
            MoveTo(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
            MoveTo(eventData.position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onValueChanged = new UIEvent<float>();
    }

    private RectTransform Area() => handleRect?.parent as RectTransform ?? rectTransform;

    private float Along(Vector2 v) => v.Component(direction.Axis());

    private Vector2 HandleCentre()
    {
        var area = Area();
        return area.ScreenToLocal(handleRect!.screenRect.center);
    }

    /// <summary>Puts the handle's centre (less the grab offset) under the pointer.</summary>
    private void MoveTo(Vector2 screen)
    {
        var area = Area();
        var r = area.rect;
        var length = Along(r.size);
        var start = Along(r.position);
        var travel = length * (1f - _size);
        if (travel <= 0f)
            return;
        var centre = Along(area.ScreenToLocal(screen)) - _grabOffset;
        var t = Mathf.Clamp01((centre - start - length * _size * 0.5f) / travel);
        value = direction.IsReversed() ? 1f - t : t;
    }

    private void Set(float input, bool notify)
    {
        var v = Mathf.Clamp01(input);
        if (v == _value)
            return;
        _value = v;
        UpdateVisuals();
        if (notify)
            onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        if (handleRect is null)
            return;
        var axis = direction.Axis();
        var t = direction.IsReversed() ? 1f - _value : _value;
        var from = t * (1f - _size);
        handleRect.anchorMin = Vector2.Zero.WithComponent(axis, from);
        handleRect.anchorMax = Vector2.One.WithComponent(axis, from + _size);
    }
}
