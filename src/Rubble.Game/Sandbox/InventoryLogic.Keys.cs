using Rubble.Game.Ads;
using Rubble.Game.Structures;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Sandbox;

// The desktop keys: Tab or Escape for the inventory, 1 to 9 and the wheel for the hotbar.
public partial class InventoryLogic
{
    private static readonly KeyCode[] NumberKeys =
        [KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Alpha5, KeyCode.Alpha6, KeyCode.Alpha7, KeyCode.Alpha8, KeyCode.Alpha9];

    // Wheel movement not yet worth a whole cell: touchpads scroll in small fractions.
    private float _wheel;

    /// <summary>
    /// Takes the kind of the block under the crosshair into the hand: the hotbar cell that already holds
    /// it, else the selected cell, which then holds it.
    /// </summary>
    public void PickBlock()
    {
        if (playerBuilder?.LookedAtBlock() is not { } looked || Blocks.GetPrefabBlock(looked.id)?.GetComponent<Block>() is not { } kind)
            return;
        for (var i = 0; i < _hotbarCells.Count; i++)
            if (_hotbarCells[i].GetIDSelectedBlock() == kind.id)
            {
                SelectBlockHotbar(i);
                return;
            }
        if (_hotbarCells.Count > 0)
            _hotbarCells[_currentSelectedCell].SetItem(kind);
    }

    private void InputPC()
    {
        if ((Input.GetKeyDown(KeyCode.Tab) || Input.GetKeyDown(KeyCode.Escape)) && !AdsManager.IsAdShowing)
            OpenCloseInvetory();
        for (var i = 0; i < NumberKeys.Length; i++)
            if (Input.GetKeyDown(NumberKeys[i]))
                SelectBlockHotbar(i);
        if (Input.GetMouseButtonDown(2) && !_opened)
            PickBlock();
        var scroll = Input.mouseScrollDelta;
        if (scroll.LengthSquared() < 1e-10f || _opened)
            return;
        _wheel += scroll.Y;
        var steps = (int)_wheel;
        if (steps == 0)
            return;
        _wheel -= steps;
        SelectBlockHotbar(_currentSelectedCell - steps);
    }
}
