using Rubble.Engine.UI;
using Rubble.Game.Audio;
using Rubble.Engine.Storage;

namespace Rubble.Game.Menu;

/// <summary>
/// Connects one slider to one stored setting: the look sensitivity ("Mouse") or a volume ("Sound",
/// "Music"). The value shown at creation comes from the store; only the player's moves are acted on.
/// </summary>
public partial class SliderLogic : MonoBehaviour
{
    /// <summary>The lowest look sensitivity the slider offers: at 0 the look would freeze.</summary>
    public const float MinimumSensitivity = 0.1f;

    public TypeSlider typeSlider;
    public float defaultValue = 1f;
    private Slider? _slider;
    private bool _canChange;

    /// <summary>The stored look sensitivity ("Mouse") changed.</summary>
    public static event Action? ActionChangeSensitivity;

    static SliderLogic() => StaticState.Register(static () => ActionChangeSensitivity = null);

    internal static void RaiseChangeSensitivity() => ActionChangeSensitivity?.Invoke();

    /// <summary>The store key of a setting: the value's own name.</summary>
    public static string Key(TypeSlider type) => type.ToString();

    protected override void Awake()
    {
        _slider = GetComponent<Slider>();
        if (_slider is null)
            return;
        _slider.onValueChanged.AddListener(_ => Change());
        _slider.value = StoredSetting.ReadFloat(Key(typeSlider), defaultValue);
    }

    protected override void Start() => _canChange = true;

    public void Change()
    {
        if (!_canChange || _slider is null)
            return;
        var value = _slider.value;
        switch (typeSlider)
        {
            case TypeSlider.Music:
                AudioManager.Instance?.MusicSetValue(value);
                break;
            case TypeSlider.Sound:
                AudioManager.Instance?.SoundSetValue(value);
                break;
            case TypeSlider.Mouse:
                PlayerPrefs.SetFloat(Key(TypeSlider.Mouse), value);
                RaiseChangeSensitivity();
                break;
        }
    }
}
