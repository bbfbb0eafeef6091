/*
 * Names the controls of a gamepad and two actions, moving through menus and choosing in a dialog.
 * Other action words, such as Walk and Zoom, are in HelpTexts, so a row of gamepad help can take
 * its two halves from different classes. Nothing here maps a control to an action; that is left to
 * the code that builds the list.
 */
namespace Rubble.Content.Texts;

/// <summary>The gamepad's controls in the control help.</summary>
public static class GamepadTexts
{
    /// <summary>
    /// Differs from HelpTexts.LeftStick, but Spanish and Arabic, among others, have the same string
    /// in both, so a mix-up of the two does not show in those languages.
    /// </summary>
    public static readonly Localized LeftStick = new(
        "Left stick", "Левый стик", "Palanca izquierda", "Analógico esquerdo", "العصا اليسرى", "बायाँ स्टिक", "Sol analog",
        "左スティック", "Joystick gauche", "Stik kiri", "Linker Stick", "Levetta sinistra", "左摇杆");

    public static readonly Localized RightStick = new(
        "Right stick", "Правый стик", "Palanca derecha", "Analógico direito", "العصا اليمنى", "दायाँ स्टिक", "Sağ analog",
        "右スティック", "Joystick droit", "Stik kanan", "Rechter Stick", "Levetta destra", "右摇杆");

    public static readonly Localized RightTrigger = new(
        "Right trigger", "Правый курок", "Gatillo derecho", "Gatilho direito", "الزناد الأيمن", "दायाँ ट्रिगर", "Sağ tetik",
        "右トリガー", "Gâchette droite", "Pelatuk kanan", "Rechter Trigger", "Grilletto destro", "右扳机");

    public static readonly Localized LeftTrigger = new(
        "Left trigger", "Левый курок", "Gatillo izquierdo", "Gatilho esquerdo", "الزناد الأيسر", "बायाँ ट्रिगर", "Sol tetik",
        "左トリガー", "Gâchette gauche", "Pelatuk kiri", "Linker Trigger", "Grilletto sinistro", "左扳机");

    /// <summary>
    /// One label covers three controls. A and B stay Latin letters in every language, even inside
    /// the Arabic string, which is written in reading order because Localized converts it to its
    /// stored form itself.
    /// </summary>
    public static readonly Localized Dpad = new(
        "D-pad, A, B", "Крестовина, A, B", "Cruceta, A, B", "Direcional, A, B", "أزرار الاتجاه، A، B", "डी-पैड, A, B", "Yön tuşları, A, B",
        "十字キー、A、B", "Croix directionnelle, A, B", "D-pad, A, B", "Steuerkreuz, A, B", "Croce direzionale, A, B", "方向键、A、B");

    public static readonly Localized MoveThroughMenus = new(
        "Move through menus", "Перемещение по меню", "Moverse por los menús", "Navegar pelos menus", "التنقل في القوائم",
        "मेनू में चलना", "Menülerde gezin", "メニューを移動", "Parcourir les menus", "Menjelajah menu",
        "Durch Menüs gehen", "Muoversi nei menu", "在菜单中移动");

    public static readonly Localized DialogChoice = new(
        "Choose in a dialog", "Выбор в диалоге", "Elegir en un diálogo", "Escolher no diálogo", "الاختيار في الحوار", "संवाद में चुनना",
        "Diyalogda seç", "会話で選ぶ", "Choisir dans un dialogue", "Memilih dalam dialog", "Im Dialog wählen", "Scegliere nel dialogo", "在对话中选择");
}
