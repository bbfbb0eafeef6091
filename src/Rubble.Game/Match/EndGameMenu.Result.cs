/*
 * Ends a level by opening the shared panel as its result screen, and fills that panel's icons and
 * score for the pause menu too. OpenEndMenu drops the _first flag, raises the end event, and then
 * has ShowPanel lay out the icons and start the count-up before the buttons are chosen. Score, cat
 * and chest numbers come from their managers, and a missing manager counts as 0.
 */
using System.Numerics;
using Rubble.Engine.UI;
using Rubble.Game.Audio;
using Rubble.Game.Core;
using Rubble.Game.Pickups;
using Rubble.Game.Player;

namespace Rubble.Game.Match;

public partial class EndGameMenu
{
    private const float MinIcon = 64f;
    private const float MaxIcon = 128f;
    private static readonly Color Uncollected = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Opens the result screen, once per level; it leaves the time scale as it finds it.</summary>
    public void OpenEndMenu(bool win)
    {
        if (!_first)
            return;
        // Must be cleared before ShowPanel, which picks the heading by it; from here on Pause and
        // AdPause return at once.
        _first = false;
        RaiseActionEndGame();
        AudioManager.Instance?.SoundPlay(resultSound);
        _win = win;
        ShowPanel(adText: false);
        FreePointer();
        SetResultButtons();
        var cats = CatManager.Instance;
        var chests = ChestManager.Instance;
        Log.Info($"Result screen: score {ScoreGameManager.Instance?.CurrentScore ?? 0}, cats {cats?.QuantityCollectedCats ?? 0} of {cats?.QuantityCats ?? 0}, chests {chests?.QuantityCollectedChests ?? 0} of {chests?.QuantityChests ?? 0}");
    }

    private void SetResultButtons()
    {
        SetButtons(false, false, false, false, mainMenu: true, settings: false);
        if (DataManager.Instance is not { } data)
        {
            Log.Error("Data Manager is null!");
            buttonAgainLevel?.SetActive(true);
            return;
        }
        // A next level the player has not bought yet is reached through the menu, not skipped into.
        var next = _win ? data.CurrentLevelSO()?.nextLevel : null;
        // A lost level or one without a successor leaves next null, which hides the button.
        buttonNextLevel?.SetActive(next is not null && data.CheckOpened(next.objectID));
        buttonAgainLevel?.SetActive(true);
        buttonReward?.SetActive(ScoreGameManager.Instance is { CurrentScore: > 0 });
    }

    /// <summary>Restarts the panel's count-up towards the level score; it runs on real time, so also while paused.</summary>
    public void SetScoreAnimation()
    {
        // Score changes also call this during play, so a closed panel starts no routine.
        if (objMenu is null || !objMenu.activeSelf || !isActiveAndEnabled)
            return;
        // Two routines must not write the same label; the new one carries on from the number
        // shown.
        StopCoroutine(_countUp);
        _countUp = StartCoroutine(ScoreCountUp.Run(
            () => textScore.Alive() ? textScore.text : "0",
            text =>
            {
                if (textScore.Alive())
                    textScore.text = text;
            },
            static () => ScoreGameManager.Instance?.CurrentScore ?? 0,
            realTime: true));
    }

    public void ScoreSet() => SetScoreAnimation();

    private void LayoutCatsAndChests()
    {
        var cats = CatManager.Instance;
        var chests = ChestManager.Instance;
        Layout(layoutGroupCats, prefabCatImage, _imagesCats, cats?.QuantityCats ?? 0, cats?.QuantityCollectedCats ?? 0);
        Layout(layoutGroupChests, prefabChestImage, _imagesChests, chests?.QuantityChests ?? 0, chests?.QuantityCollectedChests ?? 0);
    }

    private static void Layout(GridLayoutGroup? layout, Image? template, List<Image> images, int quantity, int collected)
    {
        // Each opening of the panel lays out again, so the earlier icons go first, even when the
        // new quantity is 0.
        foreach (var image in images)
            Destroy(image.gameObject);
        images.Clear();
        if (layout is null || template is null || quantity <= 0)
            return;
        layout.cellSize = new Vector2(IconSize(layout.GetComponent<RectTransform>()?.rect ?? default, quantity));
        for (var i = 0; i < quantity; i++)
        {
            var icon = Instantiate(template.gameObject, layout.transform).GetComponent<Image>()!;
            icon.gameObject.SetActive(true);
            // Collected icons come first: with 2 of 5, indexes 2 to 4 turn grey.
            if (i >= collected)
                icon.color = Uncollected;
            images.Add(icon);
        }
    }

    /// <summary>The side of one icon: width × (width ÷ height) ÷ count, kept between 64 and 128.</summary>
    public static float IconSize(Rect rect, int quantity)
    {
        // Avoids dividing by zero, as when the layout has no RectTransform and passes an empty
        // rect.
        if (rect.height <= 0f || quantity <= 0)
            return MinIcon;
        // A 400 × 200 area gives 80 for 10 icons; 5 would give 160, cut to 128, and 20 would give
        // 40, raised to 64.
        return Math.Clamp(rect.width * (rect.width / rect.height) / quantity, MinIcon, MaxIcon);
    }
}
