/*
 * Holds the wording of the achievements as pairs of static fields, one ending in Name and one in
 * Description, with no logic that checks a condition or grants a reward. Each field passes
 * thirteen strings to Localized by position: English, Russian, Spanish, Portuguese, Arabic, Hindi,
 * Turkish, Japanese, French, Indonesian, German, Italian, Chinese. Only the position says which
 * language a string is in, so two swapped strings would compile and show up in the wrong
 * languages. Counts and reward names are written inside the sentences, so a changed rule means
 * editing all thirteen.
 */
namespace Rubble.Content.Texts;

/// <summary>Each achievement's name and what it asks of the player.</summary>
public static class AchievementEntryTexts
{
    /// <summary>
    /// The names break after the Turkish string, seven and then six, which makes a missing language
    /// easy to spot. Descriptions break wherever their length requires.
    /// </summary>
    public static readonly Localized GiftName = new(
        "Festive gift", "Праздничный подарок", "Regalo festivo", "Presente festivo", "هدية العيد", "त्योहार का तोहफ़ा", "Bayram hediyesi",
        "お祝いのプレゼント", "Cadeau de fête", "Hadiah perayaan", "Festgeschenk", "Regalo di festa", "节日礼物");

    /// <summary>
    /// The outfit's name is translated inside each sentence, for example Caramelo in Spanish and
    /// Zuckerstange in German. Nothing links it to the outfit itself, so renaming the outfit means
    /// editing this text by hand.
    /// </summary>
    public static readonly Localized GiftDescription = new(
        "Start the game: the Candy outfit is waiting for you.", "Запустите игру: вас ждёт наряд «Леденец».", "Inicia el juego: te espera el traje Caramelo.",
        "Inicie o jogo: a roupa Doce espera por você.", "ابدأ اللعبة: زي الحلوى بانتظارك.", "खेल शुरू करें: कैंडी पोशाक आपका इंतज़ार कर रही है।",
        "Oyunu başlat: Şeker kıyafeti seni bekliyor.", "ゲームを始めよう：キャンディの衣装が待っています。", "Lance le jeu : la tenue Bonbon t'attend.",
        "Mulai permainan: pakaian Permen menantimu.", "Starte das Spiel: Das Zuckerstange-Outfit wartet auf dich.", "Avvia il gioco: ti aspetta il vestito Caramella.",
        "启动游戏：糖果服装正在等你。");

    /// <summary>
    /// Japanese and Chinese count large numbers in units of ten thousand, so 50万 and 五十万 are 50 ×
    /// 10,000 = 500,000, the same amount as the other languages give.
    /// </summary>
    public static readonly Localized BigScoreName = new(
        "Half a million", "Полмиллиона", "Medio millón", "Meio milhão", "نصف مليون", "आधा मिलियन", "Yarım milyon",
        "50万点", "Un demi-million", "Setengah juta", "Eine halbe Million", "Mezzo milione", "五十万");

    /// <summary>
    /// The limit is exclusive: 499999 points are not enough and 500000 are, which agrees with the
    /// name. The score has to come from one level, not from a total over several.
    /// </summary>
    public static readonly Localized BigScoreDescription = new(
        "Score more than 499999 points in one level. Reward: the Starry Night outfit.", "Наберите больше 499999 очков за один уровень. Награда: наряд «Звёздная ночь».",
        "Consigue más de 499999 puntos en un nivel. Premio: el traje Noche estrellada.", "Faça mais de 499999 pontos em uma fase. Prêmio: a roupa Noite estrelada.",
        "اجمع أكثر من 499999 نقطة في مستوى واحد. المكافأة: زي ليلة مرصعة بالنجوم.", "एक स्तर में 499999 से अधिक अंक बनाएँ। इनाम: तारों भरी रात पोशाक।",
        "Bir bölümde 499999 puandan fazla yap. Ödül: Yıldızlı Gece kıyafeti.", "1つのレベルで499999点を超えよう。ごほうび：星空の衣装。",
        "Marque plus de 499999 points dans un niveau. Récompense : la tenue Nuit étoilée.", "Raih lebih dari 499999 poin dalam satu level. Hadiah: pakaian Malam Berbintang.",
        "Erziele in einem Level mehr als 499999 Punkte. Belohnung: das Sternennacht-Outfit.", "Fai più di 499999 punti in un livello. Premio: il vestito Notte stellata.",
        "在一个关卡中得到超过499999分。奖励：星夜服装。");

