/*
 * Supplies the text of the building mode: key help, inventory, building actions and the messages
 * about sharing a building as a code through the clipboard. Copying a code leads to CodeCopied;
 * pasting one leads either to CodeImported or to a message that names the reason for refusal.
 * Refusals of a pasted text state that nothing was changed, so the importing code has to check the
 * whole code before it touches the current building. The fields are independent constants, and
 * choosing the right one is up to the caller.
 */
namespace Rubble.Content.Texts;

/// <summary>The sandbox's words: its help line, the inventory panel, and building codes.</summary>
public static class SandboxTexts
{
    /// <summary>
    /// One line holds five hints parted by three spaces, which keeps them apart without a list. The
    /// letter keys stay Latin, but Shift is Maj in French, Umschalt in German and Maiusc in
    /// Italian. Plain Q and E turn the block about to be placed; with Shift they turn the one
    /// placed last. The range 1–9 uses an en dash, so the font needs that glyph.
    /// </summary>
    public static readonly Localized BuildHelp = new(
        "Left click: place   Q / E: turn   Shift+Q / Shift+E: turn the last block   1–9, wheel: choose   Tab: inventory",
        "ЛКМ: поставить   Q / E: повернуть   Shift+Q / Shift+E: повернуть последний блок   1–9, колесо: выбрать   Tab: инвентарь",
        "Clic izquierdo: colocar   Q / E: girar   Shift+Q / Shift+E: girar el último bloque   1–9, rueda: elegir   Tab: inventario",
        "Clique esquerdo: colocar   Q / E: girar   Shift+Q / Shift+E: girar o último bloco   1–9, roda: escolher   Tab: inventário",
        "النقر الأيسر: وضع   Q / E: تدوير   Shift+Q / Shift+E: تدوير آخر كتلة   1–9، العجلة: اختيار   Tab: المخزون",
        "बायाँ क्लिक: रखें   Q / E: घुमाएँ   Shift+Q / Shift+E: आखिरी ब्लॉक घुमाएँ   1–9, व्हील: चुनें   Tab: इन्वेंटरी",
        "Sol tık: yerleştir   Q / E: döndür   Shift+Q / Shift+E: son bloğu döndür   1–9, tekerlek: seç   Tab: envanter",
        "左クリック: 置く   Q / E: 回す   Shift+Q / Shift+E: 最後のブロックを回す   1–9・ホイール: 選ぶ   Tab: インベントリ",
        "Clic gauche : poser   Q / E : tourner   Maj+Q / Maj+E : tourner le dernier bloc   1–9, molette : choisir   Tab : inventaire",
        "Klik kiri: pasang   Q / E: putar   Shift+Q / Shift+E: putar balok terakhir   1–9, roda: pilih   Tab: inventaris",
        "Linksklick: setzen   Q / E: drehen   Umschalt+Q / Umschalt+E: letzten Block drehen   1–9, Mausrad: wählen   Tab: Inventar",
        "Clic sinistro: piazza   Q / E: ruota   Maiusc+Q / Maiusc+E: ruota l'ultimo blocco   1–9, rotella: scegli   Tab: inventario",
        "左键：放置   Q / E：旋转   Shift+Q / Shift+E：旋转上一个方块   1–9、滚轮：选择   Tab：物品栏");

    /// <summary>
    /// A label without number or colon: the caller adds the count. MenuTexts.Blocks is the
    /// lowercase unit instead, so the two serve different layouts.
    /// </summary>
    public static readonly Localized BlocksLeft = new(
        "Blocks left", "Осталось блоков", "Bloques restantes", "Blocos restantes", "الكتل المتبقية", "बचे ब्लॉक", "Kalan blok",
        "残りブロック", "Blocs restants", "Sisa balok", "Blöcke übrig", "Blocchi rimasti", "剩余方块");

    /// <summary>
    /// BuildHelp names the Tab panel with this same word in all thirteen languages. Rename both, or
    /// the help points to a panel with another title.
    /// </summary>
    public static readonly Localized InventoryTitle = new(
        "Inventory", "Инвентарь", "Inventario", "Inventário", "المخزون", "इन्वेंटरी", "Envanter",
        "インベントリ", "Inventaire", "Inventaris", "Inventar", "Inventario", "物品栏");

