namespace Rubble.Game.Ads;

/// <summary>A load request. The game asks with no targeting options.</summary>
public sealed class AdRequest;
