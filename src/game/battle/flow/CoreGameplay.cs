namespace Velloran.Game.Battle;

/// <summary>
/// Runs one battle: owns its models, counts its rewards and books its levels. It is also the hub through whose events the scene,
/// the level, the hero and the screens hear of each other.
/// </summary>
public sealed class CoreGameplay : GameplayBase, IScreenShower
{
    private BattleReward _battleReward;

    /// <summary>The results as they were booked, once they have been.</summary>
    private BattleResults? _booked;

    public CoreGameplay(
        VnBalanceModule balance,
        PlayerMetaService metaService,
        WeaponStorageConfig weaponStorageConfig,
        TierBalanceModel tierBalanceModel,
        VnAnalyticsModule analyticsModule,
        BattleService battleService,
        CoreInput input)
    {
        Balance = balance;
        AnalyticsModule = analyticsModule;
        MetaService = metaService;
        BattleService = battleService;
        Input = input;
        WeaponStorage = new WeaponStorage(weaponStorageConfig);
        TierModel = new TierBattleModel(tierBalanceModel);
        PlayerMetaModel = metaService.MetaModel;

        var constants = balance.ConstantService;
        PlayerModel = new PlayerModel(
            PlayerMetaModel, balance.PlayerLevelBalanceService, balance.BonusAbilitiesServicesContainer, constants, WeaponStorage);

        // The pool has to be listening before the saved abilities are added, or it would offer those at their highest level.
        AbilitiesRandomService = new AbilitiesRandomService(PlayerModel.BonusAbilitiesModel);
        ReviveSystemService = new ReviveSystemService(constants.ReviveCount, constants.ReviveTimer, metaService);
        battleService.SetupDependencies(
            PlayerModel.BonusAbilitiesModel,
            TierModel,
            PlayerModel.ExperienceModel,
            metaService.PlayerMetaExperienceService,
            balance.TierBalanceService);
        battleService.OnBattleStart();
        SubscribeOnEvents();
    }

    public event Action? EventShowBattleUi;

    /// <summary>Carries the experience before and after.</summary>
    public event Action<int, int>? EventExperienceChanged;

    /// <summary>Carries the total before the drop, and the drop.</summary>
    public event Action<int, int>? EventSoftDropCountChanged;

    public event Action<PlayerModel>? EventLevelUp;
    public event Action<PlayerModel>? EventBattleEnd;

    /// <summary>Carries the chosen ability and those that were offered with it.</summary>
    public event Action<PlayerModel, BonusAbilityType, List<BonusAbilityType>>? EventBonusAbilityAdded;

    public event Action? EventRevivePlayer;

    /// <summary>Raised for every level but the first, which raises <see cref="EventShowBattleUi"/>.</summary>
    public event Action? EventLevelChanged;

    public event Action? EventGamePause;

    /// <summary>Pauses are not counted: any resume ends them all.</summary>
    public event Action? EventGameResume;

    public event Action? EventLevelComplete;

    /// <summary>Carries what to call once the screen is opaque.</summary>
    public event Action<Action?>? EventFadeIn;

    public event Action? EventFadeOut;
    public event Action? EventAbilitiesSelectScreenTrigger;
    public event Action<(LevelDef Def, string Name)>? EventLoadLevel;
    public event Action<LevelDef>? EventLevelLoaded;
    public event Action? EventProtalTriggerd;
    public event Action<bool>? EventToggleShootOnTheGroundOnly;
    public event Action<Type, int, object?>? EventShowScreen;
    public event Action<LevelPresentationSettings>? EventLevelPresentation;
    public event Action? EventAbilitySelected;
    public event Action? EventGameOverScreenShow;
    public event Action? EventGameOverScreenHide;

    public VnBalanceModule Balance { get; }
    public VnAnalyticsModule AnalyticsModule { get; }
    public PlayerMetaService MetaService { get; }
    public PlayerMetaModel PlayerMetaModel { get; }
    public WeaponStorage WeaponStorage { get; }
    public TierBattleModel TierModel { get; }
    public PlayerModel PlayerModel { get; }
    public AbilitiesRandomService AbilitiesRandomService { get; }
    public PathGridService PathGridService { get; } = new();
    public ReviveSystemService ReviveSystemService { get; }
    public BattleService BattleService { get; }
    public CoreInput Input { get; }
    public TutorialInfoContainer TutorialInfoContainer { get; } = new();