    /// <summary>
    /// Depends on the layout: it says the hotbar is below, so moving the bar makes the text wrong
    /// in all languages. The cells it speaks of are the ones BuildHelp says to choose with 1–9 or
    /// the wheel.
    /// </summary>
    public static readonly Localized InventoryHint = new(
        "Drag a block onto a cell of the hotbar below",
        "Перетащите блок в ячейку панели внизу",
        "Arrastra un bloque a una casilla de la barra de abajo",
        "Arraste um bloco para uma casa da barra abaixo",
        "اسحب كتلة إلى خانة في الشريط بالأسفل",
        "किसी ब्लॉक को नीचे की पट्टी के खाने में खींचें",
        "Bir bloğu aşağıdaki çubuğun bir hücresine sürükleyin",
        "ブロックを下のホットバーのマスへドラッグしてください",
        "Faites glisser un bloc sur une case de la barre du bas",
        "Seret balok ke kotak bilah di bawah",
        "Zieh einen Block auf ein Feld der Leiste unten",
        "Trascina un blocco su una casella della barra in basso",
        "将方块拖到下方快捷栏的格子里");

    /// <summary>
    /// Matches MenuTexts.Play except in Chinese, where this one reads 开玩 and the menu's reads 开始.
    /// Merging the two would change what Chinese players see.
    /// </summary>
    public static readonly Localized Play = new(
        "Play", "Играть", "Jugar", "Jogar", "العب", "खेलें", "Oyna",
        "プレイ", "Jouer", "Main", "Spielen", "Gioca", "开玩");

    /// <summary>
    /// Japanese and Chinese share 保存, in places eight and thirteen, and both must stay. Saved is
    /// the message that confirms the action.
    /// </summary>
    public static readonly Localized Save = new(
        "Save", "Сохранить", "Guardar", "Salvar", "حفظ", "सहेजें", "Kaydet",
        "保存", "Enregistrer", "Simpan", "Speichern", "Salva", "保存");

    /// <summary>
    /// The counterpart of Save, for a stored building; a building that arrives as a code goes
    /// through PasteCode instead.
    /// </summary>
    public static readonly Localized Load = new(
        "Load", "Загрузить", "Cargar", "Carregar", "تحميل", "लोड करें", "Yükle",
        "読み込む", "Charger", "Muat", "Laden", "Carica", "读取");

    /// <summary>
    /// Applies to the whole building, which Japanese spells out as "erase everything". ClearConfirm
    /// exists so that one press need not be enough to lose the work.
    /// </summary>
    public static readonly Localized Clear = new(
        "Clear", "Очистить", "Vaciar", "Limpar", "مسح", "साफ़ करें", "Temizle",
        "全部消す", "Effacer", "Kosongkan", "Leeren", "Svuota", "清空");

    /// <summary>
    /// Doesn't say what is about to be lost, so it makes sense only in the place of Clear or right
    /// beside it. Keep it about as short as Clear if both share one button.
    /// </summary>
    public static readonly Localized ClearConfirm = new(
        "Sure?", "Точно?", "¿Seguro?", "Certeza?", "متأكد؟", "पक्का?", "Emin misin?",
        "本当に？", "Sûr ?", "Yakin?", "Sicher?", "Sicuro?", "确定？");

    /// <summary>
    /// Names the place the button leads to, not an action, and says nothing about saving the
    /// building first.
    /// </summary>
    public static readonly Localized MainMenu = new(
        "Main menu", "Главное меню", "Menú principal", "Menu principal", "القائمة الرئيسية", "मुख्य मेनू", "Ana menü",
        "メインメニュー", "Menu principal", "Menu utama", "Hauptmenü", "Menu principale", "主菜单");

    /// <summary>
    /// The field speaks of sharing, but the text promises only a copy. The code goes to the
    /// clipboard, and CodeCopied then tells the player to pass it on.
    /// </summary>
    public static readonly Localized ShareCode = new(
        "Copy code", "Копировать код", "Copiar código", "Copiar código", "نسخ الرمز", "कोड कॉपी करें", "Kodu kopyala",
        "コードをコピー", "Copier le code", "Salin kode", "Code kopieren", "Copia codice", "复制代码");

