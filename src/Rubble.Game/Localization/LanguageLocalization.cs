namespace Rubble.Game.Localization;

/// <summary>The interface languages; also the order of every set of thirteen localized strings.</summary>
public enum LanguageLocalization
{
    English = 0,
    Russian = 1,
    Spanish = 2,
    Portuguese = 3,
    Arabian = 4,
    Hindi = 5,
    Turkish = 6,
    Japanese = 7,
    French = 8,
    Indonesian = 9,
    German = 10,
    Italian = 11,
    Chinese = 12,
}
