namespace Rubble.Content.Texts;

/// <summary>The words of the in-level overlay and the loading curtain.</summary>
public static class HudTexts
{
    public static readonly Localized Controls = new(
        "Mouse: look   W A S D: walk   Space: jump   Left click: shoot   Right mouse: zoom",
        "Мышь: обзор   W A S D: ходьба   Пробел: прыжок   ЛКМ: выстрел   ПКМ: прицел",
        "Ratón: mirar   W A S D: andar   Espacio: saltar   Clic izquierdo: disparar   Botón derecho: zoom",
        "Mouse: olhar   W A S D: andar   Espaço: pular   Clique esquerdo: atirar   Botão direito: zoom",
        "الفأرة: النظر   W A S D: المشي   المسافة: القفز   النقر الأيسر: الرمي   الزر الأيمن: التكبير",
        "माउस: देखें   W A S D: चलें   स्पेस: कूदें   बायाँ क्लिक: फेंकें   दायाँ बटन: ज़ूम",
        "Fare: bak   W A S D: yürü   Boşluk: zıpla   Sol tık: at   Sağ tuş: yakınlaştır",
        "マウス: 視点   W A S D: 移動   スペース: ジャンプ   左クリック: 投げる   右ボタン: ズーム",
        "Souris : regarder   W A S D : marcher   Espace : sauter   Clic gauche : tirer   Clic droit : zoom",
        "Mouse: lihat   W A S D: jalan   Spasi: lompat   Klik kiri: tembak   Tombol kanan: zoom",
        "Maus: umsehen   W A S D: gehen   Leertaste: springen   Linksklick: werfen   Rechte Taste: zoomen",
        "Mouse: guarda   W A S D: cammina   Spazio: salta   Clic sinistro: tira   Tasto destro: zoom",
        "鼠标：环顾   W A S D：行走   空格：跳跃   左键：投掷   右键：缩放");

    public static readonly Localized JumpButton = new(
        "JUMP", "ПРЫЖОК", "SALTAR", "PULAR", "قفز", "कूदें", "ZIPLA",
        "ジャンプ", "SAUTER", "LOMPAT", "SPRINGEN", "SALTA", "跳");

    public static readonly Localized Loading = new(
        "Bringing the blocks in…", "Подвозим блоки…", "Trayendo los bloques…", "Trazendo os blocos…", "جار إحضار المكعبات…", "ब्लॉक लाए जा रहे हैं…", "Bloklar getiriliyor…",
        "ブロックを運んでいます…", "Les blocs arrivent…", "Membawa balok…", "Die Blöcke kommen…", "Arrivano i blocchi…", "正在运来方块…");
}
