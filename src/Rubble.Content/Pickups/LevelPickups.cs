using System.Numerics;
using Rubble.Content.Levels;
using Rubble.Content.Match;
using Rubble.Content.Texts;
using Rubble.Game.Pickups;

namespace Rubble.Content.Pickups;

/// <summary>
/// What every level holds around its play: the cat and chest tallies (also when it has none), the dialog
/// panel and the result and pause panel, then its caged cats, chests, characters and the final character.
/// </summary>
internal static class LevelPickups
{
    public static void Place(LevelLayout layout, params GameObject[] hud)
    {
        var root = new GameObject("Pickups").transform;
        root.gameObject.AddComponent<CatManager>().clipsMeow = PickupSounds.Meows;
        root.gameObject.AddComponent<ChestManager>();
        DialogPanel.Create();
        EndGamePanel.Create(hud);

        foreach (var cage in layout.CatCages)
            CatCage.Create(root, cage);
        foreach (var chest in layout.Chests)
            ChestFigure.Create(root, chest, Facing(chest, layout.PlayerStart));
        for (var i = 0; i < layout.Characters.Length; i++)
        {
            var character = layout.Characters[i];
            CharacterFigure.Create(root, character, character.Yaw ?? Facing(character.Position, layout.PlayerStart), CharacterLook.Helpers[i % CharacterLook.Helpers.Length], character.Line ?? StandardLine(character.Offer));
        }
        if (layout.FinalCharacter is { } final)
            CharacterFigure.Create(root, final with { Offer = TypeRewardDialog.EndGame }, final.Yaw ?? Facing(final.Position, layout.PlayerStart), CharacterLook.Elder, final.Line ?? DialogTexts.Farewell);
        else
            Log.Warning("Level " + layout.SceneName + " has no final character: it can't be finished.");
    }

    /// <summary>The yaw (degrees) that turns something at <paramref name="from"/> to face <paramref name="to"/>.</summary>
    public static float Facing(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180f / MathF.PI;

    private static Localized StandardLine(TypeRewardDialog offer) => offer switch
    {
        TypeRewardDialog.Health => DialogTexts.TripleOffer,
        TypeRewardDialog.Diamond => DialogTexts.CoinsOffer,
        TypeRewardDialog.EndGame => DialogTexts.Farewell,
        _ => DialogTexts.Greeting,
    };
}
