using System.Text;

namespace Rubble.Game.Localization;

/// <summary>
/// An authoring helper: when <see cref="work"/> is set, it appends every translation of the active
/// localized labels below it, and of the given achievements and groups, to <see cref="output"/> (the
/// characters a font atlas must hold), logs the running totals and clears the flag.
/// </summary>
public class FontSymbolsSearch : MonoBehaviour
{
    public ILocalizedSymbols[] achievements = [];
    public ILocalizedSymbols[] achievementsGroups = [];
    public bool work;
    public string output = "";

    protected override void Update()
    {
        if (work)
            Collect();
    }

    /// <summary>One collection run; what <see cref="Update"/> does while <see cref="work"/> is set.</summary>
    public void Collect()
    {
        var collected = new StringBuilder(output);
        LocalizationText(collected);
        if (achievements.Length > 0)
        {
            AchievementSOText(collected);
            Log.Info("Symbols count total Achievement : " + collected.Length);
        }
        if (achievementsGroups.Length > 0)
        {
            AchievementGroupSOText(collected);
            Log.Info("Symbols count total Achievement Group : " + collected.Length);
        }
        output = collected.ToString();
        work = false;
    }

    private void LocalizationText(StringBuilder collected)
    {
        var texts = GetComponentsInChildren<LocalizationText>().Where(static t => t.isActiveAndEnabled).ToList();
        if (texts.Count == 0)
        {
            Log.Error("localizationTexts null");
            return;
        }
        foreach (var text in texts)
            collected.Append(text.GetAllSymbols());
        Log.Info(texts.Count + " localizationTexts count " + "Symbols count total Localization Text : " + collected.Length);
    }

    private void AchievementSOText(StringBuilder collected)
    {
        foreach (var achievement in achievements)
            collected.Append(achievement.GetAllSymbols());
    }

    private void AchievementGroupSOText(StringBuilder collected)
    {
        foreach (var group in achievementsGroups)
            collected.Append(group.GetAllSymbols());
    }
}
