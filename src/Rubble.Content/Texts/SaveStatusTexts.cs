/*
 * Tells the player that progress isn't being kept, why, and where the log can be found. NotRead
 * and NotWritten are alternatives, one for a file that can't be read and one for a folder that
 * can't be written. LogAt introduces the place of the log, and PlayWithoutSaving lets the player
 * go on knowingly.
 */
namespace Rubble.Content.Texts;

/// <summary>The main menu's line when progress can't be read or written, and its button.</summary>
public static class SaveStatusTexts
{
    /// <summary>
    /// Makes a promise: the unreadable file is left as it is. Code that shows this must not write
    /// progress afterwards, or it would overwrite data that might still be recovered.
    /// </summary>
    public static readonly Localized NotRead = new(
        "Progress is not being saved: the progress file can't be read, so it is left untouched.",
        "Прогресс не сохраняется: файл прогресса не читается, поэтому он оставлен как есть.",
        "El progreso no se está guardando: no se puede leer el archivo de progreso, así que se deja intacto.",
        "O progresso não está sendo salvo: o arquivo de progresso não pode ser lido, então ele fica intacto.",
        "لا يتم حفظ التقدم: تعذرت قراءة ملف التقدم، لذلك تُرك كما هو.",
        "प्रगति सहेजी नहीं जा रही है: प्रगति फ़ाइल पढ़ी नहीं जा सकती, इसलिए उसे छुआ नहीं गया।",
        "İlerleme kaydedilmiyor: ilerleme dosyası okunamıyor, bu yüzden olduğu gibi bırakıldı.",
        "進行状況は保存されていません：進行ファイルを読み込めないため、そのまま残しています。",
        "La progression n'est pas enregistrée : le fichier de progression est illisible, il reste donc intact.",
        "Progres tidak disimpan: berkas progres tidak dapat dibaca, jadi dibiarkan apa adanya.",
        "Der Fortschritt wird nicht gespeichert: Die Fortschrittsdatei ist nicht lesbar und bleibt daher unverändert.",
        "I progressi non vengono salvati: il file dei progressi non è leggibile, quindi resta intatto.",
        "进度未保存：无法读取进度文件，因此保持原样未动。");

    /// <summary>
    /// Speaks of the folder, not the file, and offers two likely causes the player can check: no
    /// write permission or no space left.
    /// </summary>
    public static readonly Localized NotWritten = new(
        "Progress is not being saved: the data folder can't be written (read-only or full).",
        "Прогресс не сохраняется: в папку данных нельзя записать (только для чтения или диск заполнен).",
        "El progreso no se está guardando: no se puede escribir en la carpeta de datos (solo lectura o llena).",
        "O progresso não está sendo salvo: não é possível gravar na pasta de dados (somente leitura ou cheia).",
        "لا يتم حفظ التقدم: تتعذر الكتابة في مجلد البيانات (للقراءة فقط أو ممتلئ).",
        "प्रगति सहेजी नहीं जा रही है: डेटा फ़ोल्डर में लिखा नहीं जा सकता (केवल पढ़ने योग्य या भरा हुआ)।",
        "İlerleme kaydedilmiyor: veri klasörüne yazılamıyor (salt okunur veya dolu).",
        "進行状況は保存されていません：データフォルダーに書き込めません（読み取り専用か空き容量不足）。",
        "La progression n'est pas enregistrée : impossible d'écrire dans le dossier de données (lecture seule ou plein).",
        "Progres tidak disimpan: folder data tidak dapat ditulisi (hanya-baca atau penuh).",
        "Der Fortschritt wird nicht gespeichert: In den Datenordner kann nicht geschrieben werden (schreibgeschützt oder voll).",
        "I progressi non vengono salvati: impossibile scrivere nella cartella dei dati (sola lettura o piena).",
        "进度未保存：无法写入数据文件夹（只读或已满）。");

    /// <summary>
    /// The colon is part of each translation, with a space before it in French and full width in
    /// Japanese and Chinese, so the caller adds only the place.
    /// </summary>
    public static readonly Localized LogAt = new(
        "Log:", "Журнал:", "Registro:", "Registro:", "السجل:", "लॉग:", "Günlük:",
        "ログ：", "Journal :", "Log:", "Protokoll:", "Registro:", "日志：");

    /// <summary>
    /// Fits after LogAt when the log goes to a stream rather than a file: "Log: standard error". It
    /// starts in lowercase for that reason, except in German, where nouns take a capital. Italian
    /// keeps the English term.
    /// </summary>
    public static readonly Localized StandardError = new(
        "standard error", "стандартный поток ошибок", "salida de error estándar", "saída de erro padrão",
        "مخرج الأخطاء القياسي", "मानक त्रुटि आउटपुट", "standart hata çıkışı", "標準エラー出力",
        "sortie d'erreur standard", "keluaran galat standar", "Standardfehlerausgabe", "standard error",
        "标准错误输出");

    /// <summary>
    /// Names the consequence on the button itself, so pressing it accepts that this session's
    /// progress may be lost.
    /// </summary>
    public static readonly Localized PlayWithoutSaving = new(
        "Play without saving", "Играть без сохранения", "Jugar sin guardar", "Jogar sem salvar",
        "العب دون حفظ", "बिना सहेजे खेलें", "Kaydetmeden oyna", "保存せずに遊ぶ", "Jouer sans enregistrer",
        "Main tanpa menyimpan", "Ohne Speichern spielen", "Gioca senza salvare", "不保存直接玩");
}
