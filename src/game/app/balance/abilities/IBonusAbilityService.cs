namespace Velloran.Game.App;

/// <summary>What the ability choice needs to know of any ability's table.</summary>
public interface IBonusAbilityService
{
    int MaxLevel { get; }

    /// <summary>Whether the table has a row for that ability at that level.</summary>
    bool Has(BonusAbilityType type, int level);
}
