namespace Rubble.Engine.Inputs;

/// <summary>
/// The clipboard's text. The window backend puts the system clipboard behind it; without one (headless
/// runs, tests) it is a clipboard of this process alone.
/// </summary>
public static class Clipboard
{
    private static IClipboard _device = new LocalClipboard();

    static Clipboard() => StaticState.Register(static () => _device = new LocalClipboard());

    /// <summary>The device behind the clipboard; the window backend sets the system's.</summary>
    public static IClipboard Device
    {
        get => _device;
        set => _device = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The clipboard's text, "" when it holds none.</summary>
    public static string text
    {
        get => _device.GetText();
        set => _device.SetText(value ?? "");
    }

    private sealed class LocalClipboard : IClipboard
    {
        private string _text = "";

        public string GetText() => _text;

        public void SetText(string text) => _text = text;
    }
}
