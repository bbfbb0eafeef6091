/*
 * Provides the headings, result labels and button captions for the moments when play has stopped:
 * a finished level, a pause, and a pause caused by an advertisement. The captions name an action
 * but hold no logic, so what a press does is up to the screen that shows them. Points are called
 * by the same noun here and in DialogTexts in several languages, for example Russian очки and
 * German Punkte, so a change of term should cover both classes.
 */
namespace Rubble.Content.Texts;

/// <summary>The result screen, the pause menu and the advertisement pause.</summary>
public static class EndGameTexts
{
    public static readonly Localized LevelComplete = new(
        "Level complete!", "Уровень пройден!", "¡Nivel completado!", "Nível concluído!", "اكتمل المستوى!", "स्तर पूरा हुआ!", "Bölüm tamamlandı!",
        "レベルクリア！", "Niveau terminé !", "Level selesai!", "Level geschafft!", "Livello completato!", "关卡完成！");

    /// <summary>
    /// Describes a state, unlike HelpTexts.Pause, which names the action. English, Portuguese and
    /// Chinese tell the two apart, while Russian, French and German use one word for both.
    /// </summary>
    public static readonly Localized Paused = new(
        "Paused", "Пауза", "En pausa", "Pausado", "متوقف مؤقتًا", "रुका हुआ", "Duraklatıldı",
        "一時停止中", "Pause", "Dijeda", "Pause", "In pausa", "已暂停");

    /// <summary>
    /// Gives the reason for the stop, so a player who did not ask for a pause knows why the game
    /// halted; Paused alone does not tell the two cases apart.
    /// </summary>
    public static readonly Localized AdNotice = new(
        "The game was paused for an advertisement.", "Игра поставлена на паузу из-за рекламы.", "El juego se pausó por un anuncio.",
        "O jogo foi pausado para um anúncio.", "تم إيقاف اللعبة مؤقتًا من أجل إعلان.", "विज्ञापन के लिए खेल रोका गया।", "Oyun bir reklam için duraklatıldı.",
        "広告のためゲームを一時停止しました。", "Le jeu a été mis en pause pour une publicité.", "Permainan dijeda karena iklan.", "Das Spiel wurde für eine Werbung pausiert.",
        "Il gioco è stato messo in pausa per una pubblicità.", "游戏因广告而暂停。");

    public static readonly Localized Score = new(
        "Score", "Очки", "Puntos", "Pontos", "النقاط", "अंक", "Puan",
        "スコア", "Score", "Skor", "Punkte", "Punteggio", "得分");

    /// <summary>
    /// Holds no placeholder, so Format(3) would return these same words and the 3 would be lost.
    /// The count has to be placed next to the label, as with Score and Chests.
    /// </summary>
    public static readonly Localized Cats = new(
        "Cats freed", "Спасённые коты", "Gatos liberados", "Gatos libertados", "القطط المحررة", "आज़ाद बिल्लियाँ", "Kurtarılan kediler",
        "助けた猫", "Chats libérés", "Kucing dibebaskan", "Befreite Katzen", "Gatti liberati", "救出的猫");

    public static readonly Localized Chests = new(
        "Chests opened", "Открытые сундуки", "Cofres abiertos", "Baús abertos", "الصناديق المفتوحة", "खोले गए संदूक", "Açılan sandıklar",
        "開けた宝箱", "Coffres ouverts", "Peti dibuka", "Geöffnete Truhen", "Forzieri aperti", "打开的宝箱");

    public static readonly Localized NextLevel = new(
        "Next level", "Следующий уровень", "Siguiente nivel", "Próximo nível", "المستوى التالي", "अगला स्तर", "Sonraki bölüm",
        "次のレベル", "Niveau suivant", "Level berikutnya", "Nächstes Level", "Livello successivo", "下一关");

    public static readonly Localized PlayAgain = new(
        "Play again", "Играть снова", "Jugar de nuevo", "Jogar de novo", "العب مجددًا", "फिर से खेलें", "Tekrar oyna",
        "もう一度", "Rejouer", "Main lagi", "Nochmal spielen", "Gioca ancora", "再玩一次");

    public static readonly Localized MainMenu = new(
        "Main menu", "Главное меню", "Menú principal", "Menu principal", "القائمة الرئيسية", "मुख्य मेनू", "Ana menü",
        "メインメニュー", "Menu principal", "Menu utama", "Hauptmenü", "Menu principale", "主菜单");

    public static readonly Localized Continue = new(
        "Continue", "Продолжить", "Continuar", "Continuar", "متابعة", "जारी रखें", "Devam et",
        "続ける", "Continuer", "Lanjutkan", "Weiter", "Continua", "继续");

    public static readonly Localized Settings = new(
        "Settings", "Настройки", "Ajustes", "Configurações", "الإعدادات", "सेटिंग्स", "Ayarlar",
        "設定", "Paramètres", "Pengaturan", "Einstellungen", "Impostazioni", "设置");

    /// <summary>
    /// Names both the gain and its price, whereas DialogTexts.TripleButton names only the gain. The
    /// factor is written into the words: a score of 500 is promised to become 1500.
    /// </summary>
    public static readonly Localized TripleScore = new(
        "Triple the score: watch an ad", "Утроить очки за рекламу", "Triplica los puntos con un anuncio", "Triplique os pontos com um anúncio",
        "ضاعف النقاط ثلاث مرات بمشاهدة إعلان", "विज्ञापन देखकर अंक तिगुने करें", "Reklam izle, puanı üçe katla",
        "広告を見てスコア3倍", "Triplez le score avec une pub", "Tonton iklan, skor jadi tiga kali", "Punkte verdreifachen: Werbung ansehen",
        "Triplica il punteggio con un video", "看广告得分翻三倍");
}
