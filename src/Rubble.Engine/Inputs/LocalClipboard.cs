namespace Rubble.Engine.Inputs;

/// <summary>A clipboard of this process alone, for runs without a window.</summary>
public sealed class LocalClipboard : IClipboard
{
    private string _text = "";

    public string GetText() => _text;

    public void SetText(string text) => _text = text;
}
