/*
 * Keeps shared button words in one place, so that one edit here changes the wording on every
 * screen that uses them.
 */
namespace Rubble.Content.Texts;

/// <summary>Words several screens share.</summary>
public static class CommonTexts
{
    public static readonly Localized Back = new(
        "Back", "Назад", "Atrás", "Voltar", "رجوع", "वापस", "Geri",
        "戻る", "Retour", "Kembali", "Zurück", "Indietro", "返回");

    public static readonly Localized Close = new(
        "Close", "Закрыть", "Cerrar", "Fechar", "إغلاق", "बंद करें", "Kapat",
        "閉じる", "Fermer", "Tutup", "Schließen", "Chiudi", "关闭");
}
