using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Game.Pickups;

namespace Rubble.Content.Pickups;

/// <summary>
/// A character standing in a level: where, facing which way (degrees about Y), what its panel offers,
/// and its line. Without a line it says the standard one for its offer.
/// </summary>
public sealed record LevelCharacter(Vector3 Position, float Yaw = 0f, TypeRewardDialog Offer = TypeRewardDialog.None, Localized? Line = null);
