/*
 * Translates catalogue identifiers into display names for levels, skins and balls. Each name is a
 * static field, the ById table ties an identifier to one of them, and NameOf is the lookup over
 * that table. Levels have only a number in their identifiers, whereas skins and balls carry a
 * word, so the link between a level and its name exists nowhere but in the table. A new item needs
 * both a field and an entry; without the entry NameOf returns null even though the field exists.
 */
namespace Rubble.Content.Texts;

/// <summary>The names of the levels, skins and balls the menu lists, looked up by the item's identifier.</summary>
public static class CatalogueTexts
{
    /// <summary>
    /// Reached through Level_1. The level fields stand in level order, but it is the table that
    /// assigns the numbers, so reordering these fields among themselves renames no level.
    /// </summary>
    public static readonly Localized MeadowKeep = new(
        "Meadow Keep", "Луговая крепость", "Fortaleza del prado", "Forte do prado", "حصن المرج", "घास का किला",
        "Çayır Kalesi", "草原の砦", "Donjon du pré", "Benteng Padang", "Wiesenburg", "Rocca del prato", "草原要塞");

    public static readonly Localized Riverside = new(
        "Riverside", "У реки", "Orilla del río", "Beira-rio", "ضفة النهر", "नदी किनारा",
        "Nehir Kıyısı", "川辺", "Bord de rivière", "Tepi Sungai", "Flussufer", "Riva del fiume", "河畔");

    public static readonly Localized Quarry = new(
        "Old Quarry", "Старый карьер", "Vieja cantera", "Velha pedreira", "المحجر القديم", "पुरानी खदान",
        "Eski Taş Ocağı", "古い石切り場", "Vieille carrière", "Tambang Tua", "Alter Steinbruch", "Vecchia cava", "旧采石场");

    public static readonly Localized Harbour = new(
        "Harbour Town", "Портовый город", "Pueblo del puerto", "Vila do porto", "مدينة الميناء", "बंदरगाह नगर",
        "Liman Kasabası", "港町", "Ville portuaire", "Kota Pelabuhan", "Hafenstadt", "Città del porto", "港口小镇");

    public static readonly Localized FrozenFort = new(
        "Frozen Fort", "Ледяной форт", "Fuerte helado", "Forte gelado", "الحصن المتجمد", "जमा हुआ दुर्ग",
        "Donmuş Kale", "凍てつく砦", "Fort gelé", "Benteng Beku", "Eisfestung", "Forte ghiacciato", "冰封堡垒");

    public static readonly Localized DesertTemple = new(
        "Desert Temple", "Храм в пустыне", "Templo del desierto", "Templo do deserto", "معبد الصحراء", "रेगिस्तानी मंदिर",
        "Çöl Tapınağı", "砂漠の神殿", "Temple du désert", "Kuil Gurun", "Wüstentempel", "Tempio del deserto", "沙漠神殿");

    public static readonly Localized SkyTowers = new(
        "Sky Towers", "Небесные башни", "Torres del cielo", "Torres do céu", "أبراج السماء", "आकाश मीनारें",
        "Gök Kuleleri", "天空の塔", "Tours célestes", "Menara Langit", "Himmelstürme", "Torri del cielo", "天空之塔");

    /// <summary>
    /// Several levels are strongholds, so each language needs words that tell them apart: Turkish
    /// has Çayır Kalesi for Meadow Keep, Donmuş Kale for Frozen Fort and Büyük Hisar here.
    /// </summary>
    public static readonly Localized Citadel = new(
        "The Citadel", "Цитадель", "La ciudadela", "A cidadela", "القلعة الكبرى", "महादुर्ग",
        "Büyük Hisar", "大城塞", "La citadelle", "Sang Benteng", "Die Zitadelle", "La cittadella", "大城堡");

    /// <summary>
    /// Its identifier is Skin_Default, not Skin_Classic, so a lookup built from the displayed word
    /// or the field name finds nothing.
    /// </summary>
    public static readonly Localized SkinClassic = new(
        "Classic", "Классика", "Clásico", "Clássico", "كلاسيكي", "क्लासिक", "Klasik",
        "クラシック", "Classique", "Klasik", "Klassisch", "Classico", "经典");

    public static readonly Localized SkinForest = new(
        "Forest", "Лес", "Bosque", "Floresta", "الغابة", "जंगल", "Orman",
        "森", "Forêt", "Hutan", "Wald", "Foresta", "森林");

    /// <summary>
    /// Spanish and Portuguese share the word Brasa. Both must still be written, because every
    /// language has its own position and a missing string would not compile.
    /// </summary>
    public static readonly Localized SkinEmber = new(
        "Ember", "Угли", "Brasa", "Brasa", "الجمر", "अंगारा", "Kor",
        "残り火", "Braise", "Bara", "Glut", "Brace", "余烬");

