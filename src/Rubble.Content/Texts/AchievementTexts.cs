/*
 * Holds the fixed captions for the achievement screens, each a Localized that is built once when
 * the class is initialised and shared by its users. The strings are matched to languages purely by
 * position: English, Russian, Spanish, Portuguese, Arabic, Hindi, Turkish, Japanese, French,
 * Indonesian, German, Italian, Chinese. Leaving one out stops the build, but swapping two compiles
 * and shows the wrong language. A caller reads Current for one string or calls Bind so that a
 * label follows language switches.
 */
namespace Rubble.Content.Texts;

/// <summary>The achievement board's and the unlock banner's words, and the names of the achievement groups.</summary>
public static class AchievementTexts
{
    public static readonly Localized Title = new(
        "Achievements", "Достижения", "Logros", "Conquistas", "الإنجازات", "उपलब्धियाँ", "Başarımlar",
        "実績", "Succès", "Pencapaian", "Erfolge", "Obiettivi", "成就");

    /// <summary>
    /// Has no placeholder, so the achievement's own name has to be shown separately. It repeats
    /// Title's noun in the singular, for example German Erfolge and Erfolg, so a change of noun
    /// belongs in both.
    /// </summary>
    public static readonly Localized Unlocked = new(
        "Achievement unlocked!", "Достижение получено!", "¡Logro desbloqueado!", "Conquista desbloqueada!",
        "تم فتح إنجاز!", "उपलब्धि अनलॉक हुई!", "Başarım açıldı!", "実績解除！", "Succès débloqué !",
        "Pencapaian terbuka!", "Erfolg freigeschaltet!", "Obiettivo sbloccato!", "成就解锁！");

    public static readonly Localized Reward = new(
        "Reward in the menu", "Награда в меню", "Premio en el menú", "Prêmio no menu", "المكافأة في القائمة",
        "इनाम मेनू में", "Ödül menüde", "ごほうびはメニューに", "Récompense dans le menu", "Hadiah ada di menu",
        "Belohnung im Menü", "Premio nel menu", "奖励在菜单中");

    /// <summary>
    /// The adjective is plural to agree with Title's noun, as in French Spéciaux with Succès, so a
    /// new noun there may need a new ending here.
    /// </summary>
    public static readonly Localized GroupSpecial = new(
        "Special", "Особые", "Especiales", "Especiais", "خاصة", "विशेष", "Özel",
        "スペシャル", "Spéciaux", "Spesial", "Besondere", "Speciali", "特别");

    public static readonly Localized GroupDestruction = new(
        "Destruction", "Разрушение", "Destrucción", "Destruição", "التدمير", "विनाश", "Yıkım",
        "破壊", "Destruction totale", "Penghancuran", "Zerstörung", "Distruzione", "破坏");

    public static readonly Localized GroupRescue = new(
        "Rescue and treasure", "Спасение и сокровища", "Rescate y tesoros", "Resgate e tesouros", "الإنقاذ والكنوز",
        "बचाव और ख़ज़ाना", "Kurtarma ve hazine", "救出とお宝", "Sauvetage et trésors", "Penyelamatan dan harta",
        "Rettung und Schätze", "Salvataggi e tesori", "救援与宝藏");

    public static readonly Localized GroupJourney = new(
        "Journey", "Путь", "Viaje", "Jornada", "الرحلة", "यात्रा", "Yolculuk",
        "冒険", "Parcours", "Perjalanan", "Reise", "Viaggio", "旅程");

    public static readonly Localized GroupBalls = new(
        "Balls", "Шары", "Bolas", "Bolas", "الكرات", "गेंदें", "Toplar",
        "ボール", "Boulets", "Bola", "Kugeln", "Palle", "球");
}
