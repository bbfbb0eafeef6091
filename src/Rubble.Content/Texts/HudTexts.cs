namespace Rubble.Content.Texts;

/// <summary>The level's overlay and the loading curtain.</summary>
public static class HudTexts
{
    public static readonly Localized ControlsHint = new(
        "Mouse: look   W A S D: walk   Space: jump   Left click: shoot   Right mouse: zoom",
        "Мышь: обзор   W A S D: ходьба   Пробел: прыжок   Левый клик: бросок   Правая кнопка: приближение",
        "Ratón: mirar   W A S D: caminar   Espacio: saltar   Clic izquierdo: lanzar   Botón derecho: zoom",
        "Mouse: olhar   W A S D: andar   Espaço: pular   Clique esquerdo: lançar   Botão direito: zoom",
        "الفأرة: النظر   W A S D: المشي   المسافة: القفز   النقر الأيسر: الرمي   الزر الأيمن: التكبير",
        "माउस: देखना   W A S D: चलना   स्पेस: कूदना   बायाँ क्लिक: फेंकना   दायाँ बटन: ज़ूम",
        "Fare: bakış   W A S D: yürü   Boşluk: zıpla   Sol tık: fırlat   Sağ tuş: yakınlaştır",
        "マウス：視点   W A S D：移動   スペース：ジャンプ   左クリック：投げる   右ボタン：ズーム",
        "Souris : regarder   W A S D : marcher   Espace : sauter   Clic gauche : lancer   Bouton droit : zoom",
        "Mouse: melihat   W A S D: berjalan   Spasi: lompat   Klik kiri: lempar   Tombol kanan: perbesar",
        "Maus: umsehen   W A S D: gehen   Leertaste: springen   Linksklick: werfen   Rechte Taste: zoomen",
        "Mouse: guardare   W A S D: camminare   Spazio: saltare   Clic sinistro: lanciare   Tasto destro: zoom",
        "鼠标：环顾   W A S D：移动   空格键：跳跃   左键：发射   右键：放大");

    public static readonly Localized JumpButton = new(
        "JUMP", "ПРЫЖОК", "SALTAR", "PULAR", "قفز", "कूदें", "ZIPLA",
        "ジャンプ", "SAUTER", "LOMPAT", "SPRINGEN", "SALTA", "跳");

    public static readonly Localized Loading = new(
        "Bringing the blocks in…", "Подвозим блоки…", "Trayendo los bloques…", "Trazendo os blocos…", "جار إحضار المكعبات…", "ब्लॉक लाए जा रहे हैं…", "Bloklar getiriliyor…",
        "ブロックを運んでいます…", "Les blocs arrivent…", "Membawa balok…", "Die Blöcke kommen…", "Arrivano i blocchi…", "正在运来方块…");
}
