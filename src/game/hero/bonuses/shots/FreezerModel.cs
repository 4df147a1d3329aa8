namespace Velloran.Game.Hero;

/// <summary>Makes the hero's shots freeze what they hit.</summary>
public sealed class FreezerModel(DictionaryLevelBasedBalanceService<BonusAbilityType, FreezerDef> service)
    : BonusAbilityModel<FreezerDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.Freezer;

    public float FreezeTime => Def.FreezeTime;
}
