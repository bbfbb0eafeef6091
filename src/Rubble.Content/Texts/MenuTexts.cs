/*
 * Provides the short captions of the main menu, from its tabs to the states and prices on its
 * cards. Several entries form noun and verb pairs, such as Upgrades and Upgrade, whose
 * translations differ in some languages and match in others, so one can't replace the other. The
 * fields don't depend on one another, and LocalizedRegistry collects them without a list to
 * update.
 */
namespace Rubble.Content.Texts;

/// <summary>The main menu's labels: tabs, side buttons and the words on its cards.</summary>
public static class MenuTexts
{
    /// <summary>
    /// Indonesian and German both read "Level", in places ten and eleven; dropping the repeat would
    /// shift the languages after it.
    /// </summary>
    public static readonly Localized Levels = new(
        "Levels", "Уровни", "Niveles", "Fases", "المستويات", "स्तर", "Bölümler",
        "レベル", "Niveaux", "Level", "Level", "Livelli", "关卡");

    /// <summary>
    /// The noun for the tab; Upgrade is the verb for the action.
    /// </summary>
    public static readonly Localized Upgrades = new(
        "Upgrades", "Улучшения", "Mejoras", "Melhorias", "الترقيات", "अपग्रेड", "Geliştirmeler",
        "強化", "Améliorations", "Peningkatan", "Verbesserungen", "Potenziamenti", "升级");

    /// <summary>
    /// Plural where the language marks it, since it heads a collection.
    /// </summary>
    public static readonly Localized Skins = new(
        "Skins", "Облики", "Aspectos", "Visuais", "المظاهر", "स्किन", "Görünümler",
        "スキン", "Apparences", "Skin", "Skins", "Aspetti", "皮肤");

    /// <summary>
    /// Spanish and Portuguese share "Bolas", and both places must be filled.
    /// </summary>
    public static readonly Localized Balls = new(
        "Balls", "Шары", "Bolas", "Bolas", "الكرات", "गेंदें", "Toplar",
        "ボール", "Boulets", "Bola", "Kugeln", "Palle", "球");

    /// <summary>
    /// MechanicsTexts.LagNotice sends players to the settings, so keep the two recognisably alike.
    /// </summary>
    public static readonly Localized Settings = new(
        "Settings", "Настройки", "Ajustes", "Configurações", "الإعدادات", "सेटिंग्स", "Ayarlar",
        "設定", "Paramètres", "Pengaturan", "Einstellungen", "Impostazioni", "设置");

    /// <summary>
    /// ByAchievement builds on this noun to say how an item is earned.
    /// </summary>
    public static readonly Localized Achievements = new(
        "Achievements", "Достижения", "Logros", "Conquistas", "الإنجازات", "उपलब्धियाँ", "Başarımlar",
        "実績", "Succès", "Pencapaian", "Erfolge", "Obiettivi", "成就");

    /// <summary>
    /// Translated by sense: Spanish says "free mode" and Arabic "building mode".
    /// </summary>
    public static readonly Localized Sandbox = new(
        "Sandbox", "Песочница", "Modo libre", "Modo livre", "وضع البناء", "सैंडबॉक्स", "Serbest mod",
        "サンドボックス", "Bac à sable", "Mode bebas", "Sandkasten", "Sandbox", "沙盒");

    /// <summary>
    /// Refers to the player's own construction, unlike the plain Play.
    /// </summary>
    public static readonly Localized PlayBuilding = new(
        "Play your building", "Сыграть в свою постройку", "Jugar tu construcción", "Jogar sua construção",
        "العب ببنائك", "अपनी इमारत खेलें", "Yapını oyna", "自分の建物で遊ぶ", "Jouer ta construction",
        "Mainkan bangunanmu", "Dein Bauwerk spielen", "Gioca la tua costruzione", "玩你的建筑");

    /// <summary>
    /// Lines break at different places from entry to entry; only the order of the arguments counts.
    /// </summary>
    public static readonly Localized FreeCoins = new(
        "Free coins", "Бесплатные монеты", "Monedas gratis", "Moedas grátis", "عملات مجانية", "मुफ़्त सिक्के",
        "Bedava jeton", "無料コイン", "Pièces gratuites", "Koin gratis", "Gratis-Münzen", "Monete gratis", "免费金币");

    /// <summary>
    /// The verb for leaving the game in most languages, a noun in some, such as Russian "Выход".
    /// </summary>
    public static readonly Localized Quit = new(
        "Quit", "Выход", "Salir", "Sair", "خروج", "बाहर निकलें", "Çıkış",
        "終了", "Quitter", "Keluar", "Beenden", "Esci", "退出");

