using Rubble.Game.Core;

namespace Rubble.Game.Menu;

/// <summary>Shows the control help of the device: the touch one when the game runs the touch scheme.</summary>
public class HelperLogic : MonoBehaviour
{
    public GameObject? helperPC;
    public GameObject? helperMobile;

    protected override void Awake()
    {
        var mobile = DataManager.Instance.Alive() && DataManager.Instance!.IsMobile;
        helperPC?.SetActive(!mobile);
        helperMobile?.SetActive(mobile);
    }
}
