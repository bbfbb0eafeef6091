/*
 * Holds the settings panel's wording as shared, read-only Localized values, each built once from
 * thirteen strings. The strings are matched to languages by position alone: English, Russian,
 * Spanish, Portuguese, Arabic, Hindi, Turkish, then on the next line Japanese, French, Indonesian,
 * German, Italian, Chinese. ShowcaseLines lists its languages in the same order. Swapping two
 * strings still compiles and shows one language's word to readers of another, so a new entry must
 * keep the order exactly. TextGlyphs walks Localized.All to seed glyphs, so wording changes can
 * change which characters the glyph table needs.
 */
namespace Rubble.Content.Texts;

/// <summary>The settings panel: headings, the names of the settings and their choices.</summary>
public static class SettingsTexts
{
    public static readonly Localized Title = new(
        "Settings", "Настройки", "Ajustes", "Configurações", "الإعدادات", "सेटिंग्स", "Ayarlar",
        "設定", "Paramètres", "Pengaturan", "Einstellungen", "Impostazioni", "设置");

    public static readonly Localized Game = new(
        "Game", "Игра", "Juego", "Jogo", "اللعبة", "गेम", "Oyun",
        "ゲーム", "Jeu", "Permainan", "Spiel", "Gioco", "游戏");

    public static readonly Localized Display = new(
        "Display", "Экран", "Pantalla", "Tela", "الشاشة", "डिस्प्ले", "Ekran",
        "画面", "Affichage", "Tampilan", "Anzeige", "Schermo", "显示");

    /// <summary>
    /// Spanish and Portuguese share the word "Idioma", and both copies must stay: dropping one
    /// would shift every later language by a place.
    /// </summary>
    public static readonly Localized Language = new(
        "Language", "Язык", "Idioma", "Idioma", "اللغة", "भाषा", "Dil",
        "言語", "Langue", "Bahasa", "Sprache", "Lingua", "语言");

    public static readonly Localized Quality = new(
        "Graphics quality", "Качество графики", "Calidad gráfica", "Qualidade gráfica", "جودة الرسومات", "ग्राफ़िक्स गुणवत्ता", "Grafik kalitesi",
        "画質", "Qualité graphique", "Kualitas grafis", "Grafikqualität", "Qualità grafica", "画质");

    public static readonly Localized Sound = new(
        "Sound effects", "Звуковые эффекты", "Efectos de sonido", "Efeitos sonoros", "المؤثرات الصوتية", "ध्वनि प्रभाव", "Ses efektleri",
        "効果音", "Effets sonores", "Efek suara", "Soundeffekte", "Effetti sonori", "音效");

    public static readonly Localized Music = new(
        "Music", "Музыка", "Música", "Música", "الموسيقى", "संगीत", "Müzik",
        "音楽", "Musique", "Musik", "Musik", "Musica", "音乐");

    /// <summary>
    /// Most translations speak of the camera or the view rather than of looking, so a new
    /// translation should name the speed of turning the view, not that of a pointer.
    /// </summary>
    public static readonly Localized Sensitivity = new(
        "Look sensitivity", "Чувствительность обзора", "Sensibilidad de la cámara", "Sensibilidade da câmera", "حساسية الكاميرا", "कैमरा संवेदनशीलता", "Kamera hassasiyeti",
        "視点感度", "Sensibilité de la caméra", "Sensitivitas kamera", "Kameraempfindlichkeit", "Sensibilità della visuale", "视角灵敏度");

    public static readonly Localized FullScreen = new(
        "Full screen", "Полный экран", "Pantalla completa", "Tela cheia", "ملء الشاشة", "फ़ुल स्क्रीन", "Tam ekran",
        "フルスクリーン", "Plein écran", "Layar penuh", "Vollbild", "Schermo intero", "全屏");

    public static readonly Localized WindowSize = new(
        "Window size", "Размер окна", "Tamaño de ventana", "Tamanho da janela", "حجم النافذة", "विंडो का आकार", "Pencere boyutu",
        "ウィンドウサイズ", "Taille de la fenêtre", "Ukuran jendela", "Fenstergröße", "Dimensione finestra", "窗口大小");

    /// <summary>
    /// The Arabic and Japanese wordings speak of resolution rather than scale; they still belong to
    /// this entry and not to WindowSize.
    /// </summary>
    public static readonly Localized RenderScale = new(
        "Render scale", "Масштаб рендеринга", "Escala de renderizado", "Escala de renderização", "دقة العرض", "रेंडर स्केल", "Görüntü ölçeği",
        "描画解像度", "Échelle de rendu", "Skala render", "Renderskalierung", "Scala di rendering", "渲染比例");

    /// <summary>
    /// A choice rather than a setting's name: it reads as "follow the graphics quality", so its
    /// wording should stay in step with Quality.
    /// </summary>
    public static readonly Localized ByQuality = new(
        "By quality", "По качеству", "Según la calidad", "Conforme a qualidade", "حسب الجودة", "गुणवत्ता के अनुसार", "Kaliteye göre",
        "画質に合わせる", "Selon la qualité", "Sesuai kualitas", "Nach Qualität", "In base alla qualità", "跟随画质");

    public static readonly Localized VSync = new(
        "Vertical sync", "Вертикальная синхронизация", "Sincronización vertical", "Sincronização vertical", "المزامنة الرأسية", "वर्टिकल सिंक", "Dikey senkronizasyon",
        "垂直同期", "Synchronisation verticale", "Sinkronisasi vertikal", "Vertikale Synchronisation", "Sincronizzazione verticale", "垂直同步");

    /// <summary>
    /// The French text holds a typographic apostrophe (’), a different character from the ASCII
    /// one, so it needs a glyph of its own.
    /// </summary>
    public static readonly Localized FrameCap = new(
        "Frame rate limit", "Ограничение частоты кадров", "Límite de fotogramas", "Limite de quadros", "حد معدل الإطارات", "फ़्रेम दर सीमा", "Kare hızı sınırı",
        "フレームレート上限", "Limite d’images par seconde", "Batas laju bingkai", "Bildratenbegrenzung", "Limite di fotogrammi", "帧率上限");

    public static readonly Localized Off = new(
        "Off", "Выкл.", "Desactivado", "Desligado", "إيقاف", "बंद", "Kapalı",
        "オフ", "Désactivé", "Mati", "Aus", "Disattivato", "关闭");

    /// <summary>
    /// The Japanese and Chinese texts mean "how to operate", so this wording suits an explanation
    /// of the controls.
    /// </summary>
    public static readonly Localized Controls = new(
        "Controls", "Управление", "Controles", "Controles", "التحكم", "नियंत्रण", "Kontroller",
        "操作方法", "Commandes", "Kontrol", "Steuerung", "Comandi", "操作说明");
}
