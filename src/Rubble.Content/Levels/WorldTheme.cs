namespace Rubble.Content.Levels;

/// <summary>The place a level stands in: its sky, ground, the hills at the horizon, the scenery and the edge of the playable field.</summary>
public enum WorldTheme
{
    /// <summary>Green grass, round trees and bushes, a wooden fence and a pond's edge, fair-weather clouds.</summary>
    Meadow,

    /// <summary>Rolling green hills close by, pines among the trees, a low stone wall.</summary>
    Hills,

    /// <summary>Tall grey cliffs all round, boulders and pines.</summary>
    Cliffs,

    /// <summary>Sand, dunes at the horizon, cacti and red rocks under a warm sky.</summary>
    Desert,

    /// <summary>Snowfields, white peaks and snowy pines under a pale sky.</summary>
    Snow,

    /// <summary>Dark ash, black volcanic peaks and a ring of glowing lava under a smoky sky.</summary>
    LavaField,
}
