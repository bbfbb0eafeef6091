/*
 * Assembles the dialog's interface and connects it to a DialogLogic, which receives the panel,
 * portrait, text and buttons through its fields. Create lays out the panel, OfferButton adds a
 * rewarded ad to a plain button from Button, and SlideIn supplies the opening animation. The code
 * only builds and wires; which button shows, and with what line, is left to whoever drives the
 * returned logic.
 */
using System.Numerics;
using Reward;
using Rubble.Content.Texts;
using Rubble.Engine.Animation;
using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Pickups;
using Rubble.Game.Player;

namespace Rubble.Content.Pickups;

/// <summary>
/// The level's dialog panel along the bottom of the screen: the character's portrait and line, and the
/// button of its offer with its key ("[E]", "[X]" with a pad) on the desktop. It keeps the aim in play.
/// </summary>
internal static class DialogPanel
{
    /// <summary>
    /// Also sets the text width below, so the line's column follows when the panel's width changes.
    /// </summary>
    private static readonly Vector2 Size = new(1240f, 270f);

    public static DialogLogic Create()
    {
        var canvas = UIFactory.CreateCanvas("Dialog", 20);
        // The logic sits on the canvas and not on the panel it is given as dialogObj, so
        // deactivating the panel doesn't deactivate the logic with it.
        var logic = canvas.gameObject.AddComponent<DialogLogic>();
        var panel = UIFactory.CreatePanel("Dialog Panel", canvas.transform);
        panel.rectTransform.Place(new Vector2(0.5f, 0f), Size, new Vector2(0f, 120f));
        var animator = panel.gameObject.AddComponent<Animator>();
        animator.controller = SlideIn();
        logic.dialogObj = panel.gameObject;

        var frame = UIFactory.Rounded("Portrait Frame", panel.transform, UITheme.Surface, UITheme.SmallSprite);
        frame.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(210f), new Vector2(30f, 0f));
        logic.avatar = UIFactory.CreateImage("Portrait", frame.transform, Color.white);
        logic.avatar.rectTransform.Stretch(8f);

        logic.textDialog = UIFactory.CreateText("Line", panel.transform, "", UITheme.BodySize, TextAnchor.UpperLeft);
        // The column starts at 270, which is 30 past the portrait frame (30 + 210), and is 1240 -
        // 300 = 940 wide, so it ends 30 short of the panel's right edge.
        logic.textDialog.rectTransform.Place(new Vector2(0f, 1f), new Vector2(Size.X - 300f, 140f), new Vector2(270f, -28f));

        // The field names differ from what they hold: healthButton carries the triple score offer
        // and diamondButton the coins offer.
        logic.healthButton = OfferButton(panel.transform, DialogTexts.TripleButton, AdsManager.TripleScoreRewardId, RewardType.TripleScore).gameObject;
        logic.diamondButton = OfferButton(panel.transform, DialogTexts.CoinsButton, AdsManager.MenuRewardId, RewardType.AddScoreMenu).gameObject;
        var finish = Button(panel.transform, DialogTexts.FinishButton);
        finish.onClick.AddListener(logic.EndGameClick);
        logic.engGameButton = finish.gameObject;
        return logic;
    }

    /// <summary>
    /// The ad id and the reward type are passed separately and must belong together, since nothing
    /// here checks the pair. Only AddScoreMenu gets an amount text; for another type TextScore is
    /// left as it was.
    /// </summary>
    private static Button OfferButton(Transform panel, Localized text, string rewardId, RewardType type)
    {
        var button = Button(panel, text);
        button.GetComponent<Image>()!.color = UITheme.Positive;
        var offer = button.gameObject.AddComponent<RewardedAd>();
        offer.AdIDAndroid = rewardId;
        offer.rewardType = type;
        if (type == RewardType.AddScoreMenu)
        {
            var amount = UIFactory.CreateText("Amount", button.transform, "", UITheme.SmallSize, TextAnchor.MiddleRight);
            amount.color = UITheme.TextOnAccent;
            amount.rectTransform.Stretch(18f);
            offer.TextScore = amount;
        }
        button.onClick.AddListener(offer.ClickButtonShowAd);
        return button;
    }

    /// <summary>
    /// The object is named after the English text, so its name is the same in whatever language the
    /// label starts.
    /// </summary>
    private static Button Button(Transform panel, Localized text)
    {
        var button = UIFactory.CreateButton(text.En, panel, text.Current);
        // The offer buttons and the finish button all land on this same spot in the bottom right
        // corner, so they overlap if more than one is active.
        button.rectTransform.Place(new Vector2(1f, 0f), new Vector2(520f, UITheme.ButtonHeight - 8f), new Vector2(-30f, 26f));
        // Looked up before the key hint is added, so the hint can't be taken for the label.
        var label = button.GetComponentInChildren<Text>()!;
        label.rectTransform.Stretch(8f);
        text.Bind(label);
        var key = UIFactory.CreateText("Key", button.transform, "[E]", UITheme.BodySize, TextAnchor.MiddleLeft);
        key.color = UITheme.TextOnAccent;
        key.rectTransform.Stretch(18f);
        key.gameObject.AddComponent<DestroyMobile>();
        key.gameObject.AddComponent<PadKeyLabel>();
        return button;
    }

    private static AnimatorController SlideIn()
    {
        var controller = new AnimatorController("Dialog");
        var clip = new AnimationClip("Open");
        // The empty path keys the Animator's own object: the panel grows from 60% to full height
        // in 0.15 seconds.
        clip.SetCurve("", typeof(Transform), "localScale.y", AnimationCurve.EaseInOut(0f, 0.6f, 0.15f, 1f));
        controller.defaultState = controller.AddState("Open", clip);
        return controller;
    }
}
