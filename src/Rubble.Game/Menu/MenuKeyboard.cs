using System.Numerics;
using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Menu;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Menu;

/// <summary>
/// The menu by keyboard: the arrow keys move a visible focus ring to the nearest element that way
/// (scrolling a list to keep it in view) and Enter presses it as a click would (so a locked card buys).
/// While one of the menu's panels is open the focus stays inside it (the panel closes itself on
/// Escape). Using the mouse hides the ring until the next arrow key.
/// </summary>
public class MenuKeyboard : MonoBehaviour
{
    public Canvas? canvas;
    public Image? ring;

    private readonly List<MenuPanel> _panels = [];
    private readonly List<Button> _candidates = [];
    private Button? _focus;
    private Vector2? _lastCentre;
    private bool _shown;

    /// <summary>The element the ring is on (null while it is hidden).</summary>
    public Button? Focused => _shown && _focus.Alive() ? _focus : null;

    /// <summary>Takes one of the menu's panels: while it is open, the focus stays inside it.</summary>
    public MenuPanel Add(MenuPanel panel)
    {
        _panels.Add(panel);
        return panel;
    }

    /// <summary>The root of a panel that is open now, if any.</summary>
    public GameObject? TopPanel => _panels.LastOrDefault(static p => p.Root.Alive() && p.IsOpen())?.Root;

    protected override void Update()
    {
        if (AdsManager.IsAdShowing)
            return;
        var step = Input.GetKeyDown(KeyCode.UpArrow) ? Vector2.UnitY
            : Input.GetKeyDown(KeyCode.DownArrow) ? -Vector2.UnitY
            : Input.GetKeyDown(KeyCode.LeftArrow) ? -Vector2.UnitX
            : Input.GetKeyDown(KeyCode.RightArrow) ? Vector2.UnitX
            : Vector2.Zero;
        if (step != Vector2.Zero)
            Move(step);
        else if (Focused is { } focused && (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter)))
            Press(focused);
        if (Input.GetMouseButtonDown(0))
            _shown = false;
    }

    protected override void LateUpdate()
    {
        if (!ring.Alive())
            return;
        // A rebuilt list replaces the focused card: the ring goes to whatever now stands where it was.
        if (_shown && !Usable(_focus))
            _focus = Nearest(LastCentre, Vector2.Zero);
        var focus = Focused;
        ring.gameObject.SetActive(focus is not null);
        if (focus is null || !canvas.Alive())
            return;
        var area = focus.rectTransform.screenRect;
        var scale = MathF.Max(canvas.scaleFactor, 0.01f);
        ring.transform.position = new Vector3(area.center, 0f);
        ring.rectTransform.sizeDelta = area.size / scale + new Vector2(20f);
        ring.transform.SetAsLastSibling();
        _lastCentre = area.center;
    }

    /// <summary>Where the ring was last, or the top left corner before it was ever shown.</summary>
    private Vector2 LastCentre => _lastCentre ?? new Vector2(0f, Rubble.Engine.Rendering.Screen.height);

    /// <summary>The first arrow shows the ring where it was (or top left); later ones move it.</summary>
    private void Move(Vector2 step)
    {
        var next = !Usable(_focus) ? Nearest(LastCentre, Vector2.Zero)
            : _shown ? Nearest(_focus!.rectTransform.screenRect.center, step) ?? _focus
            : _focus;
        _shown = next is not null;
        _focus = next;
        if (next is not null)
            ScrollIntoView(next.rectTransform);
    }

    /// <summary>The nearest usable element from <paramref name="from"/> in the direction of <paramref name="step"/> (any direction for zero).</summary>
    private Button? Nearest(Vector2 from, Vector2 step)
    {
        Gather();
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in _candidates)
        {
            if (candidate == _focus && step != Vector2.Zero)
                continue;
            var d = candidate.rectTransform.screenRect.center - from;
            var along = Vector2.Dot(d, step);
            if (step != Vector2.Zero && along <= 1f)
                continue;
            var across = step == Vector2.Zero ? 0f : MathF.Abs(d.X * step.Y - d.Y * step.X);
            var score = step == Vector2.Zero ? d.Length() : along + 2.5f * across;
            if (score < bestScore)
                (best, bestScore) = (candidate, score);
        }
        return best;
    }

    /// <summary>Every pressable element inside the open panel, or the whole menu when none is open.</summary>
    private void Gather()
    {
        _candidates.Clear();
        var scope = TopPanel ?? canvas?.gameObject;
        if (scope is null)
            return;
        foreach (var button in scope.GetComponentsInChildren<Button>())
            if (Usable(button))
                _candidates.Add(button);
    }

    /// <summary>Shown and pressable: interactable, or a locked card whose click buys it.</summary>
    private bool Usable(Button? button) =>
        button.Alive() && button.isActiveAndEnabled && !button.gameObject.IsDestroyed
        && (button.IsInteractable() || button.GetComponent<MainMenuObjectHelper>() is { IsOpened: false })
        && (TopPanel is not { } top || button.transform.IsChildOf(top.transform));

    /// <summary>Delivers a click to the element, as the pointer would: its button and its other click handlers.</summary>
    private static void Press(Button button)
    {
        if (EventSystem.current is { } events)
            ExecuteEvents.Execute<IPointerClickHandler>(button.gameObject, events.pointer, static (h, d) => h.OnPointerClick(d));
    }

    private static void ScrollIntoView(RectTransform item)
    {
        if (item.GetComponentInParent<ScrollRect>() is not { viewport: { } viewport, content: { } content } scroll)
            return;
        var view = viewport.screenRect;
        var area = item.screenRect;
        var scale = content.rect.height > 0f ? content.screenRect.height / content.rect.height : 1f;
        var shift = area.yMax > view.yMax ? area.yMax - view.yMax + 12f * scale
            : area.yMin < view.yMin ? area.yMin - view.yMin - 12f * scale
            : 0f;
        if (shift == 0f)
            return;
        scroll.velocity = Vector2.Zero;
        content.anchoredPosition -= new Vector2(0f, shift / scale);
    }
}
