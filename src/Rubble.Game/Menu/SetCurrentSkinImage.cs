using Rubble.Engine.UI;
using Rubble.Game.Core;

namespace Rubble.Game.Menu;

/// <summary>
/// An image that shows the picture of the skin in use whenever it becomes active, and follows a new
/// choice made while it is shown.
/// </summary>
public class SetCurrentSkinImage : MonoBehaviour
{
    private Image? _image;

    protected override void Awake() => _image = GetComponent<Image>();

    protected override void OnEnable() => Show();

    protected override void Update() => Show();

    private void Show()
    {
        if (_image.Alive() && DataManager.Instance?.CurrentSkinSO() is { } skin && _image.sprite != skin.sprite)
            _image.sprite = skin.sprite;
    }
}