    /// <summary>
    /// First of three steps for broken blocks, each ten times the last: 100, 1000 and 10000. The
    /// number in the field name repeats the one in the description, so the two should change
    /// together.
    /// </summary>
    public static readonly Localized Blocks100Name = new(
        "Wrecker", "Крушитель", "Destructor", "Destruidor", "المحطِّم", "तोड़ने वाला", "Yıkıcı",
        "壊し屋", "Casseur", "Perusak", "Abrissbirne", "Sfasciatore", "拆迁工");

    /// <summary>
    /// The noun's form depends on the number, so another count can't simply be dropped in: Russian
    /// has 100 блоков, but 101 would need блок and 102 блока.
    /// </summary>
    public static readonly Localized Blocks100Description = new(
        "Break 100 blocks.", "Сломайте 100 блоков.", "Rompe 100 bloques.", "Quebre 100 blocos.", "حطّم 100 كتلة.", "100 ब्लॉक तोड़ें।",
        "100 blok kır.", "ブロックを100個壊そう。", "Casse 100 blocs.", "Hancurkan 100 balok.", "Zerstöre 100 Blöcke.", "Rompi 100 blocchi.", "打碎100个方块。");

    public static readonly Localized Blocks1000Name = new(
        "Demolisher", "Разрушитель", "Demoledor", "Demolidor", "الهادم", "ध्वंसक", "Yerle bir eden",
        "解体のプロ", "Démolisseur", "Penghancur", "Abrissmeister", "Demolitore", "爆破专家");

    /// <summary>
    /// Carries both a count and a reward, so a change to either one touches this text. The sentence
    /// order is the same in each language, condition first and reward second.
    /// </summary>
    public static readonly Localized Blocks1000Description = new(
        "Break 1000 blocks. Reward: the Boulder ball.", "Сломайте 1000 блоков. Награда: шар «Валун».", "Rompe 1000 bloques. Premio: el Peñasco.",
        "Quebre 1000 blocos. Prêmio: o Pedregulho.", "حطّم 1000 كتلة. المكافأة: كرة الصخرة.", "1000 ब्लॉक तोड़ें। इनाम: शिलाखंड गेंद।",
        "1000 blok kır. Ödül: Kaya topu.", "ブロックを1000個壊そう。ごほうび：大岩ボール。", "Casse 1000 blocs. Récompense : le boulet Rocher.",
        "Hancurkan 1000 balok. Hadiah: bola Batu besar.", "Zerstöre 1000 Blöcke. Belohnung: der Felsbrocken.", "Rompi 1000 blocchi. Premio: il Macigno.",
        "打碎1000个方块。奖励：巨石球。");

    /// <summary>
    /// Spanish, Portuguese and Italian share the word Terremoto. The repeats are three separate
    /// languages, and removing one would shift those after it.
    /// </summary>
    public static readonly Localized Blocks10000Name = new(
        "Earthquake", "Землетрясение", "Terremoto", "Terremoto", "الزلزال", "भूकंप", "Deprem",
        "大地震", "Tremblement de terre", "Gempa bumi", "Erdbeben", "Terremoto", "地震");

    /// <summary>
    /// The number is written as plain digits without a thousands separator in each language, Arabic
    /// and Hindi included, so a search for 10000 finds all thirteen.
    /// </summary>
    public static readonly Localized Blocks10000Description = new(
        "Break 10000 blocks.", "Сломайте 10000 блоков.", "Rompe 10000 bloques.", "Quebre 10000 blocos.", "حطّم 10000 كتلة.", "10000 ब्लॉक तोड़ें।",
        "10000 blok kır.", "ブロックを10000個壊そう。", "Casse 10000 blocs.", "Hancurkan 10000 balok.", "Zerstöre 10000 Blöcke.", "Rompi 10000 blocchi.", "打碎10000个方块。");

