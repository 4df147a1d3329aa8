namespace Velloran.Game.App;

/// <summary>What the analytics module listens to.</summary>
public sealed record VnAnalyticsModuleDependencies(
    PlayerMetaService MetaService, VnBalanceModule BalanceModule, VnAdModule AdModule, VnGameplayModule GameplayModule);