    /// <summary>The loaded level's model; null until the first level is in place.</summary>
    public LevelModel? LevelModel { get; set; }

    public bool IsTutorialLevel { get; private set; }

    public BattleReward BattleReward => _battleReward;

    /// <summary>Whether ending the battle now would pay its rewards: tutorial levels and debug tiers pay nothing.</summary>
    public bool BooksRewards => !TierModel.DebugTier && !IsTutorialLevel;

    /// <summary>The level to load next. An unpassed tutorial level comes before the tier's own.</summary>
    public (LevelDef Def, string Name) GetUpcomingLevel() =>
        MetaService.TutorialMetaService.GetLastNotPassedLevel() is { } tutorial
            ? (tutorial, tutorial.LevelNames[0])
            : TierModel.GetCurrentLevel();

    public void OnEnemyDied(EnemyModel enemyModel)
    {
        var drop = Dice.Range(enemyModel.Def.MinSoftDrop, enemyModel.Def.MaxSoftDrop);
        drop += Maths.CeilToInt(drop / 100f * PlayerMetaModel.ExtraSoftDrop);
        EventSoftDropCountChanged?.Invoke(_battleReward.Soft, drop);
        _battleReward.Soft += drop;
        PlayerModel.OnEnemyDied(enemyModel);
    }

    public void AddPlayerBonusAbility(BonusAbilityType type, List<BonusAbilityType> notSelected)
    {
        PlayerModel.AddBonusAbility(type);
        EventBonusAbilityAdded?.Invoke(PlayerModel, type, notSelected);
    }

    public void OnLevelLoaded(LevelDef levelDef)
    {
        IsTutorialLevel = MetaService.TutorialMetaService.IsTutorialLevel(levelDef.LevelNames[0]);
        EventLevelLoaded?.Invoke(levelDef);
    }

    /// <summary>Books the level that the hero has left, then asks for the next one or for the world-finished screen.</summary>
    public void LevelComplete()
    {
        EventLevelComplete?.Invoke();
        if (!IsTutorialLevel)
        {
            BookCurrentLevel();
        }

        if (TierModel.IsTierComplete)
        {
            // Nothing more can be earned, and the world-finished screen is not up yet: a kill before it is must not cost the world.
            MetaService.TierMetaService.CompleteTier(TierModel.Id);
            BookRewards();
            ShowPopup(typeof(GameOverScreen));
            return;
        }

        SaveProgress();
        EventLoadLevel?.Invoke(GetUpcomingLevel());
    }

    public void OnEventPlayerDied() => ShowPopup(ReviveSystemService.CanRevive ? typeof(ReviveScreen) : typeof(GameOverScreen));

    /// <param name="hardPrice">What the revive cost: negative for a bonus revive, 0 for one paid by watching an ad.</param>
    public void OnEventPlayerRevive(int hardPrice)
    {
        BattleService.BattleEndType = BattleEndType.None;
        ReviveSystemService.Revive();
        PlayerModel.Review();
        AnalyticsModule.OnPlayerRevive();
        if (hardPrice >= 0)
        {
            LogPaidRevive(hardPrice);
        }

        EventRevivePlayer?.Invoke();
    }

    public void OnEventBattleEnd()
    {
        var results = GetBattleResults();
        UnsubscribeFromEvents();
        BookRewards(results);
        EventBattleEnd?.Invoke(PlayerModel);
    }

    /// <summary>
    /// Books what the battle has earned and saves it, once: the last portal and the game-over screen do so before the screen is
    /// up, so that what it shows is the player's even when the window is closed or the game is killed before either of its
    /// buttons is pressed.
    /// </summary>
    /// <returns>The booked results; null for a battle that pays nothing.</returns>
    public BattleResults? BookRewards() => BookRewards(GetBattleResults());

    public BattleResults GetBattleResults() => new()
    {
        Experience = PlayerModel.ExperienceModel.CurrentExperience - BattleService.SeededExperience,
        LevelPassed = TierModel.TierPass,
        TierId = TierModel.Id,
        BattleReward = _battleReward,

        // Not the loaded level's: during a level change that is still the previous one.
        ConcreteLevelNameIndex = TierModel.LayoutIndex,
    };

    public void BattleServiceOnBattleEnd(BattleResults? results = null) =>
        BattleService.ProcessBattleResult(results ?? GetBattleResults());

