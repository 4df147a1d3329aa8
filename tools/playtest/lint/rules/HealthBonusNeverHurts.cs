namespace Velloran.Playtest;

/// <summary>The health bonus takes its last percentage off its heal as plain points, so the wrong numbers make the heal negative.</summary>
public sealed class HealthBonusNeverHurts : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        if (content.Balance.ConstantService.PlayerHp < 100)
        {
            yield return "Balance: PlayerHp must be at least 100";
        }

        var table = content.Balance.BonusAbilitiesServicesContainer.HealthBonusAbilityService;
        for (var level = 2; level <= table.MaxLevel; level++)
        {
            if (table.Get(BonusAbilityType.HealthBonus, level).Percent < table.Get(BonusAbilityType.HealthBonus, level - 1).Percent)
            {
                yield return $"Balance/HealthBonusDef: level {level} gives less than the level before";
            }
        }
    }
}
