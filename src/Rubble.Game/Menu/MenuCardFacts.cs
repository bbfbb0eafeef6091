using Rubble.Engine.Rendering;

namespace Rubble.Game.Menu;

/// <summary>What the menu cards read from the catalogue, handed to each card by the content that builds it.</summary>
/// <param name="NameOf">An item's name by its identifier, thirteen strings in language order; null for one without a name.</param>
/// <param name="ByAchievement">What stands in place of the price of an item only an achievement grants.</param>
/// <param name="Trophy">The icon in place of such an item's lock.</param>
/// <param name="SizeOf">A level's size in blocks by its identifier, in each language; null while its structures are still being read.</param>
/// <param name="ShowReadyPictures">Puts the level pictures painted since the last call into their textures.</param>
public sealed record MenuCardFacts(
    Func<string, string[]?> NameOf, string[] ByAchievement, Sprite Trophy, Func<string, string[]?> SizeOf, Action ShowReadyPictures);
