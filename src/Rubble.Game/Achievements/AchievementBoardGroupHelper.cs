/*
 * Keeps the group and board given to SetData, and passes that group to the board when the button
 * on the same object is clicked.
 */
using Rubble.Engine.UI;

namespace Rubble.Game.Achievements;

/// <summary>A group button of the board: shows the group's name and, clicked, its rows.</summary>
public class AchievementBoardGroupHelper : MonoBehaviour
{
    public Text? textNameGroup;
    private AchievementGroupSO? _achievementGroupSO;
    private AchievementBoardLogic? _achievementBoardLogic;

    public void SetData(AchievementGroupSO group, AchievementBoardLogic board)
    {
        // Call this once per copy, as SetGroups does, because another call would add a second
        // listener.
        GetComponent<Button>()?.onClick.AddListener(ClickButton);
        _achievementGroupSO = group;
        _achievementBoardLogic = board;
        if (textNameGroup.Alive())
            textNameGroup.text = group.GetName();
    }

    public void ClickButton()
    {
        Log.Info("Click");
        // Without data, or once the board is destroyed, a click only logs.
        if (_achievementGroupSO is not null && _achievementBoardLogic.Alive())
            _achievementBoardLogic.ChooseGroupAchievements(_achievementGroupSO);
    }
}
