/*
 * Holds the two tree walks that Refresh runs for each active root canvas. LayoutTree settles the
 * rectangles first, then Collect reads them into batches, which Refresh sorts and joins into the
 * draw list.
 */
namespace Rubble.Engine.UI;

public sealed partial class UISystem
{
    /// <summary>Applies layout groups top-down, then places each rectangle under its (now sized) parent.</summary>
    private static void LayoutTree(RectTransform rt)
    {
        if (!rt.gameObject.activeInHierarchy)
            return;
        rt.SyncPosition();
        var group = rt.gameObject.GetComponent<LayoutGroup>();
        // Arranging comes before the descent, so children are placed with the sizes their group
        // gave them.
        if (group is { isActiveAndEnabled: true })
            group.Arrange();
        for (var i = 0; i < rt.childCount; i++)
            if (rt.GetChild(i) is RectTransform child)
                LayoutTree(child);
    }

    /// <summary>
    /// Clip, alpha and blocks are passed by value, so a change reaches descendants but not
    /// siblings; sequence is shared by the whole walk.
    /// </summary>
    private void Collect(Transform t, Batch batch, Canvas canvas, Rect clip, bool clipped, float alpha, bool blocks, ref int sequence)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy)
            return;
        // An overriding canvas moves its subtree to a batch of its own. Equal orders fall back to
        // the sequence number.
        if (t != canvas.transform && go.GetComponent<Canvas>() is { isActiveAndEnabled: true, overrideSorting: true } nested)
            batch = NextBatch(nested.sortingOrder, sequence++);

        if (go.GetComponent<CanvasGroup>() is { isActiveAndEnabled: true } group)
        {
            // A group at 0.5 inside another at 0.5 gives 0.25, or 0.5 if it ignores its parents.
            alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
            blocks = group.ignoreParentGroups ? group.blocksRaycasts : blocks && group.blocksRaycasts;
        }

        var mask = go.GetComponent<Mask>();
        var masking = mask is { isActiveAndEnabled: true };
        var rt = t as RectTransform;
        if (go.GetComponent<Graphic>() is { isActiveAndEnabled: true } graphic && rt is not null)
            batch.Items.Add(new UIDrawItem(graphic, rt.screenRect, clip, clipped, alpha, blocks, canvas.scaleFactor, batch.Order, !masking || mask!.showMaskGraphic));

        if (masking && rt is not null)
        {
            // Narrowed only after the mask's own graphic was added, so a mask clips its children
            // and not itself.
            clip = clipped ? clip.Intersect(rt.screenRect) : rt.screenRect;
            clipped = true;
        }
        for (var i = 0; i < t.childCount; i++)
            Collect(t.GetChild(i), batch, canvas, clip, clipped, alpha, blocks, ref sequence);
    }
}
