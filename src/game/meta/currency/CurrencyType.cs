namespace Velloran.Game.Meta;

/// <summary>The two currencies. Analytics reports them by these names.</summary>
public enum CurrencyType
{
    Soft = 0,
    Hard = 1,
}
