/*
 * Turns pointer callbacks into text, so a test can check which events arrived and in what order.
 * Each handler passes a label to Note, which puts the component's name in front and appends the
 * result to the journal.
 */
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

/// <summary>Writes every pointer event it gets into a shared journal, as "name.Event".</summary>
internal sealed class PointerRecorder : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Replaceable, so several recorders can be given one list and show their order relative to
    /// each other.
    /// </summary>
    public List<string> journal = new();

    private void Note(string what) => journal.Add(name + "." + what);

    public void OnPointerEnter(PointerEventData eventData) => Note("Enter");
    public void OnPointerExit(PointerEventData eventData) => Note("Exit");
    public void OnPointerDown(PointerEventData eventData) => Note("Down");
    public void OnPointerUp(PointerEventData eventData) => Note("Up");
    public void OnPointerClick(PointerEventData eventData) => Note("Click");
    public void OnBeginDrag(PointerEventData eventData) => Note("BeginDrag");
    /// <summary>
    /// Only the horizontal movement is kept: a delta of (5, 2) on "Panel" gives "Panel.Drag5".
    /// </summary>
    public void OnDrag(PointerEventData eventData) => Note($"Drag{eventData.delta.X}");
    public void OnEndDrag(PointerEventData eventData) => Note("EndDrag");
    public void OnScroll(PointerEventData eventData) => Note($"Scroll{eventData.scrollDelta.Y}");
}
