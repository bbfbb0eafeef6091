/*
 * Provides a character's spoken lines and the buttons that answer them. TripleOffer goes with
 * TripleButton, CoinsOffer with CoinsButton and Farewell with FinishButton, while Greeting asks
 * for no answer. The pairing lives only in the wording, since no field refers to another, so a
 * line and its button must be edited together. The character uses the familiar form of address, as
 * in French Regarde and Russian Посмотри, and new lines should keep to it.
 */
namespace Rubble.Content.Texts;

/// <summary>What the level's characters say and the buttons of their offers.</summary>
public static class DialogTexts
{
    public static readonly Localized Greeting = new(
        "Nice shooting! Keep knocking those walls down.", "Отличная стрельба! Продолжай ломать стены.", "¡Buena puntería! Sigue derribando esos muros.",
        "Belos tiros! Continue derrubando essas paredes.", "تصويب رائع! واصل هدم تلك الجدران.", "बढ़िया निशाना! दीवारें गिराते रहो।", "Güzel atış! Duvarları yıkmaya devam et.",
        "いい腕だ！どんどん壁を壊していこう。", "Beau tir ! Continue à abattre ces murs.", "Tembakan bagus! Terus robohkan tembok itu.", "Guter Schuss! Reiß weiter die Mauern ein.",
        "Bel tiro! Continua ad abbattere quei muri.", "打得好！继续把墙推倒吧。");

    /// <summary>
    /// The factor three is part of the sentence and not a placeholder: 400 points earned in the
    /// level are promised to become 1200. Changing the factor means rewriting this text,
    /// TripleButton and EndGameTexts.TripleScore in every language.
    /// </summary>
    public static readonly Localized TripleOffer = new(
        "Watch a short advertisement and I'll triple the points you've earned in this level.",
        "Посмотри короткую рекламу, и я утрою очки, набранные на этом уровне.",
        "Mira un anuncio corto y triplicaré los puntos que has ganado en este nivel.",
        "Assista a um anúncio curto e eu triplico os pontos que você ganhou neste nível.",
        "شاهد إعلانًا قصيرًا وسأضاعف النقاط التي جمعتها في هذا المستوى ثلاث مرات.",
        "एक छोटा विज्ञापन देखो, और मैं इस स्तर में कमाए तुम्हारे अंक तिगुने कर दूँगा।",
        "Kısa bir reklam izle, bu bölümde kazandığın puanları üçe katlayayım.",
        "短い広告を見てくれたら、このレベルで稼いだポイントを3倍にしてあげよう。",
        "Regarde une courte publicité et je triplerai les points gagnés dans ce niveau.",
        "Tonton iklan singkat dan aku akan melipatgandakan tiga kali poin yang kamu dapat di level ini.",
        "Sieh dir eine kurze Werbung an, und ich verdreifache die Punkte, die du in diesem Level geholt hast.",
        "Guarda una breve pubblicità e triplicherò i punti che hai guadagnato in questo livello.",
        "看一段简短的广告，我就把你在这一关获得的分数翻三倍。");

    /// <summary>
    /// Names no amount, so the size of the bag can change without a new translation. Russian нашёл
    /// makes the speaker male, as does Hindi दूँगा in TripleOffer, so a female character would need
    /// other wording in those languages.
    /// </summary>
    public static readonly Localized CoinsOffer = new(
        "I found a bag of coins. Watch a short advertisement and it goes straight into your wallet.",
        "Я нашёл мешок монет. Посмотри короткую рекламу, и он отправится прямо в твой кошелёк.",
        "Encontré una bolsa de monedas. Mira un anuncio corto y irá directo a tu cartera.",
        "Achei um saco de moedas. Assista a um anúncio curto e ele vai direto para a sua carteira.",
        "وجدت كيسًا من العملات. شاهد إعلانًا قصيرًا وسيذهب مباشرة إلى محفظتك.",
        "मुझे सिक्कों की एक थैली मिली है। एक छोटा विज्ञापन देखो और यह सीधे तुम्हारे बटुए में जाएगी।",
        "Bir kese altın buldum. Kısa bir reklam izle, doğrudan cüzdanına gitsin.",
        "コインの袋を見つけたよ。短い広告を見れば、そのまま君の財布に入れてあげる。",
        "J'ai trouvé un sac de pièces. Regarde une courte publicité et il ira droit dans ton porte-monnaie.",
        "Aku menemukan sekantong koin. Tonton iklan singkat dan koin itu langsung masuk ke dompetmu.",
        "Ich habe einen Beutel Münzen gefunden. Sieh dir eine kurze Werbung an, und er wandert direkt in deinen Geldbeutel.",
        "Ho trovato un sacchetto di monete. Guarda una breve pubblicità e finirà dritto nel tuo portafoglio.",
        "我捡到一袋金币。看一段简短的广告，它就直接进你的钱包。");

    /// <summary>
    /// Announces two things, counting the points and ending the level, and FinishButton acts as the
    /// yes. The line therefore suits only a dialog whose button really ends the level.
    /// </summary>
    public static readonly Localized Farewell = new(
        "What a mess you've made! Ready to count your points and call it a day?",
        "Ну и разгром ты устроил! Готов подсчитать очки и закончить?",
        "¡Menudo desastre has armado! ¿Listo para contar tus puntos y terminar?",
        "Que bagunça você fez! Pronto para contar os pontos e encerrar?",
        "يا لها من فوضى صنعتها! هل أنت مستعد لعدّ نقاطك وإنهاء المستوى؟",
        "क्या तबाही मचाई है! अंक गिनकर खेल समाप्त करें?",
        "Ortalığı ne hale getirdin! Puanlarını sayıp bitirmeye hazır mısın?",
        "派手に壊したね！ポイントを数えて終わりにしようか？",
        "Quel chantier ! Prêt à compter tes points et à t'arrêter là ?",
        "Berantakan sekali! Siap menghitung poinmu dan menyelesaikan level ini?",
        "Was für ein Trümmerfeld! Bereit, die Punkte zu zählen und Schluss zu machen?",
        "Che disastro hai combinato! Pronto a contare i punti e chiudere qui?",
        "你真是拆得一片狼藉！准备好清点分数、结束这一关了吗？");

    /// <summary>
    /// Leaves out the advertisement, which TripleOffer names; shown without that line, the button
    /// would not tell the player what the tripling costs.
    /// </summary>
    public static readonly Localized TripleButton = new(
        "Triple my points", "Утроить очки", "Triplicar mis puntos", "Triplicar meus pontos", "ضاعف نقاطي ثلاث مرات", "मेरे अंक तिगुने करो", "Puanımı üçe katla",
        "ポイントを3倍に", "Tripler mes points", "Lipat tigakan poinku", "Punkte verdreifachen", "Triplica i miei punti", "分数翻三倍");

    public static readonly Localized CoinsButton = new(
        "Take the coins", "Забрать монеты", "Tomar las monedas", "Pegar as moedas", "خذ العملات", "सिक्के लो", "Altınları al",
        "コインをもらう", "Prendre les pièces", "Ambil koinnya", "Münzen nehmen", "Prendi le monete", "拿走金币");

    public static readonly Localized FinishButton = new(
        "Finish the level", "Завершить уровень", "Terminar el nivel", "Terminar o nível", "أنهِ المستوى", "स्तर पूरा करें", "Bölümü bitir",
        "レベルを終える", "Terminer le niveau", "Selesaikan level", "Level beenden", "Termina il livello", "完成关卡");
}
