/*
 * Builds the spec tables as field initialisers, so they are created in the order written and all
 * from the one loader. An exception from any of them stops the container from being constructed.
 * Each table keeps its own concrete type, so callers choose a spec by field.
 */
namespace Velloran.Game.App;

/// <summary>The tables of the nine player specs.</summary>
public sealed class PlayerSpecServicesContainer(IBalanceLoader loader)
{
    public readonly DamageSpecBalanceService DamageSpecBalanceService = new(loader);
    public readonly HealthSpecBalanceService HealthSpecBalanceService = new(loader);
    public readonly ShootSpeedSpecBalanceService ShootSpeedSpecBalanceService = new(loader);
    public readonly CriticalChanceSpecBalanceService CriticalChanceSpecBalanceService = new(loader);
    public readonly CriticalDamageSpecBalanceService CriticalDamageSpecBalanceService = new(loader);
    public readonly ExtraGoldSpecBalanceService ExtraGoldSpecBalanceService = new(loader);
    public readonly ExtraXpSpecBalanceService ExtraXpSpecBalanceService = new(loader);
    public readonly ExtraHpRecoverSpecBalanceService ExtraHpRecoverSpecBalanceService = new(loader);
    public readonly IronSkinSpecBalanceService IronSkinSpecBalanceService = new(loader);
}
