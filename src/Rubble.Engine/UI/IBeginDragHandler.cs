/*
 * Lets a component take the event system's notice that a drag has begun.
 */
namespace Rubble.Engine.UI;

public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
