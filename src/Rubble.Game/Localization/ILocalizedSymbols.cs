namespace Rubble.Game.Localization;

/// <summary>Anything that holds its own translations (an achievement, a group) and can give them all at once.</summary>
public interface ILocalizedSymbols
{
    /// <summary>Every translation joined in language order, without separators.</summary>
    string GetAllSymbols();
}
