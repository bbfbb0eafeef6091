namespace Rubble.Content.Texts;

/// <summary>The names of the four graphics quality levels, lowest first.</summary>
public static class QualityTexts
{
    public static readonly Localized VeryLow = new(
        "Very low", "Очень низкое", "Muy baja", "Muito baixa", "منخفضة جدا", "बहुत कम", "Çok düşük",
        "最低", "Très basse", "Sangat rendah", "Sehr niedrig", "Molto bassa", "极低");

    public static readonly Localized Low = new(
        "Low", "Низкое", "Baja", "Baixa", "منخفضة", "कम", "Düşük",
        "低", "Basse", "Rendah", "Niedrig", "Bassa", "低");

    public static readonly Localized Medium = new(
        "Medium", "Среднее", "Media", "Média", "متوسطة", "मध्यम", "Orta",
        "中", "Moyenne", "Sedang", "Mittel", "Media", "中");

    public static readonly Localized High = new(
        "High", "Высокое", "Alta", "Alta", "عالية", "उच्च", "Yüksek",
        "高", "Haute", "Tinggi", "Hoch", "Alta", "高");

    /// <summary>The levels in order, as the quality dropdown indexes them.</summary>
    public static IReadOnlyList<Localized> Levels => [VeryLow, Low, Medium, High];
}
