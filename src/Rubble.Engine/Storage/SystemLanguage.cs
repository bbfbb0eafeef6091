/*
 * Results of the locale lookup in SystemLanguages: Unknown, the zero value, means no match, and
 * Chinese remains when no known script or region narrows it.
 */
namespace Rubble.Engine.Storage;

/// <summary>The language the user's system is set to.</summary>
public enum SystemLanguage
{
    Unknown,
    Arabic,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Czech,
    Dutch,
    English,
    French,
    German,
    Greek,
    Hebrew,
    Hindi,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
    Ukrainian,
    Vietnamese,
}
