namespace Velloran.Game.App;

/// <summary>
/// The player's progress. Its records are the live state: services change them in place, and <see cref="SaveAll"/> stores them.
/// </summary>
public sealed class VnSaveModule : SaveModule
{
    private readonly IStorage _storage = new PreferencesStorage("");
    private readonly SaveStorage<int> _saveVersionStorage;
    private readonly SaveStorage<PlayerMetaState> _playerMetaStateStorage;
    private readonly SaveStorage<PlayerBattleState> _playerBattleStateStorage;

    public VnSaveModule(VnBalanceModule balanceModule)
    {
        _saveVersionStorage = new("CurrentSaveVersion", _storage);
        _playerMetaStateStorage = new("PlayerMetaState", _storage);
        _playerBattleStateStorage = new("PlayerBattleState", _storage);

        if (CurrentSaveVersion < BuildSaveVersion || _playerMetaStateStorage.WasMissing)
        {
            StartFreshProfile(balanceModule);
        }

        PlayerBattleState.AbilityStates ??= [];
        SaveAll();
    }

    public override int BuildSaveVersion => 2;

    public PlayerMetaState PlayerMetaState => _playerMetaStateStorage.Data;

    public PlayerBattleState PlayerBattleState => _playerBattleStateStorage.Data;

    private int CurrentSaveVersion
    {
        get => _saveVersionStorage.Data;
        set => _saveVersionStorage.Data = value;
    }

    public void SaveAll()
    {
        _saveVersionStorage.Save();
        _playerMetaStateStorage.Save();
        _playerBattleStateStorage.Save();
    }

    private void StartFreshProfile(VnBalanceModule balanceModule)
    {
        CurrentSaveVersion = 0;
        _playerBattleStateStorage.Data = new PlayerBattleState();
        _playerMetaStateStorage.Data = new PlayerMetaState();

        var data = new VnSaveConverterData(CurrentSaveVersion, BuildSaveVersion, PlayerMetaState, PlayerBattleState, balanceModule);
        new VnSaveVersionConverter(data).Convert();
        CurrentSaveVersion = BuildSaveVersion;
    }
}
