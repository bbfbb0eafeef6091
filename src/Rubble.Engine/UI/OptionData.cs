using Rubble.Engine.Rendering;

namespace Rubble.Engine.UI;

/// <summary>One entry of a dropdown: its text and an optional picture.</summary>
public sealed class OptionData
{
    public OptionData()
    {
    }

    public OptionData(string text) => this.text = text;

    public string text = "";
    public Sprite? image;
}