    public void MetaServiceOnBattleEnd(BattleResults? results = null) =>
        MetaService.ProcessBattleResult(results ?? GetBattleResults());

    /// <summary>Doubles the soft reward. Once the reward is booked, the second half is paid at once.</summary>
    public void SetDoubleReward()
    {
        var added = _battleReward.Soft;
        _battleReward.Soft *= 2;
        if (_booked is not null)
        {
            _booked.BattleReward.Soft = _battleReward.Soft;
            MetaService.AddBattleSoft(added);
        }
    }

    public void FadeIn(Action? onComplete) => EventFadeIn?.Invoke(onComplete);

    public void FadeOut() => EventFadeOut?.Invoke();

    public void OnEventGamePause() => EventGamePause?.Invoke();

    public void OnEventGameResume() => EventGameResume?.Invoke();

    public void OnPortalTriggered() => EventProtalTriggerd?.Invoke();

    public void OnLevelPresentation(LevelPresentationSettings settings) => EventLevelPresentation?.Invoke(settings);

    public void OnAbilitySelected() => EventAbilitySelected?.Invoke();

    public void OnEventToggleShootingOnTheGroundOnly(bool isOn) => EventToggleShootOnTheGroundOnly?.Invoke(isOn);

    public void OnGameOverScreenShow() => EventGameOverScreenShow?.Invoke();

    public void OnGameOverScreenHide() => EventGameOverScreenHide?.Invoke();

    public void OnEventShowBattleUi() => EventShowBattleUi?.Invoke();

    public void OnLevelChanged() => EventLevelChanged?.Invoke();

    public void OnAbiltiesScreenTrigger() => EventAbilitiesSelectScreenTrigger?.Invoke();

    private void BookCurrentLevel()
    {
        var level = TierModel.GetCurrentLevel().Def;

        // A debug tier never clears the record, so its hard currency would be paid by the next real battle.
        if (!TierModel.DebugTier)
        {
            BattleService.IncreaseLevelHard(level.HardValue);
        }

        if (!string.IsNullOrEmpty(level.RewardWeaponId) && !MetaService.WeaponMetaService.HasWeapon(level.RewardWeaponId))
        {
            _battleReward.WeaponId = level.RewardWeaponId;
            MetaService.AddWeapon(level.RewardWeaponId);
        }

        TierModel.LevelComplete();
    }

    private BattleResults? BookRewards(BattleResults results)
    {
        if (_booked is null && BooksRewards)
        {
            // In this order: the first step reads the hard reward out of the continue record.
            BattleServiceOnBattleEnd(results);
            MetaServiceOnBattleEnd(results);
            _booked = results;
        }

        return _booked;
    }

    /// <summary>Only a battle that pays at its end has a record worth keeping.</summary>
    private void SaveProgress()
    {
        if (BooksRewards)
        {
            BattleService.SaveProgress(GetBattleResults());
        }
    }

    private void LogPaidRevive(int hardPrice)
    {
        var characterLevel = Balance.PlayerLevelBalanceService.CalculateLevel(PlayerModel.ExperienceModel.CurrentExperience);
        var worldLevel = MetaService.TierMetaService.Models.Select(tier => tier.LevelPassed).TakeWhile(passed => passed > 0).Sum();
        if (hardPrice == 0)
        {
            AnalyticsModule.LogIngameResurrectAd(characterLevel, worldLevel);
        }
        else
        {
            AnalyticsModule.LogIngameResurrectBuy(characterLevel, worldLevel, hardPrice);
        }
    }

    private void ShowPopup(Type screen) => EventShowScreen?.Invoke(screen, UiLayers.PopUp, null);

    private void SubscribeOnEvents()
    {
        PlayerModel.ExperienceModel.EventExperienceChanged += ExperienceChanged;
        PlayerModel.ExperienceModel.EventLevelUp += ExperienceModelOnLevelUp;
    }

    private void UnsubscribeFromEvents()
    {
        PlayerModel.ExperienceModel.EventExperienceChanged -= ExperienceChanged;
        PlayerModel.ExperienceModel.EventLevelUp -= ExperienceModelOnLevelUp;
    }

    private void ExperienceChanged(int from, int to) => EventExperienceChanged?.Invoke(from, to);

    private void ExperienceModelOnLevelUp()
    {
        if (!PlayerModel.HealthModel.IsDead)
        {
            EventLevelUp?.Invoke(PlayerModel);
        }
    }
}
