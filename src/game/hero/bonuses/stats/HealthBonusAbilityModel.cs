namespace Velloran.Game.Hero;

/// <summary>Raises the hero's maximum health by a percentage at each level.</summary>
public sealed class HealthBonusAbilityModel(DictionaryLevelBasedBalanceService<BonusAbilityType, HealthBonusDef> service)
    : BonusAbilityModel<HealthBonusDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.HealthBonus;

    public float HealthBonus => Level > 0 ? Def.Percent : 0f;

    public event Action? EventLevelUp;

    public override void ChangeDefToNextLevel()
    {
        base.ChangeDefToNextLevel();
        EventLevelUp?.Invoke();
    }
}
