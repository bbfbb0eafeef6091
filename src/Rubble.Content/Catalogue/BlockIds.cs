namespace Rubble.Content.Catalogue;

/// <summary>The catalogue keys of the blocks; stored structures and the sandbox refer to blocks by these.</summary>
public static class BlockIds
{
    public const int Delete = -1;
    public const int Stone = 1;
    public const int Brick = 2;
    public const int Planks = 3;
    public const int Log = 4;
    public const int Glass = 5;
    public const int Ice = 6;
    public const int Metal = 7;
    public const int Gold = 8;
    public const int Marble = 9;
    public const int Sand = 10;
    public const int Grass = 11;
    public const int Snow = 12;
    public const int DarkStone = 13;
    public const int Leaves = 14;
    public const int Tnt = 15;
    public const int Crate = 16;
    public const int Cobble = 17;
    public const int RedClay = 18;
}
