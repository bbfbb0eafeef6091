/*
 * Supplies the wording for slow motion, slow frames, the basic controls and the ball rain. The
 * control hints come in pairs, one naming keys and mouse buttons and one naming touch gestures,
 * and the caller has to pick the half that fits the device. The texts are fixed literals with no
 * placeholders, so a changed key or gesture must be edited here in all thirteen languages.
 */
namespace Rubble.Content.Texts;

/// <summary>The words of the level mechanics: slow motion, the frame-rate notice, the control hints and the ball rain.</summary>
public static class MechanicsTexts
{
    /// <summary>
    /// Names the effect only: despite the field's name, no translation mentions a key, so a key
    /// shown with it must come from elsewhere.
    /// </summary>
    public static readonly Localized SlowMotionKey = new(
        "Slow motion", "Замедление", "Cámara lenta", "Câmera lenta", "حركة بطيئة", "धीमी गति", "Ağır çekim",
        "スローモーション", "Ralenti", "Gerak lambat", "Zeitlupe", "Rallentatore", "慢动作");

    /// <summary>
    /// Describes a behaviour as well as a remedy: game time slows along with the frames. The
    /// sentence stays true only while the game's clock works that way, and the advice needs a
    /// graphics quality choice in the settings.
    /// </summary>
    public static readonly Localized LagNotice = new(
        "When frames run slow, time in the game slows down to keep up. Lower the graphics quality in the settings if it happens often.",
        "Если кадры идут медленно, время в игре замедляется. Если это происходит часто, снизьте качество графики в настройках.",
        "Si los fotogramas van lentos, el tiempo del juego se ralentiza. Si pasa a menudo, baja la calidad gráfica en los ajustes.",
        "Quando os quadros ficam lentos, o tempo do jogo desacelera. Se isso acontecer com frequência, reduza a qualidade gráfica nas configurações.",
        "عندما تتباطأ الإطارات يتباطأ الوقت في اللعبة. إذا تكرر ذلك فخفّض جودة الرسومات في الإعدادات.",
        "जब फ़्रेम धीमे चलते हैं, तो खेल का समय भी धीमा हो जाता है। ऐसा अक्सर हो तो सेटिंग्स में ग्राफ़िक्स गुणवत्ता कम करें।",
        "Kareler yavaşladığında oyunda zaman da yavaşlar. Sık oluyorsa ayarlardan grafik kalitesini düşürün.",
        "フレームが遅くなると、ゲーム内の時間もゆっくりになります。よく起こる場合は設定で画質を下げてください。",
        "Quand les images ralentissent, le temps du jeu ralentit aussi. Si cela arrive souvent, baissez la qualité graphique dans les réglages.",
        "Saat bingkai melambat, waktu dalam game ikut melambat. Jika sering terjadi, turunkan kualitas grafis di pengaturan.",
        "Wenn die Bilder langsam kommen, läuft die Zeit im Spiel langsamer. Passiert das oft, senke die Grafikqualität in den Einstellungen.",
        "Quando i fotogrammi rallentano, il tempo di gioco rallenta. Se succede spesso, abbassa la qualità grafica nelle impostazioni.",
        "画面帧数变低时，游戏时间会随之变慢。如果经常发生，请在设置中降低画质。");

    /// <summary>
    /// W A S D stays in Latin letters in all languages, while the punctuation follows each one:
    /// French puts a space before the colon and Chinese uses a full-width one. Code should not
    /// split the hint at ":".
    /// </summary>
    public static readonly Localized MoveHintPC = new(
        "W A S D: walk", "W A S D: ходьба", "W A S D: andar", "W A S D: andar", "W A S D: المشي", "W A S D: चलें", "W A S D: yürü",
        "W A S D: 移動", "W A S D : marcher", "W A S D: jalan", "W A S D: gehen", "W A S D: cammina", "W A S D：行走");

    /// <summary>
    /// Pairs with ShootHintMobile. Russian shortens the button to ЛКМ, the usual abbreviation for
    /// the left mouse button.
    /// </summary>
    public static readonly Localized ShootHintPC = new(
        "Left click: throw a ball", "ЛКМ: бросить шар", "Clic izquierdo: lanzar una bola", "Clique esquerdo: lançar uma bola", "النقر الأيسر: ارمِ كرة", "बायाँ क्लिक: गेंद फेंकें", "Sol tık: top at",
        "左クリック: ボールを投げる", "Clic gauche : lancer une boule", "Klik kiri: lempar bola", "Linksklick: Kugel werfen", "Clic sinistro: lancia una palla", "左键：投出球");

