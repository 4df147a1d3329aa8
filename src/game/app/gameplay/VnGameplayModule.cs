namespace Velloran.Game.App;

/// <summary>The one place that switches between the lobby and a battle, and tells the rest of the app of each switch.</summary>
public sealed class VnGameplayModule : GameplayModule, IScreenShower
{
    [Editable] private WeaponStorageConfig _weaponStorageConfig = null!;

    private VnGameplayModuleDependencies _dependencies = null!;

    /// <summary>Raised once the battle is the current gameplay.</summary>
    public event Action? EventStartBattle;

    public event Action? EventShowBattleUi;

    /// <summary>Raised while the finished battle is still the current gameplay.</summary>
    public event Action? EventBattleEnd;

    /// <summary>Raised once the lobby is the current gameplay.</summary>
    public event Action? EventMetaEntry;

    public event Action<Type, int, object?>? EventShowScreen;

    public void SetupDependencies(VnGameplayModuleDependencies dependencies) => _dependencies = dependencies;

    public void MetaEntry()
    {
        var lobby = new MetaGameplay();
        lobby.EventStartBatle += OnStartRequested;
        lobby.SetupDispose(() => lobby.EventStartBatle -= OnStartRequested);
        Gameplay = lobby;
        EventMetaEntry?.Invoke();
    }

    public void PlayTier(TierBalanceModel tierBalanceModel)
    {
        Gameplay?.Dispose();

        var (balance, meta, analytics, battleService, input) = _dependencies;
        var battle = new CoreGameplay(
            balance, meta, _weaponStorageConfig, tierBalanceModel, analytics, battleService, input.CoreInput);
        battle.EventShowBattleUi += () => EventShowBattleUi?.Invoke();
        battle.EventShowScreen += (type, layer, info) => EventShowScreen?.Invoke(type, layer, info);
        battle.EventBattleEnd += OnBattleEnd;

        Gameplay = battle;
        EventStartBattle?.Invoke();
    }

    protected override void OnAppQuit() => (Gameplay as CoreGameplay)?.BattleServiceOnBattleEnd(null);

    private void OnStartRequested(TierMetaModel? tier)
    {
        if (tier is null)
        {
            VnDebug.LogWarning("TierMetaModel is null");
            return;
        }

        PlayTier(tier.BalanceModel);
    }

    private void OnBattleEnd(PlayerModel hero)
    {
        EventBattleEnd?.Invoke();
        MetaEntry();
    }
}
