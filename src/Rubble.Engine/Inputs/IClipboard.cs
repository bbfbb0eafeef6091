namespace Rubble.Engine.Inputs;

/// <summary>The system clipboard's text, as a backend reaches it.</summary>
public interface IClipboard
{
    string GetText();

    void SetText(string text);
}
