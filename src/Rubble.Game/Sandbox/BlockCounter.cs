using System.Globalization;
using Rubble.Engine.UI;

namespace Rubble.Game.Sandbox;

/// <summary>Counts the blocks of the sandbox building against its limit and shows how many may still be placed.</summary>
public class BlockCounter : MonoBehaviour
{
    public Text? textCountBlocks;
    public int limitMaxBlockDefault = 750;

    private int _limitBlocks;
    private int _countBlocks;

    /// <summary>Raised after every change of the count, for views that show more than the label.</summary>
    public event Action<int>? CountChanged;

    public int CountBlocks
    {
        get => _countBlocks;
        set
        {
            _countBlocks = value;
            UpdateTextCountBlocks();
            CountChanged?.Invoke(value);
        }
    }

    /// <summary>The limit in force.</summary>
    public int LimitBlocks => _limitBlocks;

    protected override void Awake() => UpdateData();

    public void UpdateData() => _limitBlocks = limitMaxBlockDefault;

    public bool CanPlaceBlock() => _countBlocks < _limitBlocks;

    public void UpdateTextCountBlocks()
    {
        if (textCountBlocks is not null)
            textCountBlocks.text = (_limitBlocks - _countBlocks).ToString(CultureInfo.InvariantCulture);
    }
}
