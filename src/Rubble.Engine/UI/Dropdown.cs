namespace Rubble.Engine.UI;

/// <summary>
/// A choice from a list of options. The caption shows the chosen option; a click opens the list above
/// everything else, and a choice or a click outside closes it. Setting <see cref="value"/> notifies
/// <see cref="onValueChanged"/> only when the value differs from the one shown.
/// </summary>
public sealed partial class Dropdown : Selectable, IPointerClickHandler
{
    private int _value;

    public Text? captionText;
    public Image? captionImage;
    public List<OptionData> options = new();
    public UIEvent<int> onValueChanged = new();

    /// <summary>Item rows in the open list before it scrolls.</summary>
    public int visibleItems = 6;

    /// <summary>The chosen option's index, kept within the options.</summary>
    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int input) => Set(input, false);

    /// <summary>Removes every option; the value goes back to 0 without a notification.</summary>
    public void ClearOptions()
    {
        options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void AddOptions(List<string> texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        foreach (var t in texts)
            options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void AddOptions(List<OptionData> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        options.AddRange(entries);
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option in the caption (after its options changed).</summary>
    public void RefreshShownValue()
    {
        var chosen = _value >= 0 && _value < options.Count ? options[_value] : null;
        if (captionText is not null)
            captionText.text = chosen?.text ?? "";
        if (captionImage is not null)
        {
            captionImage.sprite = chosen?.image;
            captionImage.enabled = chosen?.image is not null;
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable())
            return;
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onValueChanged = new UIEvent<int>();
        options = options.Select(static o => new OptionData(o.text) { image = o.image }).ToList();
        _list = null;
        _blocker = null;
    }

    private void Set(int input, bool notify)
    {
        var v = options.Count == 0 ? 0 : Math.Clamp(input, 0, options.Count - 1);
        if (v == _value)
            return;
        _value = v;
        RefreshShownValue();
        if (notify)
            onValueChanged.Invoke(v);
    }
}
