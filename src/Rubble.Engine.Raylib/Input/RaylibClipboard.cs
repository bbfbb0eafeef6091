/*
 * Passes clipboard text to and from raylib, turning a null read into an empty string for callers.
 */
using Rubble.Engine.Inputs;

namespace Rubble.Engine.Raylib.Input;

/// <summary>The window system's clipboard through raylib.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib_cs.Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib_cs.Raylib.SetClipboardText(text);
}
