namespace Velloran.Playtest;

/// <summary>The choice screen needs a card for each offer, a picture for each ability, and always enough abilities to offer.</summary>
public sealed class AbilityChoiceRule : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        var offerable = Enum.GetValues<BonusAbilityType>().Except([BonusAbilityType.None, BonusAbilityType.ChainShoot]).ToList();
        foreach (var (path, config) in content.All<AbilitiesUiConfig>())
        {
            foreach (var missing in offerable.Except(config.Configs.Select(entry => entry.Type)))
            {
                yield return $"{path}: has no entry for {missing}";
            }
        }

        foreach (var (path, screen) in content.Components<AbilitiesSelectScreen>())
        {
            var offers = LoadedContent.Field<AbilitiesSelectConfig>(screen, "_config").AbilitiesCount;
            var cards = LoadedContent.Field<List<AbilityControllerUi>>(screen, "_abilitiesControllers").Count;
            if (cards != offers)
            {
                yield return $"{path}: has {cards} cards for {offers} offers";
            }

            var (safe, possible) = (ChoicesBeforeThePoolRunsShort(content.Balance, offers), MostChoicesInARun(content.Balance));
            if (safe < possible)
            {
                yield return $"{path}: a run can bring {possible} choices, but the abilities may run short after {safe}";
            }
        }
    }

    /// <summary>At worst the player takes the shortest abilities to their top first, and never the companion, which adds two.</summary>
    private static int ChoicesBeforeThePoolRunsShort(VnBalanceModule balance, int offers)
    {
        var owned = new PlayerBonusAbilitiesModel(balance.BonusAbilitiesServicesContainer);
        var pool = new AbilitiesRandomService(owned);
        var lengths = Enum.GetValues<BonusAbilityType>().Where(pool.IsAvailable).ToList().ConvertAll(type =>
        {
            do
            {
                owned.IncreaseBonusAbilityLevel(type);
            }
            while (pool.IsAvailable(type));

            return owned.GetModel(type)!.Level;
        });
        return lengths.Order().SkipLast(offers - 1).Sum();
    }

    /// <summary>Every level-up of the table, and a chest in every room of the longest world.</summary>
    private static int MostChoicesInARun(VnBalanceModule balance) =>
        balance.PlayerLevelBalanceService.MaxLevel - 1 + balance.TierBalanceService.Models.Max(tier => tier.Levels.Count);
}
