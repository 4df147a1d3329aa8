namespace Velloran.Game.App;

/// <summary>One level of a bonus ability. Levels start at 1 and are taken one after another.</summary>
public abstract class BonusAbilityDef : IKeyable<BonusAbilityType>, ILevelContainer
{
    public BonusAbilityType AbilityType;
    public int AbilityLevel;

    public BonusAbilityType Key => AbilityType;

    public int Level => AbilityLevel;
}
