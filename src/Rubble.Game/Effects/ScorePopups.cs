using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Menu;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Effects;

/// <summary>
/// Small "+N" labels that rise and fade where blocks break. Breaks are gathered for a moment and shown
/// as one sum at their middle, so a collapse of hundreds of blocks shows one number, not hundreds. The
/// "ScorePopups" setting (1 by default) turns them off at 0, at once: the sums showing go too.
/// </summary>
public sealed class ScorePopups : MonoBehaviour
{
    public const string SettingKey = "ScorePopups";
    private const float Gather = 0.25f;
    private const float Life = 1.1f;
    private const float Rise = 90f;

    public Canvas? canvas;
    public Text[] labels = [];

    private readonly float[] _age = new float[8];
    private readonly Vector3[] _at = new Vector3[8];
    private int _next;
    private int _sum;
    private Vector3 _where;
    private int _count;
    private float _since;

    public static bool Enabled => SwitchSetting.IsOn(SettingKey);

    protected override void OnEnable() => Block.Broken += OnBroken;

    protected override void OnDisable() => Block.Broken -= OnBroken;

    private void OnBroken(Block block, int points)
    {
        if (points <= 0 || !Enabled)
            return;
        if (_count == 0)
            _since = 0f;
        _sum += points;
        _where += block.transform.position;
        _count++;
    }

    protected override void Update()
    {
        if (!Enabled)
        {
            Hide();
            return;
        }
        if (_count > 0 && (_since += Time.unscaledDeltaTime) >= Gather)
            Show();
        var lens = Camera.main;
        for (var i = 0; i < labels.Length && i < _age.Length; i++)
        {
            var label = labels[i];
            if (!label.gameObject.activeSelf)
                continue;
            _age[i] += Time.unscaledDeltaTime;
            var t = _age[i] / Life;
            var screen = lens is null ? Vector3.Zero : lens.WorldToScreenPoint(_at[i]);
            if (t >= 1f || screen.Z <= 0f)
            {
                label.gameObject.SetActive(false);
                continue;
            }
            label.rectTransform.position = new Vector3(screen.X, screen.Y + Rise * t * (canvas?.scaleFactor ?? 1f), 0f);
            label.color = label.color.WithAlpha(t < 0.7f ? 1f : 1f - (t - 0.7f) / 0.3f);
        }
    }

    // Switched off in the settings (a pause menu's panel, say): nothing gathered or rising stays.
    private void Hide()
    {
        foreach (var label in labels)
            if (label.gameObject.activeSelf)
                label.gameObject.SetActive(false);
        ClearGathered();
    }

    private void Show()
    {
        if (labels.Length > 0)
        {
            var i = _next;
            _next = (_next + 1) % Math.Min(labels.Length, _age.Length);
            _age[i] = 0f;
            _at[i] = _where / _count;
            labels[i].text = "+" + _sum.ToString(System.Globalization.CultureInfo.InvariantCulture);
            labels[i].gameObject.SetActive(true);
        }
        ClearGathered();
    }

    private void ClearGathered()
    {
        _sum = 0;
        _count = 0;
        _where = Vector3.Zero;
    }
}
