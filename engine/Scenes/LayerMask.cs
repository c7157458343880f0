namespace SportsGame.Engine;

/// <summary>A set of the 32 layers. What a layer's number means is up to each scene.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>Every layer.</summary>
    public static LayerMask All => new(~0);

    /// <summary>Only these layers.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers) bits |= 1 << layer;
        return new(bits);
    }

    /// <summary>Every layer but these.</summary>
    public static LayerMask Except(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    /// <summary>Whether the layer is in the set.</summary>
    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
