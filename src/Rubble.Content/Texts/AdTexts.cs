/*
 * Supplies the words for an advertisement panel, with its title, notice, countdown hint and
 * closing messages, and for the offer that leads to one. The texts hold no logic, so the calling
 * code decides which one fits the moment. Read in sequence, a rewarded viewing goes from WatchAd
 * to WatchForReward and then to RewardEarned, with SkipNoReward as the way out. The wording makes
 * promises about when a reward is given, so it must stay in step with the code that grants it.
 */
namespace Rubble.Content.Texts;

/// <summary>The advertisement panel and the menu's reward offer.</summary>
public static class AdTexts
{
    public static readonly Localized Title = new(
        "Advertisement", "Реклама", "Anuncio", "Anúncio", "إعلان", "विज्ञापन", "Reklam",
        "広告", "Publicité", "Iklan", "Werbung", "Pubblicità", "广告");

    /// <summary>
    /// States in all thirteen languages that the panel is a sample and that the game has no real
    /// ads, so it may stay only while that is true of the game.
    /// </summary>
    public static readonly Localized StandIn = new(
        "Sample advertisement: this game shows no real ads.",
        "Пример рекламы: в этой игре нет настоящей рекламы.",
        "Anuncio de muestra: este juego no muestra anuncios reales.",
        "Anúncio de exemplo: este jogo não mostra anúncios reais.",
        "إعلان تجريبي: هذه اللعبة لا تعرض إعلانات حقيقية.",
        "नमूना विज्ञापन: यह गेम असली विज्ञापन नहीं दिखाता।",
        "Örnek reklam: bu oyun gerçek reklam göstermez.",
        "サンプル広告：このゲームでは本物の広告は表示されません。",
        "Publicité d'exemple : ce jeu n'affiche aucune vraie publicité.",
        "Iklan contoh: game ini tidak menampilkan iklan sungguhan.",
        "Beispielwerbung: Dieses Spiel zeigt keine echte Werbung.",
        "Pubblicità di esempio: questo gioco non mostra pubblicità reali.",
        "示例广告：本游戏不会显示真实广告。");

    public static readonly Localized Tagline = new(
        "Knock it all down!", "Разнеси всё!", "¡Derríbalo todo!", "Derrube tudo!", "اهدم كل شيء!",
        "सब कुछ गिरा दो!", "Hepsini yık!", "全部ぶっ壊せ！", "Faites tout tomber !", "Robohkan semuanya!",
        "Reiß alles ein!", "Butta giù tutto!", "全部推倒！");

    /// <summary>
    /// Carries no placeholder, so the same sentence serves with ten seconds left and with one; the
    /// remaining time must be shown by something else. It speaks only of closing and mentions no
    /// reward, unlike WatchForReward.
    /// </summary>
    public static readonly Localized WaitToClose = new(
        "You can close this when the countdown ends.",
        "Закрыть можно, когда закончится отсчёт.",
        "Podrás cerrarlo cuando termine la cuenta atrás.",
        "Você poderá fechar quando a contagem terminar.",
        "يمكنك الإغلاق عند انتهاء العد التنازلي.",
        "उलटी गिनती खत्म होने पर आप इसे बंद कर सकते हैं।",
        "Geri sayım bitince kapatabilirsiniz.",
        "カウントダウンが終わると閉じられます。",
        "Vous pourrez fermer à la fin du compte à rebours.",
        "Anda bisa menutupnya setelah hitungan mundur selesai.",
        "Schließen ist möglich, wenn der Countdown abgelaufen ist.",
        "Potrai chiudere al termine del conto alla rovescia.",
        "倒计时结束后即可关闭。");

    /// <summary>
    /// Sets the condition as watching to the end, the counterpart of SkipNoReward, where leaving
    /// early earns nothing. If a partial viewing were ever to count, both texts would have to
    /// change.
    /// </summary>
    public static readonly Localized WatchForReward = new(
        "Watch to the end to earn your reward.",
        "Досмотрите до конца, чтобы получить награду.",
        "Míralo hasta el final para ganar tu recompensa.",
        "Assista até o fim para ganhar sua recompensa.",
        "شاهد حتى النهاية لتحصل على مكافأتك.",
        "इनाम पाने के लिए अंत तक देखें।",
        "Ödülünü kazanmak için sonuna kadar izle.",
        "最後まで見ると報酬がもらえます。",
        "Regardez jusqu'au bout pour gagner votre récompense.",
        "Tonton sampai habis untuk mendapatkan hadiah.",
        "Schau bis zum Ende, um deine Belohnung zu erhalten.",
        "Guarda fino alla fine per ottenere la ricompensa.",
        "看完即可获得奖励。");

    public static readonly Localized ThanksForWatching = new(
        "Thanks for watching!", "Спасибо за просмотр!", "¡Gracias por mirar!", "Obrigado por assistir!",
        "شكرًا على المشاهدة!", "देखने के लिए धन्यवाद!", "İzlediğin için teşekkürler!", "ご視聴ありがとうございました！",
        "Merci d'avoir regardé !", "Terima kasih sudah menonton!", "Danke fürs Zuschauen!", "Grazie per la visione!",
        "感谢观看！");

    /// <summary>
    /// Keeps two steps apart: the reward is already earned, but closing the panel is what collects
    /// it. Granting it at another moment would make the second sentence wrong.
    /// </summary>
    public static readonly Localized RewardEarned = new(
        "Reward earned! Close to collect it.",
        "Награда получена! Закройте, чтобы забрать её.",
        "¡Recompensa conseguida! Cierra para recogerla.",
        "Recompensa conquistada! Feche para recebê-la.",
        "حصلت على المكافأة! أغلق لتستلمها.",
        "इनाम मिल गया! इसे लेने के लिए बंद करें।",
        "Ödül kazanıldı! Almak için kapat.",
        "報酬を獲得！閉じると受け取れます。",
        "Récompense gagnée ! Fermez pour la récupérer.",
        "Hadiah didapat! Tutup untuk mengambilnya.",
        "Belohnung verdient! Schließen, um sie abzuholen.",
        "Ricompensa ottenuta! Chiudi per riscuoterla.",
        "已获得奖励！关闭即可领取。");

    /// <summary>
    /// The loss is spelled out in the caption itself, so the player learns of it before pressing;
    /// cutting the text down to its first word would hide that.
    /// </summary>
    public static readonly Localized SkipNoReward = new(
        "Skip (no reward)", "Пропустить (без награды)", "Saltar (sin recompensa)", "Pular (sem recompensa)",
        "تخطي بدون مكافأة", "छोड़ें (कोई इनाम नहीं)", "Geç (ödül yok)", "スキップ（報酬なし）",
        "Passer (sans récompense)", "Lewati (tanpa hadiah)", "Überspringen (keine Belohnung)",
        "Salta (nessuna ricompensa)", "跳过（无奖励）");

    /// <summary>
    /// Names the act but not the prize, so the kind or amount of the reward can change without a
    /// new translation, and the player has to be told of it elsewhere.
    /// </summary>
    public static readonly Localized WatchAd = new(
        "Watch an ad", "Смотреть рекламу", "Ver un anuncio", "Ver um anúncio", "شاهد إعلانًا",
        "विज्ञापन देखें", "Reklam izle", "広告を見る", "Voir une pub", "Tonton iklan",
        "Werbung ansehen", "Guarda un annuncio", "观看广告");
}