    public static readonly Localized Barrels10Name = new(
        "Fireworks", "Фейерверк", "Fuegos artificiales", "Fogos de artifício", "الألعاب النارية", "आतिशबाज़ी", "Havai fişek",
        "花火", "Feu d'artifice", "Kembang api", "Feuerwerk", "Fuochi d'artificio", "烟花");

    /// <summary>
    /// Arabic uses the plural براميل after 10, whereas the text for 100 barrels needs the singular
    /// برميل. Copying this sentence for a higher step therefore takes more than a new number.
    /// </summary>
    public static readonly Localized Barrels10Description = new(
        "Set off 10 barrels.", "Подорвите 10 бочек.", "Haz estallar 10 barriles.", "Exploda 10 barris.", "فجّر 10 براميل.", "10 बैरल उड़ाएँ।",
        "10 varil patlat.", "樽を10個爆発させよう。", "Fais exploser 10 barils.", "Ledakkan 10 tong.", "Sprenge 10 Fässer.", "Fai esplodere 10 barili.", "引爆10个木桶。");

    public static readonly Localized Barrels100Name = new(
        "Powder keg", "Пороховая бочка", "Polvorín", "Barril de pólvora", "برميل البارود", "बारूद का ढेर", "Barut fıçısı",
        "火薬庫", "Poudrière", "Tong mesiu", "Pulverfass", "Polveriera", "火药桶");

    public static readonly Localized Barrels100Description = new(
        "Set off 100 barrels.", "Подорвите 100 бочек.", "Haz estallar 100 barriles.", "Exploda 100 barris.", "فجّر 100 برميل.", "100 बैरल उड़ाएँ।",
        "100 varil patlat.", "樽を100個爆発させよう。", "Fais exploser 100 barils.", "Ledakkan 100 tong.", "Sprenge 100 Fässer.", "Fai esplodere 100 barili.", "引爆100个木桶。");

    public static readonly Localized Cats5Name = new(
        "Cat friend", "Друг кошек", "Amigo de los gatos", "Amigo dos gatos", "صديق القطط", "बिल्लियों का दोस्त", "Kedi dostu",
        "ネコの友だち", "Ami des chats", "Sahabat kucing", "Katzenfreund", "Amico dei gatti", "猫咪之友");

    /// <summary>
    /// Japanese and Chinese put a counting word after the number that depends on what is counted:
    /// cats take 匹 and 只, while the barrels and chests take 個 and 个. A sentence reused for another
    /// object needs that word changed too.
    /// </summary>
    public static readonly Localized Cats5Description = new(
        "Free 5 cats from their cages.", "Освободите 5 кошек из клеток.", "Libera 5 gatos de sus jaulas.", "Liberte 5 gatos das jaulas.",
        "حرّر 5 قطط من أقفاصها.", "5 बिल्लियों को पिंजरों से आज़ाद करें।", "5 kediyi kafeslerinden kurtar.", "おりからネコを5匹助けよう。",
        "Libère 5 chats de leurs cages.", "Bebaskan 5 kucing dari kandangnya.", "Befreie 5 Katzen aus ihren Käfigen.", "Libera 5 gatti dalle gabbie.", "从笼子里救出5只猫。");

    public static readonly Localized Cats25Name = new(
        "Cat guardian", "Хранитель кошек", "Guardián felino", "Guardião dos gatos", "حارس القطط", "बिल्लियों का रक्षक", "Kedi koruyucusu",
        "ネコの守り神", "Gardien des chats", "Penjaga kucing", "Katzenhüter", "Custode dei gatti", "猫咪守护者");

