/*
 * Passes on the figures of a pack's definition and leaves the price text and the affordability to
 * subclasses.
 */
namespace Velloran.Game.Meta;

/// <summary>A pack offered in the shop.</summary>
public abstract class CurrencyPackModel(CurrencyPackDef def)
{
    public string Id => def.Id;

    public CurrencyType CurrencyType => def.Type;

    public int Cost => def.Cost;

    public int Value => def.Value;

    public abstract string CostText { get; }

    public abstract bool CanBuy { get; }
}
