/*
 * Holds a button caption for use during play and a message for the wait before it.
 */
namespace Rubble.Content.Texts;

/// <summary>The words of the in-level overlay and the loading curtain.</summary>
public static class HudTexts
{
    /// <summary>
    /// The capitals are typed into the strings, so no case conversion is needed for display;
    /// Arabic, Hindi, Japanese and Chinese have no capitals.
    /// </summary>
    public static readonly Localized JumpButton = new(
        "JUMP", "ПРЫЖОК", "SALTAR", "PULAR", "قفز", "कूदें", "ZIPLA",
        "ジャンプ", "SAUTER", "LOMPAT", "SPRINGEN", "SALTA", "跳");

    public static readonly Localized Loading = new(
        "Bringing the blocks in…", "Подвозим блоки…", "Trayendo los bloques…", "Trazendo os blocos…", "جار إحضار المكعبات…", "ब्लॉक लाए जा रहे हैं…", "Bloklar getiriliyor…",
        "ブロックを運んでいます…", "Les blocs arrivent…", "Membawa balok…", "Die Blöcke kommen…", "Arrivano i blocchi…", "正在运来方块…");
}
