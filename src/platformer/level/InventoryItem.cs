namespace Velloran.Platformer;

/// <summary>A kind of thing that can be picked up.</summary>
public class InventoryItem : ConfigAsset
{
    /// <summary>Returns whether the item was taken.</summary>
    public virtual bool Pick() => true;
}
