/*
 * Hands VnUiModule its services, which GetModelsContainer unpacks by position, so parameter order
 * matters.
 */
namespace Velloran.Game.App;

/// <summary>The services that the screens' models are built from.</summary>
public sealed record VnUiModuleDependencies(
    VnGameplayModule GameplayModule,
    VnSceneModule SceneModule,
    VnInputModule VnInputModule,
    VnBalanceModule BalanceModule,
    PlayerMetaService MetaService,
    BattleService BattleService,
    VnAdModule AdModule,
    SoundService SoundService,
    VnAnalyticsModule AnalyticsModule)
{
    /// <summary>
    /// Not a parameter, so deconstruction omits it; the lobby models share this instance.
    /// </summary>
    public VnUiActivity UiActivity { get; } = new();
}
