/*
 * Builds a model for each soft pack on construction, and on a purchase turns hard currency into
 * soft. The models hold the currency service's own model, so whether a pack is affordable is
 * worked out afresh at each question.
 */
namespace Velloran.Game.Meta;

/// <summary>Sells the soft-currency packs. Hard currency is never sold.</summary>
public sealed class ShopService
{
    private readonly CurrencyService _currencyService;
    private readonly List<SoftPackModel> _soft = [];

    public ShopService(CurrencyService currencyService, CurrencyPackBalanceService currencyPackBalanceService)
    {
        _currencyService = currencyService;
        foreach (var pack in currencyPackBalanceService.Definitions)
        {
            if (pack.Type == CurrencyType.Soft)
            {
                _soft.Add(new SoftPackModel(pack, currencyService.Model));
            }
            else if (pack.Type != CurrencyType.Hard)
            {
                // Hard packs are passed over silently, while a type that is neither soft nor hard
                // stops the construction.
                throw new ArgumentOutOfRangeException(
                    nameof(currencyPackBalanceService), pack.Type, $"The {nameof(CurrencyPackDef)} {pack.Id} gives no known currency.");
            }
        }
    }

    public IReadOnlyList<SoftPackModel> Soft => _soft;

    /// <summary>Neither checks <see cref="CurrencyPackModel.CanBuy"/> nor writes the save.</summary>
    public void SoftPack(CurrencyPackModel currencyPackModel)
    {
        if (currencyPackModel.CurrencyType != CurrencyType.Soft)
        {
            throw new ArgumentOutOfRangeException(nameof(currencyPackModel));
        }

        // The charge comes first, so if it throws, nothing is granted. Both bookings carry the
        // pack's id.
        _currencyService.Decrease(CurrencyType.Hard, currencyPackModel.Cost, currencyPackModel.Id);
        _currencyService.Increase(CurrencyType.Soft, currencyPackModel.Value, currencyPackModel.Id);
    }
}
