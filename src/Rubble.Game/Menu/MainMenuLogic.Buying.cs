using Rubble.Game.Audio;
using Rubble.Game.Core;

namespace Rubble.Game.Menu;

public partial class MainMenuLogic
{
    public void TryOpenObject(LevelSO level) => TryOpen(level.objectID, level.costToOpen);

    public void TryOpenObject(UpgradeSO upgrade) => TryOpen(upgrade.objectID, upgrade.costToOpen);

    public void TryOpenObject(SkinSO skin) => TryOpen(skin.objectID, skin.costToOpen);

    public void TryOpenObject(BallSO ball) => TryOpen(ball.objectID, ball.costToOpen);

    /// <summary>Whether a price can be paid: never for -1, otherwise when the wallet holds at least that much.</summary>
    public bool CanOpen(int cost) => cost != -1 && DataManager.Instance.Alive() && DataManager.Instance.CurrentScore >= cost;

    /// <summary>Marks an item opened without saving; the rebuild saves once at its end.</summary>
    public void OpenObject(string objectID)
    {
        DataManager.Instance?.AddOpenedObject(objectID, false);
        _needSaveOpenedObjects = true;
    }

    public bool CheckOpened(string objectID) => DataManager.Instance.Alive() && DataManager.Instance.CheckOpened(objectID);

    /// <summary>Pays the price and opens the item: writing the wallet saves, and the save rebuilds the menu.</summary>
    private void TryOpen(string objectID, int cost)
    {
        if (!CanOpen(cost))
            return;
        var data = DataManager.Instance!;
        OpenObject(objectID);
        AudioManager.Instance?.SoundPlay(purchaseSound);
        data.CurrentScore = data.CurrentScore - cost;
        UpdateData();
    }
}
