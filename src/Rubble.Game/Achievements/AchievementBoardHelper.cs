using System.Globalization;
using Rubble.Engine.UI;

namespace Rubble.Game.Achievements;

/// <summary>A row of the board: icon, name, description and progress as "points/needed" with a bar.</summary>
public class AchievementBoardHelper : MonoBehaviour
{
    public Image? imageAchievement;
    public Text? nameAchievement;
    public Text? descriptionAchievement;
    public Text? textProgress;
    public Image? imageProgress;

    /// <summary>The row's progress shown: clamped to -1 (no record) .. the points needed.</summary>
    public static int ShownProgress(int progress, int pointToOpen) => Math.Clamp(progress, -1, Math.Max(-1, pointToOpen));

    /// <summary>The bar's fill; an achievement that needs no points shows full.</summary>
    public static float Fill(int shown, int pointToOpen) => pointToOpen <= 0 ? 1f : (float)shown / pointToOpen;

    public void SetData(AchievementSO achievement, int progress)
    {
        if (imageAchievement.Alive())
            imageAchievement.sprite = achievement.spriteAchievement;
        if (nameAchievement.Alive())
            nameAchievement.text = achievement.GetName();
        if (descriptionAchievement.Alive())
            descriptionAchievement.text = achievement.GetDescription();
        var shown = ShownProgress(progress, achievement.pointToOpen);
        if (textProgress.Alive())
            textProgress.text = shown.ToString(CultureInfo.InvariantCulture) + "/" + achievement.pointToOpen.ToString(CultureInfo.InvariantCulture);
        if (imageProgress.Alive())
            imageProgress.fillAmount = Fill(shown, achievement.pointToOpen);
    }
}