    public static readonly Localized SkinFrost = new(
        "Frost", "Иней", "Escarcha", "Geada", "الصقيع", "पाला", "Ayaz",
        "霜", "Givre", "Embun Beku", "Frost", "Brina", "冰霜");

    public static readonly Localized SkinRoyal = new(
        "Royal", "Королевский", "Real", "Real", "ملكي", "शाही", "Kraliyet",
        "ロイヤル", "Royal", "Bangsawan", "Königlich", "Regale", "皇家");

    public static readonly Localized SkinCandy = new(
        "Candy", "Леденец", "Caramelo", "Doce", "الحلوى", "कैंडी", "Şeker",
        "キャンディ", "Bonbon", "Permen", "Zuckerstange", "Caramella", "糖果");

    public static readonly Localized SkinNight = new(
        "Starry Night", "Звёздная ночь", "Noche estrellada", "Noite estrelada", "ليلة مرصعة بالنجوم", "तारों भरी रात",
        "Yıldızlı Gece", "星空", "Nuit étoilée", "Malam Berbintang", "Sternennacht", "Notte stellata", "星夜");

    public static readonly Localized BallStone = new(
        "Stone ball", "Каменный шар", "Bola de piedra", "Bola de pedra", "كرة حجرية", "पत्थर की गेंद", "Taş top",
        "石の玉", "Boulet de pierre", "Bola batu", "Steinkugel", "Palla di pietra", "石球");

    public static readonly Localized BallIron = new(
        "Iron ball", "Чугунное ядро", "Bola de hierro", "Bola de ferro", "كرة حديدية", "लोहे की गेंद", "Demir gülle",
        "鉄球", "Boulet de fer", "Bola besi", "Eisenkugel", "Palla di ferro", "铁球");

    /// <summary>
    /// Spanish, Portuguese, Turkish and Italian all read Bomba, and French and German both read
    /// Bombe; the repeats are real translations, not slips of copying.
    /// </summary>
    public static readonly Localized BallBomb = new(
        "Bomb", "Бомба", "Bomba", "Bomba", "قنبلة", "बम", "Bomba",
        "爆弾", "Bombe", "Bom", "Bombe", "Bomba", "炸弹");

    public static readonly Localized BallSwift = new(
        "Swift shot", "Быстрый выстрел", "Tiro veloz", "Tiro veloz", "طلقة سريعة", "तेज़ गोली", "Hızlı atış",
        "速射弾", "Tir rapide", "Tembakan kilat", "Schnellschuss", "Colpo rapido", "疾速弹");

    public static readonly Localized BallBoulder = new(
        "Boulder", "Валун", "Peñasco", "Pedregulho", "صخرة", "शिलाखंड", "Kaya",
        "大岩", "Rocher", "Batu besar", "Felsbrocken", "Macigno", "巨石");

    /// <summary>
    /// Must stay below the name fields: static initialisers run in textual order, so a table placed
    /// above them would store nulls. Ordinal comparison makes identifiers match by exact case:
    /// Level_3 gives Quarry, shown in English as Old Quarry, while level_3 gives null. The indexer
    /// form of the initialiser lets a repeated key replace the earlier entry without an error, so
    /// check that a new key is unique. A null identifier makes the lookup throw instead of
    /// returning null.
    /// </summary>
    private static readonly Dictionary<string, Localized> ById = new(StringComparer.Ordinal)
    {
        ["Level_1"] = MeadowKeep, ["Level_2"] = Riverside, ["Level_3"] = Quarry, ["Level_4"] = Harbour,
        ["Level_5"] = FrozenFort, ["Level_6"] = DesertTemple, ["Level_7"] = SkyTowers, ["Level_8"] = Citadel,
        ["Skin_Default"] = SkinClassic, ["Skin_Forest"] = SkinForest, ["Skin_Ember"] = SkinEmber,
        ["Skin_Frost"] = SkinFrost, ["Skin_Royal"] = SkinRoyal, ["Skin_Candy"] = SkinCandy, ["Skin_Night"] = SkinNight,
        ["Ball_Stone"] = BallStone, ["Ball_Iron"] = BallIron, ["Ball_Bomb"] = BallBomb, ["Ball_Swift"] = BallSwift, ["Ball_Boulder"] = BallBoulder,
    };

    /// <summary>The name of a catalogue item, or null for an identifier without one.</summary>
    public static Localized? NameOf(string objectID) => ById.GetValueOrDefault(objectID);
}
