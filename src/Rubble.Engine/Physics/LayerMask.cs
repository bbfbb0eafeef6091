namespace Rubble.Engine.Physics;

/// <summary>A set of layers as a 32-bit mask; layer <c>n</c> is bit <c>1 &lt;&lt; n</c>.</summary>
public struct LayerMask
{
    private static readonly string[] DefaultNames = ["Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI"];
    private static readonly string[] Names = new string[32];

    static LayerMask()
    {
        ResetNames();
        StaticState.Register(ResetNames);
    }

    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>Names a layer for the game's content; layers 0, 1, 2, 4 and 5 come named.</summary>
    public static void SetLayerName(int layer, string name)
    {
        GameObject.CheckLayer(layer, nameof(layer));
        Names[layer] = name ?? "";
    }

    /// <summary>The layer's name, or "" for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => layer is < 0 or > 31 ? "" : Names[layer];

    /// <summary>The layer with that name, or -1.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        return Array.IndexOf(Names, name);
    }

    /// <summary>The mask of the named layers; unknown names are skipped.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var n in layerNames)
        {
            var layer = NameToLayer(n);
            if (layer >= 0)
                mask |= 1 << layer;
        }
        return mask;
    }

    public readonly bool Contains(int layer) => layer is >= 0 and <= 31 && (value & (1 << layer)) != 0;

    public override readonly string ToString() => $"LayerMask(0x{value:X8})";

    private static void ResetNames()
    {
        Array.Fill(Names, "");
        DefaultNames.CopyTo(Names, 0);
    }
}
