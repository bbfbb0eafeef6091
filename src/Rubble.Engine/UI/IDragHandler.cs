namespace Rubble.Engine.UI;

/// <summary>The held pointer moved during a drag; also marks the element as the drag's receiver.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