    /// <summary>
    /// The key's name is translated along with the action, as in Leertaste or Пробел, so it can't
    /// be swapped for a key name in code.
    /// </summary>
    public static readonly Localized JumpHintPC = new(
        "Space: jump", "Пробел: прыжок", "Espacio: saltar", "Espaço: pular", "المسافة: القفز", "स्पेस: कूदें", "Boşluk: zıpla",
        "スペース: ジャンプ", "Espace : sauter", "Spasi: lompat", "Leertaste: springen", "Spazio: salta", "空格：跳跃");

    /// <summary>
    /// Touch half of MoveHintPC; it relies on an on-screen stick being visible.
    /// </summary>
    public static readonly Localized MoveHintMobile = new(
        "Drag the stick to walk", "Двигайте джойстик, чтобы идти", "Arrastra el joystick para andar", "Arraste o joystick para andar", "اسحب العصا للمشي", "चलने के लिए स्टिक खींचें", "Yürümek için çubuğu sürükle",
        "スティックをドラッグして移動", "Glissez le joystick pour marcher", "Geser joystick untuk berjalan", "Zieh den Stick, um zu gehen", "Trascina la levetta per camminare", "拖动摇杆行走");

    /// <summary>
    /// Touch half of ShootHintPC: a tap stands in for the left click.
    /// </summary>
    public static readonly Localized ShootHintMobile = new(
        "Tap to throw a ball", "Коснитесь, чтобы бросить шар", "Toca para lanzar una bola", "Toque para lançar uma bola", "المس لرمي كرة", "गेंद फेंकने के लिए टैप करें", "Top atmak için dokun",
        "タップしてボールを投げる", "Touchez pour lancer une boule", "Ketuk untuk melempar bola", "Tippe, um eine Kugel zu werfen", "Tocca per lanciare una palla", "点击投出球");

    /// <summary>
    /// Quotes the caption of the jump button in each language, such as ПРЫЖОК, SALTAR or ZIPLA. If
    /// that caption changes, this hint must follow, or it names a button the player can't find.
    /// </summary>
    public static readonly Localized JumpHintMobile = new(
        "Press JUMP to jump", "Нажмите ПРЫЖОК, чтобы прыгнуть", "Pulsa SALTAR para saltar", "Toque em PULAR para pular", "اضغط قفز للقفز", "कूदने के लिए कूदें दबाएँ", "Zıplamak için ZIPLA'ya bas",
        "ジャンプを押して跳ぶ", "Appuyez sur SAUTER pour sauter", "Tekan LOMPAT untuk melompat", "Drück SPRINGEN, um zu springen", "Premi SALTA per saltare", "按“跳”跳跃");

    /// <summary>
    /// Short name of the effect; RainHint explains how to set it off.
    /// </summary>
    public static readonly Localized RainButton = new(
        "Ball rain", "Дождь из шаров", "Lluvia de bolas", "Chuva de bolas", "مطر الكرات", "गेंदों की बारिश", "Top yağmuru",
        "ボールの雨", "Pluie de boules", "Hujan bola", "Kugelregen", "Pioggia di palle", "球雨");

    /// <summary>
    /// Says that walking in is the trigger, not a press or a shot, so it must change if the trigger
    /// does.
    /// </summary>
    public static readonly Localized RainHint = new(
        "Walk in to call down a ball rain", "Войдите, чтобы вызвать дождь из шаров", "Entra para llamar una lluvia de bolas", "Entre para chamar uma chuva de bolas", "ادخل لاستدعاء مطر الكرات", "गेंदों की बारिश बुलाने के लिए अंदर जाएँ", "Top yağmuru için içeri gir",
        "中に入るとボールの雨が降る", "Entrez pour faire pleuvoir des boules", "Masuk untuk memanggil hujan bola", "Tritt ein, um einen Kugelregen zu rufen", "Entra per chiamare una pioggia di palle", "走进来召唤球雨");
}
