using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Game.Pickups;

namespace Rubble.Content.Pickups;

/// <summary>
/// A character standing in a level: where, facing which way (degrees about Y; without one it faces the
/// player's start), what its panel offers, and its line. Without a line it says the standard one for its offer.
/// </summary>
public sealed record LevelCharacter(Vector3 Position, float? Yaw = null, TypeRewardDialog Offer = TypeRewardDialog.None, Localized? Line = null);
