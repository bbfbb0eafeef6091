namespace Rubble.Engine.UI;

/// <summary>Press and release on the same element, without a drag taking the press away in between.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
