/*
 * Builds the curtain's elements under a given root and returns the three that change while
 * loading. Apart from the full-screen background, everything hangs under "Content", so one active
 * flag hides it all. The object names are part of the contract: CurtainAnimations finds "Content",
 * "Background" and the blocks by path, and BlockPath must agree with the names Build assigns.
 * BlockX and BlockRowY give the resting places both for the layout and for the animated positions.
 */
using System.Numerics;
using Rubble.Engine.UI;
using Rubble.Content.Texts;

namespace Rubble.Content.Scenes;

/// <summary>
/// The loading curtain's panel: a dark backdrop, a row of tumbling blocks in the game's materials, the
/// title, a progress bar and its percentage. Everything but the backdrop ignores the pointer.
/// </summary>
internal static class CurtainLook
{
    /// <summary>
    /// Build takes one entry of BlockColours per block, so a count above the nine colours would
    /// index past the array's end.
    /// </summary>
    public const int BlockCount = 9;
    public const float BlockSize = 92f;
    public const float BlockGap = 26f;
    /// <summary>
    /// Height of the blocks' centres above the middle of the panel; the animations add their
    /// offsets to it.
    /// </summary>
    public const float BlockRowY = 150f;

    private static readonly Color Backdrop = Color.FromHex("#111722");
    private static readonly Color[] BlockColours =
    [
        Color.FromHex("#B5543C"), Color.FromHex("#8C8F96"), Color.FromHex("#A8733F"),
        Color.FromHex("#E3B341"), Color.FromHex("#7FC8E8"), Color.FromHex("#6FA84B"),
        Color.FromHex("#C9C3B6"), Color.FromHex("#5C6270"), Color.FromHex("#D9704A"),
    ];

    /// <summary>The pieces the transition and its animations reach.</summary>
    public sealed record Parts(Image Background, Image Bar, Text Percent);

    public static Parts Build(Transform root)
    {
        var background = UIFactory.CreateImage("Background", root, Backdrop);
        background.rectTransform.Stretch();
        background.raycastTarget = false;

        var content = UIFactory.CreateElement("Content", root).Stretch();
        var ground = UIFactory.Rounded("Ground", content, UITheme.PanelEdge, UITheme.SmallSprite);
        ground.raycastTarget = false;
        // The last block's x doubled, plus one block, is the row's width: 472 * 2 + 92 = 1036. The
        // extra 80 lets the ground reach 40 past each end, and its centre sits at 150 - 46 - 14 =
        // 90, just under the blocks.
        ground.rectTransform.Place(new Vector2(0.5f), new Vector2(BlockX(BlockCount - 1) * 2f + BlockSize + 80f, 10f), new Vector2(0f, BlockRowY - BlockSize / 2f - 14f));

        // Has no size of its own: it is a point at the centre, so the blocks' positions count from
        // the middle of the panel.
        var blocks = UIFactory.CreateElement("Blocks", content).Place(new Vector2(0.5f), Vector2.Zero);
        for (var i = 0; i < BlockCount; i++)
        {
            var block = UIFactory.Rounded("Block " + i, blocks, BlockColours[i], UITheme.SmallSprite);
            block.raycastTarget = false;
            block.rectTransform.Place(new Vector2(0.5f), new Vector2(BlockSize), new Vector2(BlockX(i), BlockRowY));
        }

        var title = UIFactory.CreateText("Title", content, "RUBBLE", 132, TextAnchor.MiddleCenter);
        title.color = UITheme.TextPrimary;
        title.rectTransform.Place(new Vector2(0.5f), new Vector2(1200f, 170f), new Vector2(0f, -30f));

        var tip = UIFactory.CreateText("Tip", content, HudTexts.Loading.Current, UITheme.SmallSize, TextAnchor.MiddleCenter);
        HudTexts.Loading.Bind(tip);
        tip.color = UITheme.TextMuted;
        tip.rectTransform.Place(new Vector2(0.5f), new Vector2(1200f, 50f), new Vector2(0f, -140f));

        var frame = UIFactory.Rounded("Bar Frame", content, UITheme.Surface, UITheme.SmallSprite);
        frame.raycastTarget = false;
        frame.rectTransform.Place(new Vector2(0.5f), new Vector2(920f, 40f), new Vector2(0f, -220f));
        var bar = UIFactory.CreateImage("Bar", frame.transform, UITheme.Accent);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        // Starts empty to agree with the "0%" text below; the transition gets both through Parts.
        bar.fillAmount = 0f;
        bar.raycastTarget = false;
        bar.rectTransform.Stretch(7f);

        var percent = UIFactory.CreateText("Percent", content, "0%", UITheme.HeadingSize, TextAnchor.MiddleCenter);
        percent.color = UITheme.Accent;
        percent.rectTransform.Place(new Vector2(0.5f), new Vector2(400f, 70f), new Vector2(0f, -290f));

        return new Parts(background, bar, percent);
    }

    /// <summary>The animator's path to block <paramref name="i"/>.</summary>
    public static string BlockPath(int i) => "Content/Blocks/Block " + i;

    /// <summary>
    /// Centres the row on 0: nine blocks and eight gaps make 1036, so block 0 sits at -518 + 46 =
    /// -472, each next one 118 further right, block 4 at 0 and block 8 at 472.
    /// </summary>
    public static float BlockX(int i)
    {
        var rowWidth = BlockCount * BlockSize + (BlockCount - 1) * BlockGap;
        return -rowWidth / 2f + BlockSize / 2f + i * (BlockSize + BlockGap);
    }
}
