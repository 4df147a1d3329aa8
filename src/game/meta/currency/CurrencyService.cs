namespace Velloran.Game.Meta;

/// <summary>The only way a balance changes. Each change names its source for analytics; none writes the save.</summary>
public sealed class CurrencyService(CurrencyModel currencyModel, VnAnalyticsModule analyticsModule)
{
    /// <summary>The currency, its previous amount and its new amount.</summary>
    public event Action<CurrencyType, int, int>? EventCurrencyChanged;

    public CurrencyModel Model { get; } = currencyModel;

    public void Increase(CurrencyType type, int value, string source)
    {
        var money = Model.Currency[type];
        var previous = money.Value;
        money.Value += value;

        if (type == CurrencyType.Hard)
        {
            analyticsModule.LogHardIncomeEvent(source, value);
        }
        else
        {
            analyticsModule.LogSoftIncomeEvent(source, value);
        }

        analyticsModule.LogRecEarnVirtualCurrency(value, type.ToString());
        EventCurrencyChanged?.Invoke(type, previous, money.Value);
    }

    /// <summary>Never refuses: the balance stops at 0, so whoever sells something checks it first.</summary>
    public void Decrease(CurrencyType type, int value, string source)
    {
        var money = Model.Currency[type];
        var previous = money.Value;
        money.Value = Math.Max(previous - value, 0);

        if (type == CurrencyType.Hard)
        {
            analyticsModule.LogHardOutcomeEvent(source, value);
        }
        else
        {
            analyticsModule.LogSoftOutcomeEvent(source, value);
        }

        analyticsModule.LogRecSpendVirtualCurrency(source, value, type.ToString());
        EventCurrencyChanged?.Invoke(type, previous, money.Value);
    }
}
