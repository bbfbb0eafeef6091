using Rubble.Engine;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Content.Texts;

namespace Rubble.Content.Menu;

/// <summary>Shows the wallet on the placeholder menu, refreshed whenever progress loads or is saved.</summary>
public class WalletLabel : MonoBehaviour
{
    public Text? label;

    protected override void OnEnable() => DataManager.DataLoadedAction += Refresh;

    protected override void OnDisable() => DataManager.DataLoadedAction -= Refresh;

    protected override void Start()
    {
        if (DataManager.DataLoaded)
            Refresh();
    }

    private void Refresh()
    {
        if (label.Alive() && DataManager.Instance.Alive())
            MenuTexts.Wallet.Format(DataManager.Instance.CurrentScore).Bind(label);
    }
}
