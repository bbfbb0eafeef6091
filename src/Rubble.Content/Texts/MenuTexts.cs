namespace Rubble.Content.Texts;

/// <summary>The first scene's menu: its buttons and the wallet.</summary>
public static class MenuTexts
{
    public static readonly Localized PlayLevel = new(
        "Play Level {0}", "Играть: уровень {0}", "Jugar nivel {0}", "Jogar fase {0}", "العب المستوى {0}", "स्तर {0} खेलें", "{0}. bölümü oyna",
        "レベル{0}をプレイ", "Jouer le niveau {0}", "Main level {0}", "Level {0} spielen", "Gioca il livello {0}", "开始第{0}关");

    public static readonly Localized Ball = new(
        "Ball: {0}", "Шар: {0}", "Bola: {0}", "Bola: {0}", "الكرة: {0}", "गेंद: {0}", "Top: {0}",
        "ボール：{0}", "Balle : {0}", "Bola: {0}", "Kugel: {0}", "Palla: {0}", "球：{0}");

    public static readonly Localized Stone = new(
        "Stone", "Камень", "Piedra", "Pedra", "حجر", "पत्थर", "Taş",
        "石", "Pierre", "Batu", "Stein", "Pietra", "石头");

    public static readonly Localized Iron = new(
        "Iron", "Железо", "Hierro", "Ferro", "حديد", "लोहा", "Demir",
        "鉄", "Fer", "Besi", "Eisen", "Ferro", "铁");

    public static readonly Localized Bomb = new(
        "Bomb", "Бомба", "Bomba", "Bomba", "قنبلة", "बम", "Bomba",
        "爆弾", "Bombe", "Bom", "Bombe", "Bomba", "炸弹");

    public static readonly Localized Swift = new(
        "Swift", "Быстрый", "Veloz", "Veloz", "سريعة", "तेज़", "Hızlı",
        "高速", "Rapide", "Cepat", "Flink", "Rapida", "疾速");

    public static readonly Localized RendererDemo = new(
        "Renderer demo", "Демонстрация графики", "Demostración gráfica", "Demonstração gráfica", "عرض الرسومات", "ग्राफ़िक्स डेमो", "Grafik demosu",
        "描画デモ", "Démo graphique", "Demo grafis", "Grafikdemo", "Demo grafica", "画面演示");

    public static readonly Localized Sandbox = new(
        "Sandbox", "Песочница", "Modo libre", "Modo livre", "البناء الحر", "सैंडबॉक्स", "Serbest mod",
        "サンドボックス", "Bac à sable", "Mode bebas", "Sandkasten", "Modalità libera", "沙盒");

    public static readonly Localized PlayYourBuilding = new(
        "Play your building", "Играть на своей постройке", "Juega tu construcción", "Jogar sua construção", "العب في بنائك", "अपनी इमारत पर खेलें", "Yapını oyna",
        "自分の建物で遊ぶ", "Jouer votre construction", "Mainkan bangunanmu", "Eigenes Bauwerk spielen", "Gioca la tua costruzione", "玩你的建筑");

    public static readonly Localized Soon = new(
        "{0} (soon)", "{0} (скоро)", "{0} (pronto)", "{0} (em breve)", "{0} (قريبا)", "{0} (जल्द)", "{0} (yakında)",
        "{0}（近日公開）", "{0} (bientôt)", "{0} (segera)", "{0} (bald)", "{0} (presto)", "{0}（即将推出）");

    public static readonly Localized Wallet = new(
        "Wallet: {0}", "Кошелёк: {0}", "Monedero: {0}", "Carteira: {0}", "المحفظة: {0}", "बटुआ: {0}", "Cüzdan: {0}",
        "所持金：{0}", "Portefeuille : {0}", "Dompet: {0}", "Guthaben: {0}", "Portafoglio: {0}", "钱包：{0}");
}
