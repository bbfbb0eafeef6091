using System.Numerics;
using Reward;
using Rubble.Content.Audio;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Audio;

namespace Rubble.Content.Ads;

/// <summary>
/// The main menu's wallet offer: a button that shows the amount on offer and, for a rewarded
/// advertisement watched to the end, adds it to the wallet.
/// </summary>
public static class MenuRewardOffer
{
    public const float Width = 560f;

    public static RewardedAd Create(Transform parent)
    {
        var button = UIFactory.CreateButton("Reward offer", parent, "");
        button.rectTransform.sizeDelta = new Vector2(Width, UITheme.ButtonHeight);
        var label = button.GetComponentInChildren<Text>()!;
        var go = button.gameObject;
        // Built inactive, so the offer wakes with its identifier already set.
        go.SetActive(false);

        var amount = UIFactory.CreateText("Amount", go.transform, "", UITheme.BodySize, TextAnchor.MiddleRight);
        amount.color = UITheme.TextOnAccent;
        amount.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(220f, 60f), new Vector2(-84f, 0f));
        var star = UIFactory.CreateImage("Coin", go.transform, UITheme.TextOnAccent);
        star.sprite = UITheme.StarSprite;
        star.raycastTarget = false;
        star.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(44f), new Vector2(-28f, 0f));
        label.alignment = TextAnchor.MiddleLeft;
        label.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(Width - 320f, 60f), new Vector2(32f, 0f));
        AdTexts.WatchAd.Bind(label);

        var offer = go.AddComponent<RewardedAd>();
        offer.AdIDAndroid = AdsManager.MenuRewardId;
        offer.rewardType = RewardType.AddScoreMenu;
        offer.TextScore = amount;
        button.onClick.AddListener(offer.ClickButtonShowAd);
        var sounds = go.AddComponent<SoundButtonLogic>();
        sounds.clipButtonEnter = GameAudio.Clip(GameAudio.Hover);
        sounds.clipButtonClick = GameAudio.Clip(GameAudio.Click);
        go.SetActive(true);
        return offer;
    }
}
