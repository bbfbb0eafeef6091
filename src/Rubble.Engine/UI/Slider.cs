using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, set by pressing or dragging
/// along the slider. The value is always clamped, and rounded with <see cref="wholeNumbers"/>;
/// <see cref="onValueChanged"/> runs only when it really changes. The fill stretches to the value and
/// the handle sits at it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private float _value;
    private Vector2 _grabOffset;
    private SliderDirection _direction;

    public RectTransform? fillRect;
    public RectTransform? handleRect;
    /// <summary>Which way the value grows; changing it moves the fill and handle at once.</summary>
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

    public float minValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, true);
        }
    }

    public float maxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, true);
        }
    }

    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, true);
        }
    }

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float normalizedValue
    {
        get => Mathf.Approximately(_minValue, _maxValue) ? 0f : Mathf.InverseLerp(_minValue, _maxValue, _value);
        set => this.value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable())
            return;
        // Grabbing the handle keeps it under the same spot of the pointer; a press elsewhere jumps there.
        _grabOffset = handleRect is not null && handleRect.ContainsScreenPoint(eventData.position)
            ? eventData.position - handleRect.screenRect.center
            : Vector2.Zero;
        SetFromPointer(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
            SetFromPointer(eventData.position);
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

    private void SetFromPointer(Vector2 screen)
    {
        var area = handleRect?.parent as RectTransform ?? fillRect?.parent as RectTransform ?? rectTransform;
        var axis = direction.Axis();
        var local = area.ScreenToLocal(screen - _grabOffset).Component(axis);
        var r = area.rect;
        var length = r.size.Component(axis);
        var t = length > 0 ? Mathf.Clamp01((local - r.position.Component(axis)) / length) : 0f;
        normalizedValue = direction.IsReversed() ? 1f - t : t;
    }

    private void Set(float input, bool notify)
    {
        var lo = MathF.Min(_minValue, _maxValue);
        var hi = MathF.Max(_minValue, _maxValue);
        var v = Math.Clamp(input, lo, hi);
        if (_wholeNumbers)
            v = MathF.Round(v);
        if (v == _value)
        {
            UpdateVisuals();
            return;
        }
        _value = v;
        UpdateVisuals();
        if (notify)
            onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        var n = normalizedValue;
        var axis = direction.Axis();
        if (fillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (direction.IsReversed())
                min = min.WithComponent(axis, 1f - n);
            else
                max = max.WithComponent(axis, n);
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect is not null)
        {
            var at = direction.IsReversed() ? 1f - n : n;
            handleRect.anchorMin = Vector2.Zero.WithComponent(axis, at);
            handleRect.anchorMax = Vector2.One.WithComponent(axis, at);
        }
    }
}
