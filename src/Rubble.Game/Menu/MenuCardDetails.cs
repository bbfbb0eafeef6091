using System.Globalization;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Localization;

namespace Rubble.Game.Menu;

/// <summary>
/// What a menu card shows beyond its helper's picture and price: the item's name, a greyed picture and a
/// lock while it is locked, a trophy instead of a price for what only an achievement grants, a red price
/// the wallet can't cover, the level's size and its link to the next level, the upgrade's steps.
/// </summary>
public class MenuCardDetails : MonoBehaviour
{
    public Text? nameText;
    public Text? subText;
    public GameObject? action;
    public GameObject? connector;
    public Image? lockIcon;
    public Image? coinIcon;
    public RectTransform? steps;
    public MenuCardFacts? facts;

    private static readonly Color LockedPicture = new(0.42f, 0.44f, 0.5f);

    private MainMenuObjectHelper? _helper;
    private bool _sizeToCome;

    protected override void Start()
    {
        _helper = GetComponent<MainMenuObjectHelper>();
        if (_helper is null)
            return;
        if (nameText.Alive() && facts?.NameOf(_helper.GetObjectID()) is { } name)
            LocalizationText.Bind(nameText!, name);
        if (_helper.Upgrade is { } upgrade)
            ShowUpgrade(upgrade);
        else
            ShowItem(_helper);
    }

    protected override void LateUpdate()
    {
        // A level's picture and size come from its structures, read on a worker while the menu opens.
        if (_helper?.Level is { } level)
        {
            facts?.ShowReadyPictures();
            if (_sizeToCome)
                ShowSize(level);
        }
        // A skin or ball card says "Choose" only while it isn't the one in use (the frame says that).
        if (_helper is { Upgrade: null, Level: null, IsOpened: true } && action.Alive())
            action.SetActive(!_helper.IsSelected);
    }

    private void ShowItem(MainMenuObjectHelper helper)
    {
        var cost = helper.Level?.costToOpen ?? helper.Skin?.costToOpen ?? helper.Ball?.costToOpen ?? 0;
        var locked = !helper.IsOpened;
        if (helper.imageObject.Alive())
            helper.imageObject.color = locked ? LockedPicture : Color.white;
        if (action.Alive())
            action.SetActive(!locked);
        if (connector.Alive())
            connector.SetActive(helper.Level?.nextLevel is not null);
        if (subText.Alive() && helper.Level is { } level)
            ShowSize(level);
        if (!locked)
            return;
        if (cost == -1)
        {
            if (lockIcon.Alive() && facts is not null)
                (lockIcon!.sprite, lockIcon.color) = (facts.Trophy, UITheme.Accent);
            if (coinIcon.Alive())
                coinIcon.gameObject.SetActive(false);
            if (helper.textCost.Alive() && facts is not null)
            {
                // Without a coin the words take the coin's room too.
                LocalizationText.Bind(helper.textCost!, facts.ByAchievement);
                helper.textCost.fontSize = UITheme.SmallSize - 4;
                helper.textCost.alignment = TextAnchor.MiddleCenter;
                var inset = helper.textCost.rectTransform.offsetMin.X;
                helper.textCost.rectTransform.offsetMin = new System.Numerics.Vector2(inset * 0.55f, 0f);
            }
        }
        else if (helper.textCost.Alive())
        {
            helper.textCost.text = cost.ToString("N0", CultureInfo.InvariantCulture);
            helper.textCost.color = Wallet >= cost ? UITheme.TextPrimary : UITheme.Negative;
        }
    }

    private void ShowSize(LevelSO level)
    {
        if (facts is null)
            return;
        var size = facts.SizeOf(level.objectID);
        _sizeToCome = size is null;
        if (size is not null)
            LocalizationText.Bind(subText!, size);
    }

    private void ShowUpgrade(UpgradeSO upgrade)
    {
        var next = upgrade.nextUpgradeLevel;
        if (action.Alive())
            action.SetActive(next is null);
        if (next is not null && _helper!.textCost.Alive())
        {
            _helper.textCost.text = next.costToOpen.ToString("N0", CultureInfo.InvariantCulture);
            _helper.textCost.color = Wallet >= next.costToOpen ? UITheme.TextOnAccent : UITheme.Negative;
        }
        if (steps.Alive())
            ShowSteps(upgrade);
    }

    /// <summary>One pip per level of the chain, lit up to the level in force.</summary>
    private void ShowSteps(UpgradeSO current)
    {
        var chain = DataManager.Instance?.upgradeReload ?? [];
        var reached = Array.IndexOf(chain, current) + 1;
        for (var i = 0; i < chain.Length; i++)
        {
            var pip = UIFactory.Rounded("Step " + i, steps!, i < reached ? UITheme.Accent : UITheme.PanelEdge, UITheme.SmallSprite);
            pip.rectTransform.sizeDelta = new System.Numerics.Vector2(56f, 20f);
            pip.raycastTarget = false;
        }
    }

    private static int Wallet => DataManager.Instance?.CurrentScore ?? 0;
}
