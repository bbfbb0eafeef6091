namespace Rubble.Content.Catalogue;

/// <summary>One catalogue entry as a designer tunes it: key, name, value in points and face painting.</summary>
internal sealed record BlockKind(int Id, string Name, int Cost, Func<PixelCanvas> Paint, bool Transparent = false);
