/*
 * Turns the hero's bonus abilities into effects on shots and forwards every hit to each of them.
 * The constructor subscribes to ability level-ups, and each relevant one swaps in a modifier built
 * from the current model and announces the active types. Shots share this one object, so a change
 * also affects those already in flight.
 */
namespace Velloran.Game.Hero;

/// <summary>The modifiers that all shots of one weapon share, kept in step with the hero's bonus abilities.</summary>
public sealed class ProjectileModifiers
{
    private readonly List<IProjectileModificator> _modificators = [];
    /// <summary>
    /// Types are only ever added, and listeners receive this very set rather than a copy, so they
    /// must not change it.
    /// </summary>
    private readonly HashSet<ProjectileModificatorType> _activatedModificatorTypes = [];
    private readonly ProjectileModificatorConfig _config;
    private readonly PlayerBonusAbilitiesModel _playerBonusAbilitiesModel;
    private readonly TemplatePoolManager _pool;
    private VnProjectile? _targetProjectile;

    public ProjectileModifiers(ProjectileModificatorConfig config, PlayerBonusAbilitiesModel model, TemplatePoolManager pool)
    {
        _config = config;
        _playerBonusAbilitiesModel = model;
        _pool = pool;
        model.EventBonusAbilityLevelIncreased += OnEventBonusAbilityLevelIncreased;
    }

    public event Action<HashSet<ProjectileModificatorType>>? EventModificatorsUpdated;

    /// <summary>
    /// Level-ups from before the constructor subscribed were missed; this replays them through the
    /// same handler, one per ability held.
    /// </summary>
    public void AddExistingAbilityModifiers()
    {
        foreach (var model in _playerBonusAbilitiesModel.GetModels())
        {
            OnEventBonusAbilityLevelIncreased(model.Type);
        }
    }

    /// <summary>
    /// Neither replaces a modifier of the same type nor raises EventModificatorsUpdated, unlike a
    /// level-up.
    /// </summary>
    public void AddModifier(IProjectileModificator modificator) => _modificators.Add(modificator);

    public List<ProjectileModificatorType> GetActiveModificators() => _modificators.ConvertAll(m => m.ModificatorType);

    public void SetTargetProjectile(VnProjectile projectile)
    {
        // Remembered as well as passed on, because a bullet distributor created between two shots
        // takes it as its first target.
        _targetProjectile = projectile;
        foreach (var modificator in _modificators)
        {
            modificator.TargetProjectile = projectile;
        }
    }

    public void OnCollideWithCharacter(ICharacter mob)
    {
        foreach (var modificator in _modificators)
        {
            modificator.OnCollideWithCharacter(mob);
        }
    }

    public void OnCollideWithNonCharacter(Projectile projectile)
    {
        foreach (var modificator in _modificators)
        {
            modificator.OnCollideWithNonCharacter(projectile);
        }
    }

    private void OnEventBonusAbilityLevelIncreased(BonusAbilityType type)
    {
        // Abilities that do not alter shots yield null here and leave the list as it is.
        if (TryCreateModificator(_playerBonusAbilitiesModel.GetModel(type)) is not { } modificator)
        {
            return;
        }

        // The old level goes before the new one is added; otherwise a second freeze level would
        // leave two freeze modifiers running on each hit.
        _modificators.RemoveAll(old => old.ModificatorType == modificator.ModificatorType);
        _modificators.Add(modificator);
        _activatedModificatorTypes.Add(modificator.ModificatorType);
        EventModificatorsUpdated?.Invoke(_activatedModificatorTypes);
    }

    private IProjectileModificator? TryCreateModificator(IBonusAbilityModel? model) => model switch
    {
        BulletDistributorBonusAbilityModel distributor => new ProjectileBulletDistributorModificator(
            distributor, _config.ProjectileBulletDistributorModificatorConfig, _targetProjectile, _pool),
        ExplosiveProjectileBonusAbilityModel explosive => new ProjectileExplosiveModificator(
            explosive, _config.ProjectileExplosiveModificatorConfig, _pool),
        FreezerModel freezer => new ProjectileFreezeModificator(freezer),
        _ => null,
    };
}
