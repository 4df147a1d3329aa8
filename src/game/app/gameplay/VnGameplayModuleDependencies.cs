namespace Velloran.Game.App;

/// <summary>The services that the gameplay module builds battles from.</summary>
public sealed record VnGameplayModuleDependencies(
    VnBalanceModule Balance,
    PlayerMetaService MetaService,
    VnAnalyticsModule AnalyticsModule,
    BattleService BattleService,
    VnInputModule InputModule);
