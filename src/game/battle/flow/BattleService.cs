namespace Velloran.Game.Battle;

/// <summary>The screen on which a battle is ending. Only a battle with none can be continued.</summary>
public enum BattleEndType
{
    None = 0,
    Exit = 1,
    GameOver = 2,
    OnRevive = 3,
}

/// <summary>Keeps the record from which a battle that was cut short by quitting is continued on the next launch.</summary>
public sealed class BattleService(VnSaveModule saveModule)
{
    private PlayerBonusAbilitiesModel _abilitiesModel = null!;
    private TierBattleModel _tierBattleModel = null!;
    private PlayerExperienceModel _playerExperienceModel = null!;
    private PlayerMetaExperienceService _playerMetaExperienceService = null!;
    private bool _continuableGameOffered;

    /// <summary>The run's hard currency, once the record that held it was cleared before the battle's end.</summary>
    private int? _hardOfClearedRecord;

    public BattleEndType BattleEndType { get; set; }

    /// <summary>The experience that the current battle began with. The meta game has it already and must not get it again.</summary>
    public int SeededExperience { get; private set; }

    public LevelState? LevelState
    {
        get => saveModule.PlayerBattleState.LevelState;
        set => saveModule.PlayerBattleState.LevelState = value;
    }

    public string? LastPlayedTierId => LevelState?.TierId;

    private List<AbilityState> AbilityStates => saveModule.PlayerBattleState.AbilityStates;

    public void SetupDependencies(
        PlayerBonusAbilitiesModel abilitiesModel,
        TierBattleModel tierBattleModel,
        PlayerExperienceModel playerExperienceModel,
        PlayerMetaExperienceService playerMetaExperienceService,
        TierBalanceService tierBalanceService)
    {
        _abilitiesModel = abilitiesModel;
        _tierBattleModel = tierBattleModel;
        _playerExperienceModel = playerExperienceModel;
        _playerMetaExperienceService = playerMetaExperienceService;
    }

    public void OnBattleStart()
    {
        BattleEndType = BattleEndType.None;
        SeededExperience = 0;
        _hardOfClearedRecord = null;
        foreach (var ability in AbilityStates)
        {
            _abilitiesModel.AddBonusAbility((BonusAbilityType)ability.AbilityId, ability.Level);
        }
    }

    /// <summary>Moves the battle that has just been started to the recorded level, before its scene loads anything.</summary>
    public void OnBattleContinue()
    {
        var state = LevelState ?? throw new InvalidOperationException("There is no battle to continue.");
        _tierBattleModel.SetCurrentLevel(state.LevelIndex, state.LevelLayoutIndex);

        var experience = _playerMetaExperienceService.Info;
        _playerExperienceModel.SetData(experience.CurrentLevel, experience.Current);
        SeededExperience = experience.Current;
    }

    public void IncreaseLevelHard(int amount) => (LevelState ??= new LevelState()).HardValue += amount;

    /// <summary>Puts the run's hard currency into the results, then keeps or clears the record, and saves.</summary>
    public void ProcessBattleResult(BattleResults results)
    {
        if ((LevelState?.HardValue ?? _hardOfClearedRecord) is { } earned)
        {
            results.BattleReward.Hard = earned;
        }

        if (results.LevelPassed == 0 || BattleEndType != BattleEndType.None || _tierBattleModel.IsTierComplete)
        {
            ClearBattleProgress();
            return;
        }

        MergeAbilities();
        var state = LevelState ??= new LevelState();
        state.TierId = results.TierId;
        state.LevelIndex = results.LevelPassed;
        state.LevelLayoutIndex = results.ConcreteLevelNameIndex;
        saveModule.SaveAll();
    }

    /// <summary>
    /// Writes what quitting now would, as each level is completed, so that a kill or a power cut costs at most the level being
    /// played. When that clears the record, its hard currency is still paid at the battle's end.
    /// </summary>
    public void SaveProgress(BattleResults results)
    {
        var earned = LevelState?.HardValue;
        ProcessBattleResult(results);
        if (LevelState is null && earned is not null)
        {
            _hardOfClearedRecord = earned;
        }
    }

    public void ClearBattleProgress()
    {
        LevelState = null;
        AbilityStates.Clear();
        saveModule.SaveAll();
    }

    /// <summary>Whether to offer continuing. Only the first call of a launch can say yes.</summary>
    public bool OfferContinueGame()
    {
        var isFirstCall = !_continuableGameOffered;
        _continuableGameOffered = true;
        return isFirstCall && !string.IsNullOrEmpty(LastPlayedTierId);
    }

    private void MergeAbilities()
    {
        foreach (var model in _abilitiesModel.GetModels())
        {
            if (AbilityStates.Find(state => state.AbilityId == (int)model.Type) is { } saved)
            {
                saved.Level = Math.Max(saved.Level, model.Level);
            }
            else
            {
                AbilityStates.Add(new AbilityState { AbilityId = (int)model.Type, Level = model.Level });
            }
        }
    }
}
