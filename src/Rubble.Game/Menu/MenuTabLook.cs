using Rubble.Engine.UI;

namespace Rubble.Game.Menu;

/// <summary>
/// A tab shows amber while it is the open one (its button can't be pressed then) and slate otherwise; its
/// label and icon turn dark on the amber.
/// </summary>
public class MenuTabLook : MonoBehaviour
{
    public Button? button;
    public Graphic[] marks = [];

    protected override void LateUpdate()
    {
        if (!button.Alive())
            return;
        var open = !button.interactable;
        foreach (var mark in marks)
            if (mark.Alive())
                mark.color = open ? UITheme.TextOnAccent : UITheme.TextPrimary;
    }
}
