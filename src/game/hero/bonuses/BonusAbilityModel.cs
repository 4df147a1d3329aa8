/*
 * The level is read from the held row instead of being counted apart, so changing the row changes
 * the level with it.
 */
namespace Velloran.Game.Hero;

/// <summary>Holds the balance row of one ability's present level.</summary>
public abstract class BonusAbilityModel<TDef>(DictionaryLevelBasedBalanceService<BonusAbilityType, TDef> service)
    : IBonusAbilityModel
    where TDef : BonusAbilityDef
{
    private TDef? _def;

    public abstract BonusAbilityType Type { get; }

    public TDef Def => _def ?? throw new InvalidOperationException($"{Type} has no level yet.");

    public DictionaryLevelBasedBalanceService<BonusAbilityType, TDef> Service { get; } = service;

    /// <summary>
    /// 0 means that no row is held yet, so the first ChangeDefToNextLevel asks the service for
    /// level 1.
    /// </summary>
    public int Level => _def?.AbilityLevel ?? 0;

    public bool IsMaxLevel => Level >= Service.MaxLevel;

    public virtual void ChangeDefToNextLevel() => SetDefLevel(Level + 1);

    public void SetDefLevel(int level) => _def = Service.Get(Type, level);
}
