/*
 * Shows achievement groups and their rows as copies of two prefabs. OpenBoard builds the group
 * buttons through SetGroups, which also chooses the first group; a later click on a button comes
 * back through ChooseGroupAchievements and replaces only the rows. The animator's "Open" flag is
 * the sole record of whether the board is open. Closing clears that flag and restores the cursor
 * at once, while the copies stay until CloseBoardAction, so they remain visible during the closing
 * animation.
 */
using System.Numerics;
using Rubble.Engine.Animation;
using Rubble.Engine.UI;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Achievements;

/// <summary>
/// The achievement board: group buttons on one side, the chosen group's rows on the other. It is built
/// each time it opens and emptied when its closing animation ends (<see cref="CloseBoardAction"/>).
/// While it is open the pointer is free; closing puts back what it found.
/// </summary>
public class AchievementBoardLogic : MonoBehaviour
{
    public Transform? parentButtonGroups;
    public GameObject? buttonGroupPrefab;
    public RectTransform? rectContentGroups;
    public Transform? parentAchievement;
    public GameObject? achievementPrefab;
    public RectTransform? rectContentAchievements;
    public Text? textNameGroup;
    /// <summary>
    /// The board owns the copies in both lists and destroys them itself.
    /// </summary>
    private List<GameObject> _groupsObj = [];
    private List<GameObject> _achievementsObj = [];
    private Animator? _animator;
    /// <summary>
    /// The cursor state saved by OpenBoard; it has meaning only while the board is open.
    /// </summary>
    private CursorLockMode _lockBefore;
    private bool _visibleBefore;

    public IReadOnlyList<GameObject> GroupObjects => _groupsObj;

    public IReadOnlyList<GameObject> AchievementObjects => _achievementsObj;

    public bool IsOpen => _animator is not null && _animator.GetBool("Open");

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void Update()
    {
        if (IsOpen && Input.GetKeyDown(KeyCode.Escape))
            CloseBoard();
    }

    public void OpenBoard()
    {
        // This runs even when the board is already open, so a repeated call rebuilds the buttons
        // and goes back to the first group.
        if (AchievementsLogic.Instance.Alive())
            SetGroups(AchievementsLogic.Instance.AchievementsGroupsSO);
        // Returning here while open keeps the saved cursor state from being overwritten with the
        // freed one.
        if (_animator is null || _animator.GetBool("Open"))
            return;
        _lockBefore = Cursor.lockState;
        _visibleBefore = Cursor.visible;
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
        _animator.SetBool("Open", true);
    }

    public void CloseBoard()
    {
        // A second close must not restore the cursor again, since other code may have changed it
        // since.
        if (_animator is null || !_animator.GetBool("Open"))
            return;
        _animator.SetBool("Open", false);
        Cursor.lockState = _lockBefore;
        Cursor.visible = _visibleBefore;
    }

    /// <summary>Called when the closing animation ends: a closed board holds no copies.</summary>
    public void CloseBoardAction()
    {
        DeleteGroups();
        DeleteAchievements();
    }

    public void SetGroups(AchievementGroupSO[] groups)
    {
        // Old buttons go first, so an empty array leaves no buttons behind.
        DeleteGroups();
        if (groups.Length == 0 || buttonGroupPrefab is null || parentButtonGroups is null)
            return;
        var height = 0f;
        foreach (var group in groups)
        {
            var copy = Object.Instantiate(buttonGroupPrefab, parentButtonGroups);
            copy.SetActive(true);
            copy.GetComponent<AchievementBoardGroupHelper>()?.SetData(group, this);
            // The content height is the sum of the copies' heights: three buttons of 80 give 240.
            // A copy without a RectTransform adds 0.
            height += copy.GetComponent<RectTransform>()?.sizeDelta.Y ?? 0f;
            _groupsObj.Add(copy);
        }
        SetHeight(rectContentGroups, height);
        // The array is known to be non-empty here, so the board opens with rows already showing.
        ChooseGroupAchievements(groups[0]);
    }

    public void ChooseGroupAchievements(AchievementGroupSO group)
    {
        CreateAchievements(group.achievements);
        if (textNameGroup.Alive())
            textNameGroup.text = group.GetName();
    }

    public void CreateAchievements(AchievementSO[] achievements)
    {
        DeleteAchievements();
        if (achievementPrefab is null || parentAchievement is null)
            return;
        var height = 0f;
        foreach (var achievement in achievements)
        {
            var copy = Object.Instantiate(achievementPrefab, parentAchievement);
            copy.SetActive(true);
            // Without an achievements instance the progress is -1, the value for no record, and a
            // row needing 10 points reads "-1/10".
            var progress = AchievementsLogic.Instance?.GetCurrentProgressPoint(achievement.achievementID) ?? -1;
            copy.GetComponent<AchievementBoardHelper>()?.SetData(achievement, progress);
            height += copy.GetComponent<RectTransform>()?.sizeDelta.Y ?? 0f;
            _achievementsObj.Add(copy);
        }
        SetHeight(rectContentAchievements, height);
    }

    public void DeleteGroups() => _groupsObj = Clear(_groupsObj);

    public void DeleteAchievements() => _achievementsObj = Clear(_achievementsObj);

    /// <summary>
    /// Destroys the copies that still exist and returns a new list for the caller to store. A list
    /// handed out earlier through GroupObjects or AchievementObjects is not emptied, so it should
    /// be read afresh after a rebuild.
    /// </summary>
    private static List<GameObject> Clear(List<GameObject> copies)
    {
        foreach (var copy in copies)
            if (copy.Alive())
                Object.Destroy(copy);
        return [];
    }

    private static void SetHeight(RectTransform? content, float height)
    {
        // Only the height changes; the width set in the scene is kept.
        if (content.Alive())
            content.sizeDelta = new Vector2(content.sizeDelta.X, height);
    }
}
