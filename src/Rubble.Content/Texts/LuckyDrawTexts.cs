/*
 * Holds the prompts, the result line and the labels of a card game in which the player notes the
 * big prize, shuffles and picks. Each entry passes thirteen translations by position: English,
 * Russian, Spanish, Portuguese, Arabic, Hindi, Turkish, Japanese, French, Indonesian, German,
 * Italian, Chinese. LocalizedRegistry finds the fields by reflection, so they must stay static and
 * typed Localized.
 */
namespace Rubble.Content.Texts;

/// <summary>The words of the lucky draw's card table.</summary>
public static class LuckyDrawTexts
{
    /// <summary>
    /// Only position ties a word to its language, so swapping two arguments still compiles and
    /// shows the wrong language.
    /// </summary>
    public static readonly Localized Title = new(
        "Lucky draw", "Счастливая карта", "Carta de la suerte", "Carta da sorte", "بطاقة الحظ", "किस्मत का पत्ता", "Şans kartı",
        "運だめしカード", "Carte chanceuse", "Kartu keberuntungan", "Glückskarte", "Carta fortunata", "幸运抽卡");

    /// <summary>
    /// Speaks before the shuffle, while the prize can still be seen; Pick takes over afterwards.
    /// </summary>
    public static readonly Localized Deal = new(
        "Keep your eye on the big prize, then shuffle the cards.",
        "Запомните, где главный приз, и перемешайте карты.",
        "Fíjate dónde está el premio gordo y baraja las cartas.",
        "Veja onde está o prêmio maior e embaralhe as cartas.",
        "انتبه لمكان الجائزة الكبرى، ثم اخلط البطاقات.",
        "बड़े इनाम पर नज़र रखें, फिर पत्ते फेंटें।",
        "Büyük ödülün yerini aklında tut, sonra kartları karıştır.",
        "大当たりの場所を覚えたら、カードをシャッフルしよう。",
        "Repérez le gros lot, puis mélangez les cartes.",
        "Ingat letak hadiah besar, lalu kocok kartunya.",
        "Merk dir, wo der Hauptgewinn liegt, dann misch die Karten.",
        "Tieni d'occhio il premio grosso, poi mescola le carte.",
        "记住大奖的位置，然后洗牌。");

    /// <summary>
    /// Calls the prize by the same term as Deal in each language, so change both together.
    /// </summary>
    public static readonly Localized Pick = new(
        "Where is the big prize now? Take a card.",
        "Где теперь главный приз? Выберите карту.",
        "¿Dónde está ahora el premio gordo? Elige una carta.",
        "Onde está o prêmio maior agora? Escolha uma carta.",
        "أين الجائزة الكبرى الآن؟ اختر بطاقة.",
        "अब बड़ा इनाम कहाँ है? एक पत्ता चुनें।",
        "Büyük ödül şimdi nerede? Bir kart seç.",
        "大当たりはどこ？ カードを1枚選ぼう。",
        "Où est le gros lot maintenant ? Choisissez une carte.",
        "Di mana hadiah besarnya sekarang? Pilih satu kartu.",
        "Wo ist der Hauptgewinn jetzt? Nimm eine Karte.",
        "Dov'è ora il premio grosso? Scegli una carta.",
        "大奖现在在哪里？选一张牌。");

    /// <summary>
    /// Carries no amount, so the number won has to be shown apart from this sentence.
    /// </summary>
    public static readonly Localized Won = new(
        "Added to your level score.", "Добавлено к очкам уровня.", "Sumado a la puntuación del nivel.", "Somado à pontuação da fase.",
        "أضيفت إلى نقاط المرحلة.", "स्तर के स्कोर में जोड़ दिया गया।", "Bölüm puanına eklendi.", "レベルのスコアに加算されました。",
        "Ajouté au score du niveau.", "Ditambahkan ke skor level.", "Zum Punktestand des Levels hinzugefügt.", "Aggiunto al punteggio del livello.",
        "已加入本关得分。");

    /// <summary>
    /// Deal tells the player to do this with the same verb, so reword them together.
    /// </summary>
    public static readonly Localized Shuffle = new(
        "Shuffle", "Перемешать", "Barajar", "Embaralhar", "اخلط", "फेंटें", "Karıştır",
        "シャッフル", "Mélanger", "Kocok", "Mischen", "Mescola", "洗牌");

    /// <summary>
    /// Lowercase because it is a unit beside a number; Russian uses the genitive plural, which fits
    /// 5 or 100.
    /// </summary>
    public static readonly Localized Points = new(
        "points", "очков", "puntos", "pontos", "نقطة", "अंक", "puan",
        "ポイント", "points", "poin", "Punkte", "punti", "分");
}
