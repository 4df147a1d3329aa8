namespace Velloran.Game.Hero;

/// <summary>Rolls for critical hits.</summary>
public static class DamageUtils
{
    /// <summary>The chance is a percentage.</summary>
    public static DamageInfo GetDamageInfo(DamageType damageType, int damage, float criticalChance, int criticalDamage)
    {
        var isCritical = Dice.Range(0f, 100f) <= criticalChance;
        return new DamageInfo(isCritical ? criticalDamage : damage, isCritical, damageType);
    }
}