    /// <summary>
    /// Going from 5 to 25 changes the Arabic noun from the plural قطط to the singular قطة, while
    /// the Russian кошек fits both numbers.
    /// </summary>
    public static readonly Localized Cats25Description = new(
        "Free 25 cats from their cages.", "Освободите 25 кошек из клеток.", "Libera 25 gatos de sus jaulas.", "Liberte 25 gatos das jaulas.",
        "حرّر 25 قطة من أقفاصها.", "25 बिल्लियों को पिंजरों से आज़ाद करें।", "25 kediyi kafeslerinden kurtar.", "おりからネコを25匹助けよう。",
        "Libère 25 chats de leurs cages.", "Bebaskan 25 kucing dari kandangnya.", "Befreie 25 Katzen aus ihren Käfigen.", "Libera 25 gatti dalle gabbie.", "从笼子里救出25只猫。");

    public static readonly Localized Chests5Name = new(
        "Treasure hunter", "Охотник за сокровищами", "Cazatesoros", "Caçador de tesouros", "صائد الكنوز", "ख़ज़ाने का शिकारी", "Hazine avcısı",
        "トレジャーハンター", "Chasseur de trésors", "Pemburu harta", "Schatzjäger", "Cacciatore di tesori", "寻宝猎人");

    public static readonly Localized Chests5Description = new(
        "Open 5 chests.", "Откройте 5 сундуков.", "Abre 5 cofres.", "Abra 5 baús.", "افتح 5 صناديق.", "5 संदूक खोलें।",
        "5 sandık aç.", "宝箱を5個開けよう。", "Ouvre 5 coffres.", "Buka 5 peti.", "Öffne 5 Truhen.", "Apri 5 forzieri.", "打开5个宝箱。");

    /// <summary>
    /// The names are adapted rather than translated word for word: French Collectionneur and German
    /// Sammler mean a collector, without the greed of the English word. Judge a translation by its
    /// tone, not by matching the English.
    /// </summary>
    public static readonly Localized Chests25Name = new(
        "Hoarder", "Собиратель", "Acaparador", "Colecionador", "جامع الكنوز", "संग्रहकर्ता", "İstifçi",
        "コレクター", "Collectionneur", "Pengumpul", "Sammler", "Accumulatore", "收藏家");

    /// <summary>
    /// After 25 the Arabic noun is singular with an accusative ending, صندوقًا, unlike the plural
    /// صناديق used for 5 chests.
    /// </summary>
    public static readonly Localized Chests25Description = new(
        "Open 25 chests.", "Откройте 25 сундуков.", "Abre 25 cofres.", "Abra 25 baús.", "افتح 25 صندوقًا.", "25 संदूक खोलें।",
        "25 sandık aç.", "宝箱を25個開けよう。", "Ouvre 25 coffres.", "Buka 25 peti.", "Öffne 25 Truhen.", "Apri 25 forzieri.", "打开25个宝箱。");

    public static readonly Localized Levels1Name = new(
        "First victory", "Первая победа", "Primera victoria", "Primeira vitória", "النصر الأول", "पहली जीत", "İlk zafer",
        "初勝利", "Première victoire", "Kemenangan pertama", "Erster Sieg", "Prima vittoria", "首次胜利");

    /// <summary>
    /// The field name has a 1, but no string shows the digit: the count is left to the singular
    /// noun, or spelled out as in Indonesian satu and Chinese 一个.
    /// </summary>
    public static readonly Localized Levels1Description = new(
        "Finish a level.", "Пройдите уровень.", "Termina un nivel.", "Termine uma fase.", "أكمل مستوى.", "एक स्तर पूरा करें।",
        "Bir bölümü bitir.", "レベルをクリアしよう。", "Termine un niveau.", "Selesaikan satu level.", "Schließe ein Level ab.", "Completa un livello.", "完成一个关卡。");