    /// <summary>
    /// Takes its input from the clipboard, as CodeEmpty makes plain. The result is CodeImported on
    /// success, or one of the messages from CodeEmpty to CodeBadPlacement.
    /// </summary>
    public static readonly Localized PasteCode = new(
        "Paste code", "Вставить код", "Pegar código", "Colar código", "لصق الرمز", "कोड चिपकाएँ", "Kodu yapıştır",
        "コードを貼り付け", "Coller un code", "Tempel kode", "Code einfügen", "Incolla codice", "粘贴代码");

    /// <summary>
    /// Confirms Save, so it should appear only once the write has succeeded; shown earlier, it
    /// would claim a building is stored when it may not be.
    /// </summary>
    public static readonly Localized Saved = new(
        "Building saved.", "Постройка сохранена.", "Construcción guardada.", "Construção salva.", "تم حفظ البناء.", "इमारत सहेजी गई।", "Yapı kaydedildi.",
        "建物を保存しました。", "Construction enregistrée.", "Bangunan disimpan.", "Bauwerk gespeichert.", "Costruzione salvata.", "建筑已保存。");

    /// <summary>
    /// Ends with a colon in each language, so the code itself is expected right after it. Japanese
    /// and Chinese use the full-width colon and French puts a space before it, which is why the
    /// colon belongs to the text and isn't added by code.
    /// </summary>
    public static readonly Localized CodeCopied = new(
        "The code is on the clipboard; give it to a friend:",
        "Код скопирован в буфер обмена, отправьте его другу:",
        "El código está en el portapapeles; pásaselo a un amigo:",
        "O código está na área de transferência; mande para um amigo:",
        "الرمز في الحافظة؛ أعطه لصديق:",
        "कोड क्लिपबोर्ड पर है; इसे किसी दोस्त को दें:",
        "Kod panoya kopyalandı; bir arkadaşına ver:",
        "コードをクリップボードにコピーしました。友だちに渡しましょう：",
        "Le code est dans le presse-papiers ; donnez-le à un ami :",
        "Kode ada di papan klip; berikan ke teman:",
        "Der Code liegt in der Zwischenablage; gib ihn einem Freund:",
        "Il codice è negli appunti; passalo a un amico:",
        "代码已复制到剪贴板，把它发给朋友吧：");

    /// <summary>
    /// The only success message for a pasted code. It says the building is here, not that it has
    /// been saved, so Save remains a separate step.
    /// </summary>
    public static readonly Localized CodeImported = new(
        "The building from the code is here.", "Постройка из кода загружена.", "Aquí está la construcción del código.", "A construção do código está aqui.",
        "تم تحميل البناء من الرمز.", "कोड की इमारत आ गई।", "Koddaki yapı yüklendi.",
        "コードの建物を読み込みました。", "La construction du code est là.", "Bangunan dari kode sudah dimuat.", "Das Bauwerk aus dem Code ist da.",
        "La costruzione del codice è qui.", "已载入代码中的建筑。");

    /// <summary>
    /// Covers a clipboard with nothing to read as a code. Unlike the later refusals, it tells the
    /// player what to do next and leaves out that nothing was changed, since no import was tried.
    /// </summary>
    public static readonly Localized CodeEmpty = new(
        "The clipboard holds no code. Copy a building code first.",
        "В буфере обмена нет кода. Сначала скопируйте код постройки.",
        "El portapapeles no tiene ningún código. Copia antes un código de construcción.",
        "A área de transferência não tem código. Copie um código de construção primeiro.",
        "لا يوجد رمز في الحافظة. انسخ رمز بناء أولًا.",
        "क्लिपबोर्ड में कोई कोड नहीं है। पहले किसी इमारत का कोड कॉपी करें।",
        "Panoda kod yok. Önce bir yapı kodu kopyalayın.",
        "クリップボードにコードがありません。先に建物のコードをコピーしてください。",
        "Le presse-papiers ne contient aucun code. Copiez d'abord un code de construction.",
        "Papan klip tidak berisi kode. Salin dulu kode bangunan.",
        "In der Zwischenablage ist kein Code. Kopiere zuerst einen Bauwerk-Code.",
        "Negli appunti non c'è nessun codice. Copia prima un codice di costruzione.",
        "剪贴板里没有代码，请先复制一段建筑代码。");

