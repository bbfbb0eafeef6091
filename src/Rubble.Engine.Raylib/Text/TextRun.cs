namespace Rubble.Engine.Raylib.Text;

/// <summary>A slice of a label's string drawn one way: from the glyph table, or shaped.</summary>
internal readonly record struct TextRun(int Start, int Length, bool Shaped);