    /// <summary>
    /// Two pairs of languages coincide here: Spanish with Portuguese, and Japanese with Chinese,
    /// which write 征服者 with the same characters.
    /// </summary>
    public static readonly Localized Levels8Name = new(
        "Conqueror", "Завоеватель", "Conquistador", "Conquistador", "الفاتح", "विजेता", "Fatih",
        "征服者", "Conquérant", "Penakluk", "Eroberer", "Conquistatore", "征服者");

    public static readonly Localized Levels8Description = new(
        "Finish 8 levels.", "Пройдите 8 уровней.", "Termina 8 niveles.", "Termine 8 fases.", "أكمل 8 مستويات.", "8 स्तर पूरे करें।",
        "8 bölüm bitir.", "レベルを8回クリアしよう。", "Termine 8 niveaux.", "Selesaikan 8 level.", "Schließe 8 Level ab.", "Completa 8 livelli.", "完成8个关卡。");

    /// <summary>
    /// English, Indonesian and German all read Veteran, and Spanish, Portuguese and Italian all
    /// read Veterano, so the text alone doesn't tell which language a string belongs to.
    /// </summary>
    public static readonly Localized Levels25Name = new(
        "Veteran", "Ветеран", "Veterano", "Veterano", "المحارب القديم", "अनुभवी", "Kıdemli",
        "ベテラン", "Vétéran", "Veteran", "Veteran", "Veterano", "老手");

    public static readonly Localized Levels25Description = new(
        "Finish 25 levels.", "Пройдите 25 уровней.", "Termina 25 niveles.", "Termine 25 fases.", "أكمل 25 مستوى.", "25 स्तर पूरे करें।",
        "25 bölüm bitir.", "レベルを25回クリアしよう。", "Termine 25 niveaux.", "Selesaikan 25 level.", "Schließe 25 Level ab.", "Completa 25 livelli.", "完成25个关卡。");

    public static readonly Localized ArchitectName = new(
        "Architect", "Архитектор", "Arquitecto", "Arquiteto", "المهندس المعماري", "वास्तुकार", "Mimar",
        "建築家", "Architecte", "Arsitek", "Architekt", "Architetto", "建筑师");

    /// <summary>
    /// The sandbox goes by different names: Spanish, Portuguese, Turkish and Indonesian call it a
    /// free mode, and Arabic a building mode. Reuse each language's own term when another text
    /// mentions it. Building alone is not enough by this wording; the construction has to be
    /// played.
    /// </summary>
    public static readonly Localized ArchitectDescription = new(
        "Play a building you made in the sandbox.", "Сыграйте в постройку, созданную в песочнице.", "Juega una construcción hecha en el modo libre.",
        "Jogue uma construção feita no modo livre.", "العب ببناء صنعته في وضع البناء.", "सैंडबॉक्स में बनाई अपनी इमारत खेलें।",
        "Serbest modda yaptığın bir yapıyı oyna.", "サンドボックスで作った建物で遊ぼう。", "Joue une construction faite dans le bac à sable.",
        "Mainkan bangunan buatanmu di mode bebas.", "Spiele ein Bauwerk, das du im Sandkasten gebaut hast.", "Gioca una costruzione fatta nella sandbox.",
        "玩一次你在沙盒中建造的建筑。");

    public static readonly Localized BallStoneName = new(
        "Stone age", "Каменный век", "Edad de piedra", "Idade da pedra", "العصر الحجري", "पाषाण युग", "Taş devri",
        "石器時代", "Âge de pierre", "Zaman batu", "Steinzeit", "Età della pietra", "石器时代");

    /// <summary>
    /// The five ball descriptions ask only for the ball to be loaded; none mentions firing it or
    /// hitting anything.
    /// </summary>
    public static readonly Localized BallStoneDescription = new(
        "Load the Stone ball.", "Зарядите каменный шар.", "Carga la bola de piedra.", "Carregue a bola de pedra.", "حمّل الكرة الحجرية.",
        "पत्थर की गेंद लोड करें।", "Taş topu yükle.", "石の玉をこめよう。", "Charge le boulet de pierre.", "Isi bola batu.",
        "Lade die Steinkugel.", "Carica la palla di pietra.", "装填石球。");

