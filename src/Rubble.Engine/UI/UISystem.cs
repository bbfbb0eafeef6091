using Rubble.Engine.Rendering;
namespace Rubble.Engine.UI;

/// <summary>
/// Runs the interface in the frame's interface phase: fits the canvases to the screen, applies the
/// layout groups, places every rectangle, gathers the graphics in draw order, then lets the event
/// system deliver the pointer. The backend draws <see cref="DrawList"/> in the render phase.
/// Work per frame is proportional to the interface's elements, never to the world's objects.
/// </summary>
public sealed partial class UISystem : EngineSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<UIDrawItem> _draw = new();
    private readonly List<Batch> _batches = new();
    private readonly List<Batch> _order = new();
    private readonly List<Canvas> _roots = new();
    private int _batchCount;
    private int _screenW;
    private int _screenH;

    private sealed class Batch
    {
        public readonly List<UIDrawItem> Items = new();
        public int Order;
        public int Sequence;
    }

    /// <summary>The graphics of the last refresh, back to front.</summary>
    public ReadOnlyItems<UIDrawItem> DrawList => new(_draw);

    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The last frame (<see cref="Time.frameCount"/>) whose interface was drawn and answered the pointer; -1 before the first.</summary>
    public int InteractiveFrame { get; private set; } = -1;

    internal void Add(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
            _canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public override SystemRole Role => SystemRole.Interface;

    /// <summary>Lays out, delivers the pointer, then, if a handler ran, lays out again so what it opened or moved is drawn and hit this frame.</summary>
    public override void Interface()
    {
        Refresh();
        if (EventSystem.current is not { } events)
            return;
        if (_draw.Count > 0)
            InteractiveFrame = Time.frameCount;
        var before = ExecuteEvents.delivered;
        events.Process();
        if (ExecuteEvents.delivered != before)
            Refresh();
    }

    /// <summary>Lays out every canvas and rebuilds the draw list.</summary>
    public void Refresh()
    {
        if (Screen.width != _screenW || Screen.height != _screenH)
        {
            _screenW = Screen.width;
            _screenH = Screen.height;
            RectTransform.Invalidate();
        }
        _batchCount = 0;
        var sequence = 0;
        _roots.Clear();
        _roots.AddRange(_canvases);
        foreach (var canvas in _roots)
        {
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas)
                continue;
            canvas.FitScreen(_screenW, _screenH);
            LayoutTree(canvas.rectTransform);
            var batch = NextBatch(canvas.sortingOrder, sequence++);
            Collect(canvas.rectTransform, batch, canvas, default, false, 1f, true, ref sequence);
        }
        _order.Clear();
        for (var i = 0; i < _batchCount; i++)
            _order.Add(_batches[i]);
        _order.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
        _draw.Clear();
        foreach (var batch in _order)
            _draw.AddRange(batch.Items);
    }

    private Batch NextBatch(int order, int sequence)
    {
        if (_batchCount == _batches.Count)
            _batches.Add(new Batch());
        var batch = _batches[_batchCount++];
        batch.Items.Clear();
        batch.Order = order;
        batch.Sequence = sequence;
        return batch;
    }
}
