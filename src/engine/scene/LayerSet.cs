namespace Velloran.Engine;

/// <summary>A mask of layers, one bit each. Content writes a list of layer names.</summary>
public readonly record struct LayerSet(int Bits) : IContentValue<LayerSet>
{
    public static LayerSet None => default;

    public static LayerSet All => new(~0);

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet operator &(LayerSet a, LayerSet b) => new(a.Bits & b.Bits);

    public static LayerSet operator ~(LayerSet set) => new(~set.Bits);

    /// <summary>The index -1 of an unknown name lands on the last layer, which is unused.</summary>
    public static LayerSet Of(int layer) => new(1 << layer);

    public static LayerSet Named(params ReadOnlySpan<string> names)
    {
        var set = None;
        foreach (var name in names)
        {
            set |= Of(Layers.IndexOf(name));
        }

        return set;
    }

    public static LayerSet Read(ContentNode node) =>
        node is ContentList names ? names.Aggregate(None, (set, name) => set | Of(Layers.Read(name))) : Of(Layers.Read(node));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
