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
    private readonly List<SaveNotice> _notices = [];

    public VnSaveModule(VnBalanceModule balanceModule)
    {
        _saveVersionStorage = new("CurrentSaveVersion", _storage);
        _playerMetaStateStorage = new("PlayerMetaState", _storage);
        _playerBattleStateStorage = new("PlayerBattleState", _storage);

        if (Preferences.UnreadableKeptAt is { } damaged)
        {
            _notices.Add(new("A new start", "Your save could not be read, so a new profile has begun." + KeptAs("The damaged file", damaged)));
        }

        if (_playerMetaStateStorage.WasMissing)
        {
            StartFreshProfile(balanceModule);
        }
        else if (_playerMetaStateStorage.IsUnreadable)
        {
            var copy = Preferences.KeepCopy("damaged");
            StartFreshProfile(balanceModule);
            _notices.Add(new("A new start", "Your progress could not be read, so a new profile has begun." + KeptAs("The save as it was", copy)));
        }
        else if (CurrentSaveVersion < BuildSaveVersion && !_saveVersionStorage.IsUnreadable)
        {
            var copy = Preferences.KeepCopy("older-version");
            StartFreshProfile(balanceModule);
            _notices.Add(new("A new start",
                "Your save was made by an older version of Velloran, which this one cannot read, so a new profile has begun." +
                KeptAs("The old save", copy)));
        }
        else
        {
            Check(balanceModule);
        }

        SaveAll();
    }

    public override int BuildSaveVersion => 2;

    public PlayerMetaState PlayerMetaState => _playerMetaStateStorage.Data;

    public PlayerBattleState PlayerBattleState => _playerBattleStateStorage.Data;

    /// <summary>What the player is to be told of the save as it was found, in the order of telling.</summary>
    public IReadOnlyList<SaveNotice> Notices => _notices;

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

    /// <summary>
    /// A save of a newer version is kept as it is, and this build goes on with what it understands of it, in its own format.
    /// Values that this build cannot use are repaired, with the save as it was kept beside it.
    /// </summary>
    private void Check(VnBalanceModule balanceModule)
    {
        string? copy = null;
        if (CurrentSaveVersion > BuildSaveVersion)
        {
            copy = Preferences.KeepCopy("newer-version");
            _notices.Add(new("A newer save",
                "Your save was made by a newer version of Velloran. This one plays on with what it understands of it." +
                KeptAs("The save as it was", copy)));
            CurrentSaveVersion = BuildSaveVersion;
        }

        List<string> changes = [];
        if (_saveVersionStorage.IsUnreadable)
        {
            changes.Add("the number of the save's version, which could not be read: the save is read as this version's");
            CurrentSaveVersion = BuildSaveVersion;
        }

        if (_playerBattleStateStorage.IsUnreadable)
        {
            changes.Add("the unfinished run, which could not be read");
        }

        changes.AddRange(new SavedStateRepair(balanceModule, FreshProfile(balanceModule).Meta).Repair(PlayerMetaState, PlayerBattleState));
        if (changes.Count > 0)
        {
            copy ??= Preferences.KeepCopy("before-repair");
            _notices.Add(new("Save repaired",
                "Some of your save could not be used as it was:\n" + string.Concat(changes.Select(change => $"- {change}\n")) +
                "\nEverything else is kept." + KeptAs("The save as it was", copy)));
        }
    }

    /// <summary>Where a file is kept: its name, and its folder on a line of its own, for a whole path is too long to read.</summary>
    private static string KeptAs(string what, string? path) =>
        path is null ? "" : $"\n\n{what} is kept as {Path.GetFileName(path)}, in\n{Path.GetDirectoryName(path)}";

    private void StartFreshProfile(VnBalanceModule balanceModule)
    {
        var (meta, battle) = FreshProfile(balanceModule);
        _playerMetaStateStorage.Data = meta;
        _playerBattleStateStorage.Data = battle;
        CurrentSaveVersion = BuildSaveVersion;
    }

    private (PlayerMetaState Meta, PlayerBattleState Battle) FreshProfile(VnBalanceModule balanceModule)
    {
        var (meta, battle) = (new PlayerMetaState(), new PlayerBattleState());
        new VnSaveVersionConverter(new VnSaveConverterData(0, BuildSaveVersion, meta, battle, balanceModule)).Convert();
        return (meta, battle);
    }
}
