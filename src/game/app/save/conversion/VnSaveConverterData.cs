namespace Velloran.Game.App;

/// <summary>The records that the conversion steps fill, and the balance that they fill them from.</summary>
public sealed class VnSaveConverterData(
    int saveStateVersion,
    int buildSateVersion,
    PlayerMetaState playerMetaState,
    PlayerBattleState playerBattleState,
    VnBalanceModule balanceModule) : ISaveConverterData
{
    public int SaveStateVersion { get; set; } = saveStateVersion;
    public int BuildSateVersion { get; } = buildSateVersion;
    public PlayerMetaState PlayerMetaState { get; } = playerMetaState;
    public PlayerBattleState PlayerBattleState { get; } = playerBattleState;
    public VnBalanceModule BalanceModule { get; } = balanceModule;
}