    /// <summary>
    /// SandboxTexts.Play differs in its Chinese text, so the two aren't interchangeable. "Main" is
    /// Indonesian for "play", not a stray English word.
    /// </summary>
    public static readonly Localized Play = new(
        "Play", "Играть", "Jugar", "Jogar", "العب", "खेलें", "Oyna",
        "プレイ", "Jouer", "Main", "Spielen", "Gioca", "开始");

    /// <summary>
    /// The state that follows Choose; many languages build both from one verb, as in Elegir and
    /// Elegido.
    /// </summary>
    public static readonly Localized Selected = new(
        "Selected", "Выбрано", "Elegido", "Escolhido", "مختار", "चुना गया", "Seçili",
        "選択中", "Choisi", "Dipilih", "Gewählt", "Scelto", "已选");

    /// <summary>
    /// The action for an item that is not the current one; Selected is its counterpart.
    /// </summary>
    public static readonly Localized Choose = new(
        "Choose", "Выбрать", "Elegir", "Escolher", "اختر", "चुनें", "Seç",
        "選ぶ", "Choisir", "Pilih", "Wählen", "Scegli", "选择");

    /// <summary>
    /// Tells how an item is obtained, so translations read "for" or "through an achievement" (За
    /// достижение, Durch Erfolg), not the bare noun.
    /// </summary>
    public static readonly Localized ByAchievement = new(
        "Achievement", "За достижение", "Por logro", "Por conquista", "بالإنجاز", "उपलब्धि से", "Başarımla",
        "実績で解放", "Par un succès", "Lewat pencapaian", "Durch Erfolg", "Con un obiettivo", "成就解锁");

    /// <summary>
    /// Despite the field's name, the text says time, so a smaller value beside it is the better
    /// one.
    /// </summary>
    public static readonly Localized ReloadSpeed = new(
        "Reload time", "Время перезарядки", "Tiempo de recarga", "Tempo de recarga", "وقت إعادة التعبئة",
        "रीलोड समय", "Yeniden dolum süresi", "リロード時間", "Temps de recharge", "Waktu isi ulang",
        "Nachladezeit", "Tempo di ricarica", "装填时间");

    /// <summary>
    /// Explains the benefit of a shorter ReloadSpeed and promises it for every ball, not just the
    /// chosen one.
    /// </summary>
    public static readonly Localized ReloadHint = new(
        "Every ball is ready again sooner.", "Каждый шар снова готов быстрее.", "Cada bola vuelve a estar lista antes.",
        "Cada bola fica pronta mais cedo.", "كل كرة تجهز من جديد أسرع.", "हर गेंद जल्दी फिर से तैयार होती है।",
        "Her top daha çabuk hazır olur.", "どのボールも早く次が撃てる。", "Chaque boulet est prêt plus tôt.",
        "Setiap bola lebih cepat siap lagi.", "Jede Kugel ist schneller wieder bereit.", "Ogni palla è pronta prima.",
        "每个球都能更快再次就绪。");

    /// <summary>
    /// Means that no further upgrade is left; it has nothing to do with the game levels that Levels
    /// names.
    /// </summary>
    public static readonly Localized MaxLevel = new(
        "Fully upgraded", "Максимум", "Al máximo", "No máximo", "أقصى مستوى", "पूरी तरह अपग्रेड", "Tamamen geliştirildi",
        "最大まで強化", "Au maximum", "Maksimal", "Voll ausgebaut", "Al massimo", "已满级");

    /// <summary>
    /// Chinese uses the same word here as for Upgrades, while Russian and German switch from noun
    /// to verb.
    /// </summary>
    public static readonly Localized Upgrade = new(
        "Upgrade", "Улучшить", "Mejorar", "Melhorar", "ترقية", "अपग्रेड करें", "Geliştir",
        "強化する", "Améliorer", "Tingkatkan", "Verbessern", "Potenzia", "升级");

    /// <summary>
    /// A lowercase unit for use beside a count; Russian has the genitive plural, as in "20 блоков".
    /// </summary>
    public static readonly Localized Blocks = new(
        "blocks", "блоков", "bloques", "blocos", "كتلة", "ब्लॉक", "blok",
        "ブロック", "blocs", "balok", "Blöcke", "blocchi", "方块");

    /// <summary>
    /// The action for an item that costs something, in contrast to Choose and ByAchievement.
    /// </summary>
    public static readonly Localized Buy = new(
        "Buy", "Купить", "Comprar", "Comprar", "شراء", "खरीदें", "Satın al",
        "購入", "Acheter", "Beli", "Kaufen", "Compra", "购买");
}