    /// <summary>
    /// For text that is not a building code at all, such as a sentence copied by mistake.
    /// CodeNotABuilding covers the other case, a code that is recognised but damaged, so the order
    /// of the checks decides which one appears.
    /// </summary>
    public static readonly Localized CodeNotACode = new(
        "That is not a building code; nothing was changed.",
        "Это не код постройки; ничего не изменено.",
        "Eso no es un código de construcción; no se ha cambiado nada.",
        "Isso não é um código de construção; nada foi alterado.",
        "هذا ليس رمز بناء؛ لم يتغير شيء.",
        "यह इमारत का कोड नहीं है; कुछ नहीं बदला।",
        "Bu bir yapı kodu değil; hiçbir şey değişmedi.",
        "これは建物のコードではありません。何も変わっていません。",
        "Ce n'est pas un code de construction ; rien n'a changé.",
        "Itu bukan kode bangunan; tidak ada yang diubah.",
        "Das ist kein Bauwerk-Code; nichts wurde geändert.",
        "Questo non è un codice di costruzione; non è cambiato nulla.",
        "这不是建筑代码，未做任何更改。");

    /// <summary>
    /// Tells the player that the code was the right kind of text but got damaged, so asking for a
    /// fresh copy may help. After CodeNotACode the same copy would be no use.
    /// </summary>
    public static readonly Localized CodeNotABuilding = new(
        "That code is damaged and holds no building; nothing was changed.",
        "Код повреждён и не содержит постройки; ничего не изменено.",
        "El código está dañado y no contiene ninguna construcción; no se ha cambiado nada.",
        "O código está danificado e não tem construção; nada foi alterado.",
        "الرمز تالف ولا يحتوي على بناء؛ لم يتغير شيء.",
        "कोड खराब है और इसमें कोई इमारत नहीं है; कुछ नहीं बदला।",
        "Kod bozuk ve yapı içermiyor; hiçbir şey değişmedi.",
        "コードが壊れていて建物が入っていません。何も変わっていません。",
        "Ce code est abîmé et ne contient aucune construction ; rien n'a changé.",
        "Kode itu rusak dan tidak berisi bangunan; tidak ada yang diubah.",
        "Der Code ist beschädigt und enthält kein Bauwerk; nichts wurde geändert.",
        "Il codice è danneggiato e non contiene costruzioni; non è cambiato nulla.",
        "代码已损坏，不含建筑，未做任何更改。");

    /// <summary>
    /// The code can be read, but it names a block that this game lacks. The whole building is
    /// refused, not loaded with gaps, which is what "nothing was changed" promises.
    /// </summary>
    public static readonly Localized CodeUnknownBlock = new(
        "That code uses a block this game does not have; nothing was changed.",
        "В коде есть блок, которого нет в игре; ничего не изменено.",
        "El código usa un bloque que este juego no tiene; no se ha cambiado nada.",
        "O código usa um bloco que este jogo não tem; nada foi alterado.",
        "يستخدم الرمز كتلة غير موجودة في اللعبة؛ لم يتغير شيء.",
        "कोड में ऐसा ब्लॉक है जो इस खेल में नहीं है; कुछ नहीं बदला।",
        "Kod bu oyunda olmayan bir blok kullanıyor; hiçbir şey değişmedi.",
        "このゲームにないブロックがコードに含まれています。何も変わっていません。",
        "Ce code utilise un bloc que ce jeu n'a pas ; rien n'a changé.",
        "Kode itu memakai balok yang tidak ada di game ini; tidak ada yang diubah.",
        "Der Code enthält einen Block, den es in diesem Spiel nicht gibt; nichts wurde geändert.",
        "Il codice usa un blocco che questo gioco non ha; non è cambiato nulla.",
        "代码中有本游戏没有的方块，未做任何更改。");

    /// <summary>
    /// The limit is written into all thirteen strings: 750 blocks are still allowed and 751 are
    /// refused, since the text says "more than". If the limit changes, edit each string by hand and
    /// check the grammar, because the Turkish ending follows the spoken number: 750'den, but
    /// 790'dan.
    /// </summary>
    public static readonly Localized CodeTooManyBlocks = new(
        "That code has more than 750 blocks; nothing was changed.",
        "В коде больше 750 блоков; ничего не изменено.",
        "El código tiene más de 750 bloques; no se ha cambiado nada.",
        "O código tem mais de 750 blocos; nada foi alterado.",
        "يحتوي الرمز على أكثر من 750 كتلة؛ لم يتغير شيء.",
        "कोड में 750 से ज़्यादा ब्लॉक हैं; कुछ नहीं बदला।",
        "Kodda 750'den fazla blok var; hiçbir şey değişmedi.",
        "コードのブロックが750個を超えています。何も変わっていません。",
        "Ce code compte plus de 750 blocs ; rien n'a changé.",
        "Kode itu berisi lebih dari 750 balok; tidak ada yang diubah.",
        "Der Code hat mehr als 750 Blöcke; nichts wurde geändert.",
        "Il codice ha più di 750 blocchi; non è cambiato nulla.",
        "代码中的方块超过 750 个，未做任何更改。");

