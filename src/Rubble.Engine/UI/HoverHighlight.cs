namespace Rubble.Engine.UI;

/// <summary>Swaps a graphic's colour while the pointer is over it (list rows that are clear at rest).</summary>
public sealed class HoverHighlight : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public Graphic? graphic;
    public Color hoverColor = Color.white;

    private Color _rest;
    private bool _inside;

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (graphic is null || _inside)
            return;
        _inside = true;
        _rest = graphic.color;
        graphic.color = hoverColor;
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (graphic is null || !_inside)
            return;
        _inside = false;
        graphic.color = _rest;
    }
}
