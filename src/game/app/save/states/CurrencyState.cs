namespace Velloran.Game.App;

/// <summary>The two saved balances.</summary>
public sealed class CurrencyState
{
    public MoneyState Soft = null!;
    public MoneyState Hard = null!;
}

/// <summary>The amount held of one currency.</summary>
public sealed class MoneyState
{
    public int Value;
}