    /// <summary>
    /// Here the blocks are known, but at least one position is impossible. As with the other
    /// refusals, the existing building must stay as it was, so positions need checking before
    /// anything is placed.
    /// </summary>
    public static readonly Localized CodeBadPlacement = new(
        "That code puts blocks where none can stand; nothing was changed.",
        "Код ставит блоки туда, где их не может быть; ничего не изменено.",
        "El código pone bloques donde no pueden estar; no se ha cambiado nada.",
        "O código põe blocos onde eles não podem ficar; nada foi alterado.",
        "يضع الرمز كتلًا في أماكن لا يمكن أن تكون فيها؛ لم يتغير شيء.",
        "कोड ब्लॉक ऐसी जगह रखता है जहाँ वे नहीं रह सकते; कुछ नहीं बदला।",
        "Kod blokları duramayacakları yerlere koyuyor; hiçbir şey değişmedi.",
        "コードが置けない場所にブロックを置いています。何も変わっていません。",
        "Ce code place des blocs là où aucun ne peut tenir ; rien n'a changé.",
        "Kode itu menaruh balok di tempat yang mustahil; tidak ada yang diubah.",
        "Der Code setzt Blöcke an unmögliche Stellen; nichts wurde geändert.",
        "Il codice mette blocchi dove non possono stare; non è cambiato nulla.",
        "代码把方块放在了不可能的位置，未做任何更改。");

    /// <summary>
    /// Takes the place of BuildHelp once the building is being played: the left click now shoots
    /// instead of placing a block. It holds six hints parted by three spaces, like BuildHelp. T and
    /// TNT stay Latin in all languages, so the key still matches the first letter of the word.
    /// </summary>
    public static readonly Localized PlayHelp = new(
        "Mouse: look   W A S D: walk   Space: jump   Left click: shoot   Right mouse: zoom   T: place TNT",
        "Мышь: обзор   W A S D: ходьба   Пробел: прыжок   ЛКМ: выстрел   ПКМ: приближение   T: поставить TNT",
        "Ratón: mirar   W A S D: andar   Espacio: saltar   Clic izquierdo: disparar   Botón derecho: zoom   T: poner TNT",
        "Mouse: olhar   W A S D: andar   Espaço: pular   Clique esquerdo: atirar   Botão direito: zoom   T: colocar TNT",
        "الفأرة: النظر   W A S D: المشي   المسافة: القفز   النقر الأيسر: الإطلاق   الزر الأيمن: التكبير   T: وضع TNT",
        "माउस: देखें   W A S D: चलें   Space: कूदें   बायाँ क्लिक: चलाएँ   दायाँ बटन: ज़ूम   T: TNT रखें",
        "Fare: bak   W A S D: yürü   Boşluk: zıpla   Sol tık: ateş   Sağ tuş: yakınlaştır   T: TNT koy",
        "マウス: 見回す   W A S D: 歩く   Space: ジャンプ   左クリック: 撃つ   右ボタン: ズーム   T: TNTを置く",
        "Souris : regarder   W A S D : marcher   Espace : sauter   Clic gauche : tirer   Bouton droit : zoom   T : poser de la TNT",
        "Mouse: lihat   W A S D: jalan   Spasi: lompat   Klik kiri: tembak   Tombol kanan: zoom   T: pasang TNT",
        "Maus: umsehen   W A S D: gehen   Leertaste: springen   Linksklick: schießen   Rechte Maustaste: Zoom   T: TNT legen",
        "Mouse: guarda   W A S D: cammina   Spazio: salta   Clic sinistro: spara   Tasto destro: zoom   T: piazza TNT",
        "鼠标：环顾   W A S D：行走   空格：跳跃   左键：射击   右键：缩放   T：放置 TNT");
}
