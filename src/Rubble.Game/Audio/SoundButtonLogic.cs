/*
 * Caches whichever of four control types sit on the same object and plays clips through the shared
 * AudioManager. Pointer events pass through Play, which needs an interactable control; Click,
 * wired to a button's own event, asks only for a living button.
 */
using Rubble.Engine.Audio;
using Rubble.Engine.UI;

namespace Rubble.Game.Audio;

/// <summary>Gives an interface control its hover and click sounds; a control that can't be used stays silent.</summary>
public class SoundButtonLogic : MonoBehaviour, IPointerEnterHandler, IPointerClickHandler
{
    public AudioClip? clipButtonEnter;
    public AudioClip? clipButtonClick;

    private Button? _button;
    private Toggle? _toggle;
    private Dropdown? _dropDown;
    private Slider? _slider;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        _toggle = GetComponent<Toggle>();
        _dropDown = GetComponent<Dropdown>();
        _slider = GetComponent<Slider>();
    }

    /// <summary>For a button's click event wired in a scene.</summary>
    public void Click()
    {
        // A null clip needs no check here, because SoundPlay ignores it.
        if (_button.Alive())
            AudioManager.Instance?.SoundPlay(clipButtonClick);
    }

    public void OnPointerEnter(PointerEventData eventData) => Play(clipButtonEnter);

    public void OnPointerClick(PointerEventData eventData) => Play(clipButtonClick);

    private void Play(AudioClip? clip)
    {
        var manager = AudioManager.Instance;
        if (!manager.Alive() || clip is null)
            return;
        // One usable control is enough; fields for control types the object lacks fail the Alive
        // test in Usable.
        if (Usable(_button) || Usable(_toggle) || Usable(_dropDown) || Usable(_slider))
            manager.SoundPlay(clip);
    }

    private static bool Usable(Selectable? control) => control.Alive() && control.IsInteractable();
}
