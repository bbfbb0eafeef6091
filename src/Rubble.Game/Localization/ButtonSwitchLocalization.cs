/*
 * Start and each switch pick the sprite from the language LocalizationManager has stored, so the
 * toggle keeps no state of its own.
 */
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;

namespace Rubble.Game.Localization;

/// <summary>A two-language toggle: English to Russian, any other language back to English.</summary>
public class ButtonSwitchLocalization : MonoBehaviour
{
    public Sprite? ru;
    public Sprite? en;
    public Image? image;

    protected override void Start() => ShowImage();

    public void SwitchLanguage()
    {
        var next = LocalizationManager.CurrentLanguageLocalization == LanguageLocalization.English
            ? LanguageLocalization.Russian
            : LanguageLocalization.English;
        // This stores the language first; ShowImage reads it back, so it must come second.
        LocalizationManager.SwitchLanguage((int)next);
        ShowImage();
    }

    private void ShowImage()
    {
        // Any language but Russian shows the en sprite.
        if (image is not null)
            image.sprite = LocalizationManager.CurrentLanguageLocalization == LanguageLocalization.Russian ? ru : en;
    }
}
