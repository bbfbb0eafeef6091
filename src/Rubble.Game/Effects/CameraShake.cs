using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Menu;

namespace Rubble.Game.Effects;

/// <summary>
/// A short shake of the main camera and a warm flash over the view when something explodes nearby,
/// stronger the closer it is. The "CameraShake" setting (1 by default) turns both off at 0.
/// </summary>
public sealed class CameraShake : MonoBehaviour
{
    public const string SettingKey = "CameraShake";
    private const float Reach = 30f;
    private const float Seconds = 0.35f;

    private static CameraShake? _current;

    public Image? flash;

    private float _strength;
    private float _left;
    private Transform? _shaken;
    private Vector3 _rest;

    static CameraShake() => StaticState.Register(static () => _current = null);

    public static bool Enabled => SwitchSetting.IsOn(SettingKey);

    /// <summary>An explosion of <paramref name="power"/> (1 = a barrel) at <paramref name="at"/>.</summary>
    public static void Kick(Vector3 at, float power = 1f)
    {
        if (!_current.Alive() || !Enabled || Camera.main is not { } lens)
            return;
        var near = 1f - Vector3.Distance(lens.transform.position, at) / Reach;
        if (near <= 0f)
            return;
        _current._strength = MathF.Max(_current._strength, near * power);
        _current._left = Seconds;
    }

    protected override void Awake() => _current = this;

    protected override void OnDestroy()
    {
        if (_current == this)
            _current = null;
    }

    protected override void LateUpdate()
    {
        if (_shaken.Alive())
            _shaken.localPosition = _rest;
        _shaken = null;
        if (_left <= 0f)
        {
            if (flash is not null)
                flash.color = flash.color.WithAlpha(0f);
            return;
        }
        _left -= Time.unscaledDeltaTime;
        var fade = Mathf.Clamp01(_left / Seconds);
        if (flash is not null)
            flash.color = flash.color.WithAlpha(0.35f * _strength * fade * fade);
        if (Camera.main is not { } lens)
            return;
        _shaken = lens.transform;
        _rest = _shaken.localPosition;
        var amount = 0.18f * _strength * fade;
        _shaken.localPosition = _rest + new Vector3(Random.Range(-amount, amount), Random.Range(-amount, amount), 0f);
        if (_left <= 0f)
            _strength = 0f;
    }
}
