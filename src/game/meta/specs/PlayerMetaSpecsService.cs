/*
 * Ties together the spec services, the player's soft currency and the meta level. Construction
 * creates the model, binds a service to each spec, sets the defaults and then replays the saved
 * levels, in that order. Afterwards a purchase goes through CanUpgradeSpec and then Upgrade, which
 * charges, steps the spec and tells the listeners.
 */
namespace Velloran.Game.Meta;

/// <summary>Restores the nine specs from the save and sells their next levels.</summary>
public sealed class PlayerMetaSpecsService
{
    private readonly PlayerMetaModel _metaModel;
    private readonly CurrencyService _currencyService;
    private readonly PlayerMetaExperienceService _experienceService;
    private readonly OrderedDictionary<PlayerSpecType, ISpecService> _specServices;

    public PlayerMetaSpecsService(
        VnBalanceModule balanceModule,
        PlayerMetaModel metaModel,
        CurrencyService currencyService,
        PlayerMetaExperienceService experienceService,
        VnSaveModule saveModule)
    {
        _metaModel = metaModel;
        _currencyService = currencyService;
        _experienceService = experienceService;

        // The model has to exist before the services, since each keeps the instance it is given.
        // Assigning another to Model later would not redirect them.
        Model = new PlayerMetaSpecsModel();
        _specServices = CreateServices(Model, balanceModule.PlayerSpecServicesContainer);
        // Gives a model even to specs that have no saved entry, and a starting level for Restore
        // to count from.
        ResetToDefault();
        saveModule.PlayerMetaState.SpecsStates.ForEach(Restore);
    }

    public event Action<PlayerSpecType>? EventUpgradedSpec;

    public PlayerMetaSpecsModel Model
    {
        get => _metaModel.SpecsModel;
        set => _metaModel.SpecsModel = value;
    }

    public IReadOnlyDictionary<PlayerSpecType, ISpecService> SpecServices => _specServices;

    /// <summary>Whether any spec can be bought now. The lobby asks every frame.</summary>
    public bool CanUpgradeSpecs
    {
        get
        {
            foreach (var type in _specServices.Keys)
            {
                // The first spec that can be bought ends the search.
                if (CanUpgradeSpec(type, _experienceService.Info.CurrentLevel))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public BaseSpecModel GetModel(PlayerSpecType type) =>
        _specServices.TryGetValue(type, out var service) ? service.GetModel() : throw new Exception("Not found");

    public bool CanUpgradeSpec(PlayerSpecType specType, int currentLevel) =>
        GetModel(specType).CanUpgrade(_currencyService.Model.Soft, currentLevel);

    /// <summary>Charges the next level's price, however many levels are taken. Ask <see cref="CanUpgradeSpec"/> first.</summary>
    public void Upgrade(PlayerSpecType type, int levelCount)
    {
        // At the top level there is no next row, so nothing is charged and no event is raised.
        if (!_specServices.TryGetValue(type, out var service) || service.GetModel().Next is not { } next)
        {
            return;
        }

        // The reason is built from the type's name, for example "upgrade_player_skill_shootspeed".
        _currencyService.Decrease(CurrencyType.Soft, next.Price, "upgrade_player_skill_" + type.ToString().ToLowerInvariant());
        service.UpgradeSpec(levelCount);
        // Raised after the step, so handlers already find the new model.
        EventUpgradedSpec?.Invoke(type);
    }

    /// <summary>
    /// Replaces each model, which raises EventModelChanged for each spec. It refunds nothing.
    /// </summary>
    public void ResetToDefault()
    {
        foreach (var service in _specServices.Values)
        {
            service.CreateDefaultModel();
        }
    }

    /// <summary>
    /// Each key must match the type that its service was built for: the lookup goes by the key, but
    /// the service stores its model under its own type.
    /// </summary>
    private static OrderedDictionary<PlayerSpecType, ISpecService> CreateServices(
        PlayerMetaSpecsModel model, PlayerSpecServicesContainer tables) => new()
        {
            [PlayerSpecType.Damage] = new DamageSpecService(model, tables.DamageSpecBalanceService),
            [PlayerSpecType.Health] = new HealthSpecService(model, tables.HealthSpecBalanceService),
            [PlayerSpecType.ShootSpeed] = new ShootSpeedSpecService(model, tables.ShootSpeedSpecBalanceService),
            [PlayerSpecType.CriticalChance] = new CriticalChanceSpecService(model, tables.CriticalChanceSpecBalanceService),
            [PlayerSpecType.CriticalDamage] = new CriticalDamageSpecService(model, tables.CriticalDamageSpecBalanceService),
            [PlayerSpecType.ExtraGold] = new ExtraGoldSpecService(model, tables.ExtraGoldSpecBalanceService),
            [PlayerSpecType.ExtraXp] = new ExtraXpSpecService(model, tables.ExtraXpSpecBalanceService),
            [PlayerSpecType.IronSkin] = new IronSkinSpecService(model, tables.IronSkinSpecBalanceService),
            [PlayerSpecType.ExtraHpRecover] = new ExtraHpRecoverSpecService(model, tables.ExtraHpRecoverSpecBalanceService),
        };

    private void Restore(PlayerSpecsState saved)
    {
        // A saved id that has no service is skipped.
        if (!_specServices.TryGetValue((PlayerSpecType)saved.Id, out var service))
        {
            return;
        }

        // The table may have been shortened since the save was written.
        var levels = Math.Min(saved.Level, service.MaxLevel - service.GetModel().Current.SpecLevel);
        // With a table of 10 levels and a spec at level 0, a saved 12 gives min(12, 10 - 0) = 10
        // steps. A saved zero leaves the default in place.
        if (levels > 0)
        {
            service.UpgradeSpec(levels);
        }
    }
}
