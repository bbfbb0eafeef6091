/*
 * Turns the item data and the player's progress into the menu's visible elements. UpdateData
 * discards the previous elements, asks Shown about each level, skin and ball, has Create copy the
 * template and fills the copy through SetData. Upgrades skip Shown. Selection is reapplied last,
 * because the marks go on elements that must already be in the lists.
 */
using Rubble.Engine.UI;
using Rubble.Game.Core;

namespace Rubble.Game.Menu;

public partial class MainMenuLogic
{
    /// <summary>Rebuilds every list from the catalogue, the opened list and the wallet; free items open on the way and are saved once.</summary>
    public void UpdateData()
    {
        var data = DataManager.Instance;
        if (!data.Alive())
            return;
        // Cleared before the lists are walked, since Shown sets it again through OpenObject; a
        // pass that opens nothing therefore ends without saving.
        _needSaveOpenedObjects = false;
        if (textScore.Alive())
            textScore.text = data.CurrentScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _levelObjects = Clear(_levelObjects);
        _skinObjects = Clear(_skinObjects);
        _ballObjects = Clear(_ballObjects);

        var levelHeight = 0f;
        // Shown is tested before Create, so a free level is opened even when the template or
        // parent is missing and no element appears.
        foreach (var level in data.LevelsSO)
            if (Shown(level.objectID, level.costToOpen, level.hideBeforeOpen, out var opened) && Create(prefabButtonLevel, parentLevels) is { } element)
            {
                element.SetData(level, opened);
                _levelObjects.Add(element);
                levelHeight += (prefabButtonLevel!.transform as RectTransform)?.rect.height ?? 0f;
            }
        // Only levels that got an element count: four with a 100-high template give 400 * 1.75 =
        // 700. The width is kept.
        if (parentLevels is RectTransform levels)
            levels.sizeDelta = levels.sizeDelta with { Y = levelHeight * 1.75f };

        foreach (var skin in data.SkinsSO)
            if (Shown(skin.objectID, skin.costToOpen, skin.hideBeforeOpen, out var opened) && Create(prefabButtonSkin, parentSkins) is { } element)
            {
                element.SetData(skin, opened);
                _skinObjects.Add(element);
            }
        foreach (var ball in data.BallsSO)
            if (Shown(ball.objectID, ball.costToOpen, ball.hideBeforeOpen, out var opened) && Create(prefabButtonBall, parentBalls) is { } element)
            {
                element.SetData(ball, opened);
                _ballObjects.Add(element);
            }
        foreach (var upgrade in data.GetUpgradesSO())
            if (upgrade is not null && Create(prefabButtonUpgrade, parentUpgrades) is { } element)
            {
                element.SetData(upgrade);
                // Upgrade elements share the level list, so clearing that list removes them too.
                _levelObjects.Add(element);
            }

        ClickSetSkin(GetSkinID());
        ClickSetBall(GetBallID());
        if (_needSaveOpenedObjects)
            data.SaveProgress();
    }

    /// <summary>Whether an item gets an element, and whether it shows as opened; a free item is opened here.</summary>
    private bool Shown(string objectID, int costToOpen, bool hideBeforeOpen, out bool opened)
    {
        opened = CheckOpened(objectID);
        if (!opened && costToOpen == 0)
        {
            OpenObject(objectID);
            opened = true;
        }
        // A locked item with hideBeforeOpen gets no element; a locked one without it is listed
        // with opened false.
        return opened || !hideBeforeOpen;
    }

    private static MainMenuObjectHelper? Create(GameObject? template, Transform? parent)
    {
        if (!template.Alive() || !parent.Alive())
            return null;
        var copy = Object.Instantiate(template, parent);
        copy.SetActive(true);
        return copy.GetComponent<MainMenuObjectHelper>();
    }

    private static List<MainMenuObjectHelper> Clear(List<MainMenuObjectHelper> elements)
    {
        if (elements.Count == 0)
            return elements;
        // Hidden at once so this frame's layout already leaves them out; the objects go at the end of the frame.
        foreach (var element in elements)
            if (element.Alive())
            {
                element.gameObject.SetActive(false);
                Object.Destroy(element.gameObject);
            }
        // A new list, so the caller must assign the result back; a list handed out earlier keeps
        // its old elements.
        return [];
    }
}
