/*
 * Provides the two halves of a control list: Walk to Screenshot name what the player does, and
 * Mouse to JumpButton name the key, mouse or touch input. Nothing in the class pairs them, so one
 * action can be listed with several inputs, for example Jump with Space or with JumpButton. A
 * rebinding therefore means choosing another pair where the list is built, not editing strings
 * here.
 */
namespace Rubble.Content.Texts;

/// <summary>The control help of the settings: what each key, button or gesture does.</summary>
public static class HelpTexts
{
    public static readonly Localized Walk = new(
        "Walk", "Идти", "Caminar", "Andar", "المشي", "चलना", "Yürü",
        "移動", "Marcher", "Berjalan", "Gehen", "Camminare", "移动");

    public static readonly Localized LookAround = new(
        "Look around", "Осмотреться", "Mirar alrededor", "Olhar ao redor", "النظر حولك", "चारों ओर देखना", "Etrafa bak",
        "見回す", "Regarder autour", "Melihat sekeliling", "Umsehen", "Guardarsi intorno", "环顾四周");

    public static readonly Localized LaunchBall = new(
        "Launch a ball", "Бросить шар", "Lanzar una bola", "Lançar uma bola", "رمي كرة", "गेंद फेंकना", "Top fırlat",
        "ボールを投げる", "Lancer une balle", "Lempar bola", "Ball werfen", "Lanciare una palla", "发射球");

    /// <summary>
    /// English, Russian, Spanish and Chinese speak of zooming in only, so the label would not fit
    /// an input that also zooms out.
    /// </summary>
    public static readonly Localized Zoom = new(
        "Zoom in", "Приблизить", "Acercar", "Aproximar", "تكبير", "ज़ूम करना", "Yakınlaştır",
        "ズーム", "Zoomer", "Perbesar", "Heranzoomen", "Ingrandire", "放大");

    public static readonly Localized Jump = new(
        "Jump", "Прыжок", "Saltar", "Pular", "القفز", "कूदना", "Zıpla",
        "ジャンプ", "Sauter", "Lompat", "Springen", "Saltare", "跳跃");

    /// <summary>
    /// Names the action and so belongs beside an input; the heading for a game that has already
    /// stopped is EndGameTexts.Paused.
    /// </summary>
    public static readonly Localized Pause = new(
        "Pause", "Пауза", "Pausa", "Pausa", "إيقاف مؤقت", "रोकना", "Duraklat",
        "ポーズ", "Pause", "Jeda", "Pause", "Pausa", "暂停");

    public static readonly Localized Screenshot = new(
        "Screenshot", "Снимок экрана", "Captura de pantalla", "Captura de tela", "لقطة شاشة", "स्क्रीनशॉट", "Ekran görüntüsü",
        "スクリーンショット", "Capture d’écran", "Tangkapan layar", "Bildschirmfoto", "Istantanea", "截图");

    /// <summary>
    /// English, Portuguese, Indonesian and Italian all read Mouse; the repeats are the usual words
    /// in those languages, not missing translations.
    /// </summary>
    public static readonly Localized Mouse = new(
        "Mouse", "Мышь", "Ratón", "Mouse", "الفأرة", "माउस", "Fare",
        "マウス", "Souris", "Mouse", "Maus", "Mouse", "鼠标");

    public static readonly Localized LeftClick = new(
        "Left click", "Левый клик", "Clic izquierdo", "Clique esquerdo", "النقر الأيسر", "बायाँ क्लिक", "Sol tık",
        "左クリック", "Clic gauche", "Klik kiri", "Linksklick", "Clic sinistro", "左键单击");

    /// <summary>
    /// Says hold and not click, so it suits an action that lasts while the button is down, whereas
    /// LeftClick describes a single press. Turning the action into a toggle would need new words in
    /// every language.
    /// </summary>
    public static readonly Localized RightButton = new(
        "Hold right button", "Удерживать правую кнопку", "Mantener botón derecho", "Segurar botão direito", "الضغط مطولا على الزر الأيمن", "दायाँ बटन दबाए रखें", "Sağ tuşu basılı tut",
        "右ボタン長押し", "Maintenir le bouton droit", "Tahan tombol kanan", "Rechte Taste halten", "Tenere premuto il tasto destro", "按住右键");

    public static readonly Localized Space = new(
        "Space", "Пробел", "Espacio", "Espaço", "المسافة", "स्पेस", "Boşluk",
        "スペース", "Espace", "Spasi", "Leertaste", "Spazio", "空格键");

    /// <summary>
    /// Tells the player where the stick is, while GamepadTexts.LeftStick names a part of the
    /// gamepad.
    /// </summary>
    public static readonly Localized LeftStick = new(
        "Stick on the left", "Стик слева", "Palanca izquierda", "Alavanca à esquerda", "العصا اليسرى", "बायाँ स्टिक", "Sol çubuk",
        "左のスティック", "Stick à gauche", "Stik kiri", "Stick links", "Levetta a sinistra", "左侧摇杆");

    public static readonly Localized DragRight = new(
        "Drag on the right", "Провести справа", "Arrastrar a la derecha", "Arrastar à direita", "السحب على اليمين", "दाईं ओर खींचना", "Sağda sürükle",
        "右側をドラッグ", "Glisser à droite", "Geser di kanan", "Rechts wischen", "Trascinare a destra", "在右侧拖动");

    public static readonly Localized Tap = new(
        "Tap", "Касание", "Toque", "Toque", "نقرة", "टैप", "Dokunma",
        "タップ", "Toucher", "Ketuk", "Tippen", "Tocco", "轻点");

    /// <summary>
    /// Describes the button to the reader of the help, while HudTexts.JumpButton is the short
    /// caption for the overlay. The two members share a name, so the class name decides which one
    /// is shown.
    /// </summary>
    public static readonly Localized JumpButton = new(
        "Jump button", "Кнопка прыжка", "Botón de salto", "Botão de pulo", "زر القفز", "जंप बटन", "Zıplama tuşu",
        "ジャンプボタン", "Bouton de saut", "Tombol lompat", "Sprungtaste", "Pulsante di salto", "跳跃按钮");
}
