using Rubble.Engine.Animation;

namespace Rubble.Game.Menu;

/// <summary>
/// Opens and closes the settings panel through its animation (the bool "Open") and hides a reward
/// button while the panel is open. Closing gives the reward button back the visibility it had before
/// opening, so an offer that was already taken is not shown again.
/// </summary>
public class SettingButton : MonoBehaviour
{
    public Animator? animator;
    public GameObject? rewardButton;
    private bool _opened;
    private bool _rewardWasShown;

    public bool IsOpened => _opened;

    public void ClickButton()
    {
        animator?.SetBool("Open", !_opened);
        _opened = !_opened;
        if (!rewardButton.Alive())
            return;
        if (_opened)
        {
            _rewardWasShown = rewardButton!.activeSelf;
            rewardButton.SetActive(false);
        }
        else
            rewardButton!.SetActive(_rewardWasShown);
    }
}
