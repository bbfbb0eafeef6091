namespace Rubble.Engine.UI;

/// <summary>One laid-out line: a slice of the label's string and its width in interface units.</summary>
public readonly record struct TextLine(int start, int length, float width);
