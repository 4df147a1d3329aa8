/*
 * Builds the hero's abilities and hands them their configuration, feedbacks and each other. The
 * jetpack and the weapon ability stay in fields because the rest of Player steers them later.
 * Saved bonus abilities and new level-ups both go through OnBonusAbilityLevelIncreased, which
 * creates and starts an ability the first time and upgrades it after that. ProcessBonusAbilities
 * then runs the created ones from the hero's frame.
 */
namespace Velloran.Game.Hero;

// What the hero can do: the five abilities it starts with, and the bonus abilities that act on their own.
public sealed partial class Player
{
    public BnProgressBar JetpackFuelBar = null!;

    [Editable] private Transform _weaponParent = null!;
    [Editable] private HandsController _handsController = new();
    [Editable] private WeaponPositionController _weaponPositionController = new();

    /// <summary>
    /// Holds one started ability per type. Jetpack fuel and types for which CreateBonusAbility
    /// gives null do not get an entry.
    /// </summary>
    private readonly Dictionary<BonusAbilityType, IPlayerBonusAbility> _bonusAbilities = [];
    private QuiverlyCharacterHandleWeapon _quiverlyCharacterHandleWeapon = null!;
    private CharacterJetpack _characterJetpack = null!;

    /// <summary>
    /// Needs Model and TemplatePoolManager, which Player.Initialize sets beforehand.
    /// </summary>
    protected override void InitializeAbilities()
    {
        var dependencies = _characterAbilityBaseDependencies;
        var config = CharacterConfig;

        // The bar belongs to the scene and the config is a shared asset, so each new hero must put
        // its own bar in before the jetpack is given the config.
        config.JetpackConfig.JetpackBar = JetpackFuelBar;
        _characterJetpack = new CharacterJetpack(
            dependencies, config.JetpackConfig, Model.BonusAbilitiesModel, config.JetpackModificatorConfig,
            _feedbacks.JetpackParticleEmitter, TemplatePoolManager);
        // Made before walking, which takes it as an argument, as the jump in turn takes walking.
        _quiverlyCharacterHandleWeapon = CreateWeaponAbility();
        var walking = new CharacterHorizontalMovement(
            dependencies, config.WalkSpeed, config.InputThreshold, config.InstantAcceleration,
            _quiverlyCharacterHandleWeapon, config.MovementSoundConfig)
        {
            AbilityStartFeedbacks = _feedbacks.MovementAbilityStartFeedbacks,
            AbilityStopFeedbacks = _feedbacks.MovementAbilityStopFeedbacks,
            TouchTheGroundFeedback = _feedbacks.LandingFeedbacks,
        };
        var jump = new CharacterJump(dependencies, walking, config.JumpConfig)
        {
            AbilityStartFeedbacks = _feedbacks.JumpAbilityStartFeedbacks,
        };
        var timeControl = new CharacterTimeControl(dependencies, new BnCooldown())
        {
            AbilityStartFeedbacks = _feedbacks.TimeControlStartFeedbacks,
        };
        // Pausing and resuming go through this list, so an ability left out of it would miss
        // OnPause and OnResume.
        _characterAbilities.AddRange(_characterJetpack, _quiverlyCharacterHandleWeapon, walking, jump, timeControl);

        Model.HealthModel.DamageFeedbacks = _feedbacks.DamageFeedbacks;
        Model.HealthModel.DeathFeedbacks = _feedbacks.DeathFeedbacks;
    }

    private QuiverlyCharacterHandleWeapon CreateWeaponAbility()
    {
        var config = CharacterConfig.QuiverCharacterWeaponConfig;
        // Overwrites what an earlier battle left in the shared config, and has to happen before
        // the ability receives it.
        config.InitialWeapon = Model.WeaponStorage.Get(Model.PlayerMetaModel.CurrentWeaponId);
        var ability = new QuiverlyCharacterHandleWeapon(
            _characterAbilityBaseDependencies, config, Model, TemplatePoolManager, _weaponParent, _weaponPositionController);
        ability.InitializeHandTargets(_handsController.RightHandBoneTarget, _handsController.LeftHandBoneTarget);
        ability.Setup();
        // A projectile weapon takes the hero's spawn settings if it asks for them or has no
        // projectile template of its own. Other weapons, or none, fail the type test and are left
        // alone.
        if (ability.CurrentWeapon is ProjectileWeapon gun && (gun.OverridePlayerSpawnSettings || gun.ProjectileTemplate is null))
        {
            gun.UpdateProjectileSpawnSettings(CharacterConfig.ProjectileSpawnSettings);
        }

        return ability;
    }

    /// <summary>A continued run owns its saved abilities before the hero exists.</summary>
    private void AddExistingAbilitiesControllers()
    {
        _characterJetpack.AddExistingAbilityModifiers();
        // Each saved model makes one call whatever its level, so the ability is created from its
        // model and not upgraded step by step.
        foreach (var model in Model.BonusAbilitiesModel.GetModels())
        {
            OnBonusAbilityLevelIncreased(model.Type);
        }
    }

    private void OnBonusAbilityLevelIncreased(BonusAbilityType type)
    {
        if (type == BonusAbilityType.JetpackFuelDurationIncrease)
        {
            // The jetpack holds the fuel duration itself; here the bar's full mark only has to
            // follow it.
            JetpackFuelBar.MaxValue = _characterJetpack.FuelDuration;
        }
        else if (_bonusAbilities.TryGetValue(type, out var owned))
        {
            owned.Upgrade();
        }
        else if (CreateBonusAbility(type) is { } created)
        {
            // Started before it is stored, so ProcessBonusAbilities cannot meet an ability that
            // has not been started.
            created.Start();
            _bonusAbilities[type] = created;
        }
    }

    /// <summary>
    /// Chosen by the class of the model, not by the enum value. A missing model or another class
    /// gives null, and the caller then stores nothing.
    /// </summary>
    private IPlayerBonusAbility? CreateBonusAbility(BonusAbilityType type) => Model.BonusAbilitiesModel.GetModel(type) switch
    {
        PlayerCompanionBonusAbilityModel companion =>
            new PlayerCompanionBonusAbility(CharacterConfig.CompanionConfig, _characterAbilityBaseDependencies, this, companion),
        SpinningShieldBonusAbilityModel shield =>
            new SpinningShieldBonusAbility(_characterAbilityBaseDependencies, CharacterConfig.SpinningShieldSettings, this, shield),
        _ => null,
    };

    private void ProcessBonusAbilities()
    {
        // Adding to a dictionary while it is enumerated makes the loop throw, so no ProcessAbility
        // may lead to a new bonus type being gained.
        foreach (var ability in _bonusAbilities.Values)
        {
            ability.ProcessAbility();
        }
    }
}
