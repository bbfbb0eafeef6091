namespace Rubble.Engine.UI;

/// <summary>
/// One graphic to draw this frame, in back-to-front order: its screen rectangle, the mask clip that
/// applies (screen pixels; <see cref="clipped"/> false means none), the canvas groups' alpha and the
/// canvas scale that turns font sizes into pixels. An invisible item is a mask's hidden graphic: it is
/// not drawn but still catches the pointer.
/// </summary>
public readonly record struct UIDrawItem(Graphic graphic, Rect screenRect, Rect clip, bool clipped, float alpha, bool blocksRaycasts, float scale, int sortingOrder, bool visible = true);
