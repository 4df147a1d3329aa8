namespace Velloran.Game.Meta;

/// <summary>Soft currency sold for hard currency.</summary>
public sealed class SoftPackModel(CurrencyPackDef def, CurrencyModel currencyModel) : CurrencyPackModel(def)
{
    public override string CostText => $"{Cost}";

    public override bool CanBuy => currencyModel.Hard >= Cost;
}
