/*
 * Walks the interface draw list in order once per render, handing images to ImagePainter and
 * labels to the TextPainter. The scissor rectangle carries over from item to item and changes only
 * when the clipping does. Fonts are refreshed before any drawing, and their shaped part is told of
 * the frame's end only after the batch is flushed.
 */
using Raylib_cs;
using Rubble.Engine.Raylib.Text;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using static Raylib_cs.Raylib;
using Image = Rubble.Engine.UI.Image;

namespace Rubble.Engine.Raylib.UI;

/// <summary>
/// Draws the interface over the 3D view (render phase, after the world): the interface system's draw list
/// back to front, each graphic clipped by its masks. Owns the interface fonts.
/// </summary>
public sealed class UIRenderSystem : EngineSystem
{
    private readonly UIText _fonts = new();
    private readonly TextPainter _text;

    public UIRenderSystem() => _text = new TextPainter(_fonts);

    public override SystemRole Role => SystemRole.InterfaceDraw;

    public override void Render()
    {
        _fonts.Refresh();
        if (World.Current.GetSystem<UISystem>() is not { } ui)
            return;
        var height = Screen.height;
        var clipping = false;
        Rect clip = default;
        foreach (var item in ui.DrawList)
        {
            if (!item.visible)
                continue;
            // The old rectangle matters only while clipping, so a run of unclipped items causes no
            // switch.
            if (item.clipped != clipping || (item.clipped && item.clip != clip))
            {
                if (clipping)
                    EndScissorMode();
                clipping = item.clipped;
                clip = item.clip;
                // Scissor coordinates are whole pixels from the top left, so the clip's yMax gives
                // the top edge.
                if (clipping)
                    BeginScissorMode((int)MathF.Floor(clip.x), (int)MathF.Floor(height - clip.yMax), (int)MathF.Ceiling(clip.width), (int)MathF.Ceiling(clip.height));
            }
            if (clipping && clip.width <= 0f)
                continue;
            switch (item.graphic)
            {
                case Image image:
                    ImagePainter.Draw(image, item.screenRect, item.alpha, item.scale, height);
                    break;
                case Engine.UI.Text label:
                    _text.Draw(label, item.screenRect, item.alpha, item.scale, height);
                    break;
            }
        }
        // The last item may have left a scissor open, which would cut whatever is drawn next.
        if (clipping)
            EndScissorMode();
        // raylib queues quads; submit them before EndFrame, while the shaped textures they use are
        // still in place.
        Rlgl.DrawRenderBatchActive();
        _fonts.Shaped?.EndFrame();
    }

    public override void Shutdown() => _fonts.Dispose();
}
