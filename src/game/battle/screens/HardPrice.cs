namespace Velloran.Game.Battle;

/// <summary>Something that an in-level screen sells for hard currency.</summary>
public readonly record struct HardPrice(CurrencyService Currency, int Cost)
{
    private static readonly Color ShortColor = new(1, 0.25f, 0.3f, 1);

    public bool IsAffordable => Currency.Model.Hard >= Cost;

    /// <summary>The colour of the price's label: red while the player is short.</summary>
    public Color LabelColor(Color normal) => IsAffordable ? normal : ShortColor;

    public bool TryPay(string source)
    {
        if (!IsAffordable)
        {
            return false;
        }

        Currency.Decrease(CurrencyType.Hard, Cost, source);
        return true;
    }
}
