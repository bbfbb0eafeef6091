using System.Globalization;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Core;

namespace Rubble.Game.Menu;

public partial class MainMenuObjectHelper
{
    public void SetData(LevelSO level, bool opened)
    {
        _level = level;
        Fill(level.objectID, level.sprite, level.costToOpen, opened, interactable: opened);
    }

    /// <summary>
    /// A skin or a ball can be pressed once it is opened, or while the wallet covers its price; one that
    /// only an achievement grants (-1) waits until it is opened.
    /// </summary>
    public void SetData(SkinSO skin, bool opened)
    {
        _skin = skin;
        Fill(skin.objectID, skin.sprite, skin.costToOpen, opened, opened || Affordable(skin.costToOpen));
        FindSelectionImage();
    }

    public void SetData(BallSO ball, bool opened)
    {
        _ball = ball;
        Fill(ball.objectID, ball.sprite, ball.costToOpen, opened, opened || Affordable(ball.costToOpen));
        FindSelectionImage();
    }

    /// <summary>The chain's level in force; its price badge offers the next level while there is one.</summary>
    public void SetData(UpgradeSO upgrade)
    {
        _upgrade = upgrade;
        _objectID = upgrade.objectID;
        var next = upgrade.nextUpgradeLevel;
        if (imageObject.Alive())
            imageObject.sprite = upgrade.sprite;
        if (next is not null && textCost.Alive())
            textCost.text = next.costToOpen.ToString(CultureInfo.InvariantCulture);
        if (ThisButton is { } button)
            button.interactable = next is null || Affordable(next.costToOpen);
        if (costObj.Alive())
            costObj.SetActive(next is not null);
        if (textUpgrade.Alive())
            textUpgrade.text = upgrade.dataUpgrade;
        _opened = next is null;
    }

    private void Fill(string objectID, Sprite? sprite, int cost, bool opened, bool interactable)
    {
        _objectID = objectID;
        _opened = opened;
        if (imageObject.Alive())
            imageObject.sprite = sprite;
        if (textCost.Alive())
            textCost.text = cost.ToString(CultureInfo.InvariantCulture);
        if (ThisButton is { } button)
            button.interactable = interactable;
        if (costObj.Alive())
            costObj.SetActive(!opened);
    }

    private bool Affordable(int cost) => Logic?.CanOpen(cost) ?? false;

    private void FindSelectionImage()
    {
        foreach (var image in GetComponentsInChildren<Image>(true))
            if (image.name == SelectionImageName)
                _imageSelection = image;
    }
}
