namespace Rubble.DevScenes.Showcase;

/// <summary>
/// One line per interface language, in the game's language order. Arabic is stored the way the
/// game's texts store it: shaped letters in reading order, which the game reverses for display.
/// </summary>
public static class ShowcaseLines
{
    public static readonly (string Code, string Line)[] Lines =
    [
        ("EN", "Destroy the tower and free the cats!"),
        ("RU", "Разрушь башню и освободи котов!"),
        ("ES", "¡Destruye la torre y libera a los gatos!"),
        ("PT", "Destrua a torre e liberte os gatos!"),
        ("AR", "\uFE8D\uFEEB\uFEAA\uFEE1 \uFE8D\uFEDF\uFE92\uFEAE\uFE9D"),
        ("HI", "टावर को नष्ट करें और बिल्लियों को छुड़ाएँ!"),
        ("TR", "Kuleyi yık ve kedileri kurtar!"),
        ("JA", "塔を壊して猫を助けよう！"),
        ("FR", "Détruis la tour et libère les chats !"),
        ("ID", "Hancurkan menara dan bebaskan kucingnya!"),
        ("DE", "Zerstöre den Turm und befreie die Katzen!"),
        ("IT", "Distruggi la torre e libera i gatti!"),
        ("ZH", "摧毁高塔，解救小猫！"),
    ];

    /// <summary>The line as a label shows it: Arabic reversed, as the game's text rule does.</summary>
    public static string Displayed(int index)
    {
        var line = Lines[index].Line;
        if (Lines[index].Code != "AR")
            return line;
        var chars = line.ToCharArray();
        Array.Reverse(chars);
        return new string(chars);
    }
}
