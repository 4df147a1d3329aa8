namespace Velloran.Engine.Physics;

/// <summary>Which layers make overlaps and contacts with which. A pair needs listing only once; queries ignore the list.</summary>
public sealed class PhysicsSettings : ConfigAsset
{
    public const string Path = "Settings/Physics";

    public List<LayerPairs> Pairs = [];

    internal LayerSet PartnersOf(int layer)
    {
        var partners = LayerSet.None;
        foreach (var pairs in Pairs)
        {
            partners |= pairs.Each.Contains(layer) ? pairs.Meets : LayerSet.None;
            partners |= pairs.Meets.Contains(layer) ? pairs.Each : LayerSet.None;
        }

        return partners;
    }

    /// <summary>Each of some layers meets each of some others.</summary>
    public sealed class LayerPairs
    {
        public LayerSet Each;

        public LayerSet Meets;
    }
}
