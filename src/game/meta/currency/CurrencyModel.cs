/*
 * Maps each currency to its live saved record. CurrencyService changes the records through
 * Currency, and Soft, Hard and Get show the new amounts at once.
 */
namespace Velloran.Game.Meta;

/// <summary>The two balances, read straight from the saved records.</summary>
public sealed class CurrencyModel(MoneyState soft, MoneyState hard)
{
    private readonly Dictionary<CurrencyType, MoneyState> _currency = new() { [CurrencyType.Soft] = soft, [CurrencyType.Hard] = hard };

    public IReadOnlyDictionary<CurrencyType, MoneyState> Currency => _currency;

    public int Soft => Get(CurrencyType.Soft);

    public int Hard => Get(CurrencyType.Hard);

    public int Get(CurrencyType type) => _currency[type].Value;
}
