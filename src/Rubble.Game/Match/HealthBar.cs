using System.Collections;
using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Game.Player;

namespace Rubble.Game.Match;

/// <summary>
/// A small bar of sprites in the world above something: it shows a fraction, turns to face the camera
/// while seen, grows in and shrinks out, and hides itself 10 seconds after its last update.
/// </summary>
public class HealthBar : MonoBehaviour
{
    private const float HideAfter = 10f;
    private const float ScaleSpeed = 2f;

    /// <summary>The fill; its horizontal scale is the fraction shown.</summary>
    public Transform? progressRectTransform;
    public bool hideAwake;
    public Transform? rotationTransform;

    private SpriteRenderer[] _spriteRenderers = [];
    private Transform? _transformPlayer;
    private bool _visible;
    private bool _show = true;
    private float _startScaleProgress = 1f;
    private Vector3 _defaultLocalScale;
    private float _multiplyLocalScale;
    private Coroutine? _coroutineHide;
    private Coroutine? _coroutineScale;

    /// <summary>The fraction now shown, 1 = full.</summary>
    public float Fraction => progressRectTransform is null ? 1f : progressRectTransform.localScale.X / _startScaleProgress;

    /// <summary>True while the bar is meant to be shown.</summary>
    public bool Shown => _show;

    protected override void Awake()
    {
        if (progressRectTransform is not null)
            _startScaleProgress = progressRectTransform.localScale.X;
        _spriteRenderers = [.. GetComponentsInChildren<SpriteRenderer>(true)];
        _defaultLocalScale = transform.localScale;
        if (!hideAwake)
            return;
        _multiplyLocalScale = 0f;
        transform.localScale = Vector3.Zero;
        _show = false;
    }

    protected override void Start() => _transformPlayer = CamMain.Instance?.CurrentCamera?.transform;

    protected override void OnBecameVisible() => _visible = true;

    protected override void OnBecameInvisible() => _visible = false;

    protected override void Update()
    {
        if (_visible && _show && rotationTransform is not null && _transformPlayer.Alive())
            rotationTransform.LookAt(_transformPlayer!);
    }

    /// <summary>Shows <paramref name="fraction"/> of the fill and restarts the 10-second hide timer; a hidden bar stays hidden.</summary>
    public void HealthUpdate(float fraction)
    {
        if (progressRectTransform is not null)
            progressRectTransform.localScale = new Vector3(_startScaleProgress * fraction, 1f, 1f);
        StopCoroutine(_coroutineHide);
        _coroutineHide = StartCoroutine(HideLater());
    }

    /// <summary>Grows the bar in or shrinks it out; a call that changes nothing does nothing, and a new one replaces a scaling still under way.</summary>
    public void Show(bool on)
    {
        if (on == _show)
            return;
        _show = on;
        StopCoroutine(_coroutineScale);
        _coroutineScale = StartCoroutine(ScaleTo(on ? 1f : 0f));
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(HideAfter);
        _coroutineHide = null;
        Show(false);
    }

    private IEnumerator ScaleTo(float target)
    {
        if (target > 0f)
            foreach (var sprite in _spriteRenderers)
                sprite.enabled = true;
        while (_multiplyLocalScale != target)
        {
            _multiplyLocalScale = Mathf.MoveTowards(_multiplyLocalScale, target, ScaleSpeed * Time.fixedDeltaTime);
            transform.localScale = _defaultLocalScale * _multiplyLocalScale;
            yield return new WaitForFixedUpdate();
        }
        if (target == 0f)
            foreach (var sprite in _spriteRenderers)
                sprite.enabled = false;
        _coroutineScale = null;
    }
}
