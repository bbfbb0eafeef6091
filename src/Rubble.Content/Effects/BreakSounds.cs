/*
 * Equips a host object to play block-breaking sounds: Add attaches the player, its audio source
 * and one set of clips per material, and Materials supplies the table that maps a block id to its
 * material.
 */
using Rubble.Content.Catalogue;
using Rubble.Content.Sounds;
using Rubble.Game.Effects;

namespace Rubble.Content.Effects;

/// <summary>Puts the break sounds on an object: the four materials' clips and which blocks are made of what.</summary>
internal static class BreakSounds
{
    public static void Add(GameObject host)
    {
        var player = host.AddComponent<BreakSoundPlayer>();
        player.source = SoundSources.Add(host, 0.8f);
        (player.stone, player.wood, player.glass, player.metal) =
            (FeedbackSounds.BreakStone, FeedbackSounds.BreakWood, FeedbackSounds.BreakGlass, FeedbackSounds.BreakMetal);
        player.materials = Materials();
    }

    private static BreakMaterial[] Materials()
    {
        // The block id is the index, so the length is RedClay + 1 to make RedClay itself a valid
        // index. Listing an id above RedClay below would throw; ids not listed keep
        // BreakMaterial's default value.
        var materials = new BreakMaterial[BlockIds.RedClay + 1];
        foreach (var id in (int[])[BlockIds.Planks, BlockIds.Log, BlockIds.Crate, BlockIds.Leaves])
            materials[id] = BreakMaterial.Wood;
        foreach (var id in (int[])[BlockIds.Glass, BlockIds.Ice])
            materials[id] = BreakMaterial.Glass;
        foreach (var id in (int[])[BlockIds.Metal, BlockIds.Gold])
            materials[id] = BreakMaterial.Metal;
        return materials;
    }
}