    public static readonly Localized BallIronName = new(
        "Iron will", "Железная воля", "Voluntad de hierro", "Vontade de ferro", "إرادة من حديد", "लौह इच्छाशक्ति", "Demir irade",
        "鉄の意志", "Volonté de fer", "Tekad besi", "Eiserner Wille", "Volontà di ferro", "钢铁意志");

    /// <summary>
    /// The noun for the ball is chosen per ball, not shared: Russian says шар for stone but ядро, a
    /// cannonball, for iron, and Turkish moves from top to gülle in the same way.
    /// </summary>
    public static readonly Localized BallIronDescription = new(
        "Load the Iron ball.", "Зарядите чугунное ядро.", "Carga la bola de hierro.", "Carregue a bola de ferro.", "حمّل الكرة الحديدية.",
        "लोहे की गेंद लोड करें।", "Demir gülleyi yükle.", "鉄球をこめよう。", "Charge le boulet de fer.", "Isi bola besi.",
        "Lade die Eisenkugel.", "Carica la palla di ferro.", "装填铁球。");

    public static readonly Localized BallBombName = new(
        "Bombardier", "Бомбардир", "Bombardero", "Bombardeiro", "المُفجِّر", "बमबारी करने वाला", "Bombacı",
        "爆撃手", "Bombardier", "Pengebom", "Bombenleger", "Bombardiere", "轰炸手");

    public static readonly Localized BallBombDescription = new(
        "Load the Bomb.", "Зарядите бомбу.", "Carga la bomba.", "Carregue a bomba.", "حمّل القنبلة.", "बम लोड करें।", "Bombayı yükle.",
        "爆弾をこめよう。", "Charge la bombe.", "Isi bom.", "Lade die Bombe.", "Carica la bomba.", "装填炸弹。");

    public static readonly Localized BallSwiftName = new(
        "Quick draw", "Быстрая рука", "Mano rápida", "Mão rápida", "اليد السريعة", "फुर्तीला हाथ", "Seri el",
        "早撃ち", "Main rapide", "Tangan cepat", "Schnelle Hand", "Mano veloce", "快手");

    /// <summary>
    /// The ball is called the Swift shot here, while Quick draw is the achievement's own title; the
    /// two are separate names and are translated separately.
    /// </summary>
    public static readonly Localized BallSwiftDescription = new(
        "Load the Swift shot.", "Зарядите быстрый выстрел.", "Carga el tiro veloz.", "Carregue o tiro veloz.", "حمّل الطلقة السريعة.",
        "तेज़ गोली लोड करें।", "Hızlı atışı yükle.", "速射弾をこめよう。", "Charge le tir rapide.", "Isi tembakan kilat.",
        "Lade den Schnellschuss.", "Carica il colpo rapido.", "装填疾速弹。");

    public static readonly Localized BallBoulderName = new(
        "Rolling thunder", "Грохочущий гром", "Trueno rodante", "Trovão rolante", "الرعد المدوي", "गरजता पत्थर", "Yuvarlanan gök gürültüsü",
        "転がる雷鳴", "Tonnerre roulant", "Guntur bergulir", "Rollender Donner", "Tuono rotolante", "滚雷");

    /// <summary>
    /// The same ball is the reward named in Blocks1000Description, and both texts use the same noun
    /// in each language, such as Pedregulho in Portuguese and Macigno in Italian. Renaming the ball
    /// means changing both.
    /// </summary>
    public static readonly Localized BallBoulderDescription = new(
        "Load the Boulder.", "Зарядите валун.", "Carga el peñasco.", "Carregue o pedregulho.", "حمّل الصخرة.", "शिलाखंड लोड करें।",
        "Kayayı yükle.", "大岩をこめよう。", "Charge le rocher.", "Isi batu besar.", "Lade den Felsbrocken.", "Carica il macigno.", "装填巨石。");
}
