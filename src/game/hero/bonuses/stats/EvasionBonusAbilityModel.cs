namespace Velloran.Game.Hero;

/// <summary>Gives the hero a chance to take no damage from a hit.</summary>
public sealed class EvasionBonusAbilityModel(DictionaryLevelBasedBalanceService<BonusAbilityType, EvasionDef> service)
    : BonusAbilityModel<EvasionDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.Evasion;

    /// <summary>A fresh roll at every read.</summary>
    public bool Evaded => Def.Percentage >= Dice.Range(0, 100);
}
