using Rubble.Engine.Animation;
using Rubble.Engine.UI;

namespace Rubble.Game.Achievements;

/// <summary>
/// The unlock banner: each newly opened achievement is queued and shown in turn; the banner's animation
/// calls <see cref="EndAnimation"/> when it ends, which brings on the next.
/// </summary>
public class AchievementsShowOpenLogic : MonoBehaviour
{
    public Text? nameAchievementText;
    public Image? imageAchievement;
    private Animator? _animator;
    private bool _animated;
    private readonly List<AchievementSO> _queueAchievement = [];

    /// <summary>The achievements waiting, the first being the one on show.</summary>
    public IReadOnlyList<AchievementSO> Queue => _queueAchievement;

    public bool IsAnimated => _animated;

    protected override void Awake() => _animator = GetComponent<Animator>();

    public void ShowOpenAchievement(AchievementSO achievement)
    {
        _queueAchievement.Add(achievement);
        TryPlayAnimation();
    }

    public void TryPlayAnimation()
    {
        if (_queueAchievement.Count == 0 || _animated)
            return;
        UpdateDataObj();
        _animator?.SetTrigger("Open");
        _animated = true;
    }

    public void UpdateDataObj()
    {
        var achievement = _queueAchievement[0];
        if (nameAchievementText.Alive())
            nameAchievementText.text = achievement.GetName();
        if (imageAchievement.Alive())
            imageAchievement.sprite = achievement.spriteAchievement;
    }

    public void EndAnimation()
    {
        if (_queueAchievement.Count == 0 || !_queueAchievement[0].Alive())
            return;
        _animated = false;
        _queueAchievement.RemoveAt(0);
        TryPlayAnimation();
    }
}
