namespace Rubble.Content.Texts;

/// <summary>The settings row that lets structures collapse when their base is shot away.</summary>
public static class CollapseTexts
{
    public static readonly Localized Collapse = new(
        "Collapse", "Обрушение", "Derrumbe", "Desabamento", "الانهيار", "ढहना", "Çökme",
        "崩落", "Effondrement", "Runtuh", "Einsturz", "Crollo", "坍塌");
}
