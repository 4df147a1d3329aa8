/*
 * Each group of checks turns its conditions into messages through Demand, which gives an empty
 * array when a condition holds and one message when it fails, and the groups are spread into a
 * single list. Consecutive builds on Demand for tables whose levels must be numbered without gaps.
 * The upgrade and ability tables are found by reflection on their containers, so a table added
 * there is checked without a change here. Messages take the table's name from the row type.
 */
namespace Velloran.Playtest;

/// <summary>The balance tables hold every row that the code will ask for, and no figure that it cannot work with.</summary>
public sealed class BalanceRule : LintRule
{
    private const int SecondsPerHour = 3600;

    /// <summary>At 100 percent a weapon would have no delay left between shots.</summary>
    private const int MostShootSpeed = 80;

    /// <summary>
    /// The list is built in full before it is returned, so an exception in one group loses the
    /// findings of all the others.
    /// </summary>
    public override IEnumerable<string> Check(LoadedContent content)
    {
        var balance = content.Balance;
        return
        [
            .. CheckLevels(balance), .. CheckConstants(balance), .. CheckExperience(balance), .. CheckUpgrades(balance),
            .. CheckAbilities(balance.BonusAbilitiesServicesContainer),
            .. Demand<RewardDef>(
                balance.RewardBalanceService.GetOrDefault(RewardMetaService.TutorialRewardId) is not null,
                $"needs the row {RewardMetaService.TutorialRewardId}"),
        ];
    }

    private static IEnumerable<string> CheckLevels(VnBalanceModule balance)
    {
        var tiers = balance.TierBalanceService;
        // Null and empty ids are dropped here, so a level may go without a reward weapon.
        var rewards = tiers.Definitions.Select(level => level.RewardWeaponId).OfType<string>().Where(id => id.Length > 0);
        var files = Assets.List().ToHashSet(StringComparer.OrdinalIgnoreCase);
        // A failed demand does not stop the ones after it, so LevelNames may still be null when
        // the layouts are collected, hence the fallback to an empty list. The tier pattern needs
        // at least two levels, the first with LevenIndex 0.
        return
        [
            .. Demand<LevelDef>(tiers.GetNumberOfTiers() > 0, "needs a tier"),
            .. Demand<LevelDef>(
                tiers.Definitions.TrueForAll(level => level.LevelNames is [_, ..]), "every level needs a layout in LevelNames"),
            // A layout that is there but broken is the loader's to report: loading it here would end this rule at its first fault.
            .. tiers.Definitions.SelectMany(level => level.LevelNames ?? []).SelectMany(name => Demand<LevelDef>(
                files.Contains(LevelLoader.PathOf(name)), $"the layout '{name}' has no template")),
            .. tiers.Models.SelectMany(tier => Demand<LevelDef>(
                tier.Id.Length > 0 && tier.Levels is [{ LevenIndex: 0 }, _, ..],
                $"the tier '{tier.Id}' needs an id, an entry room with LevenIndex 0 and a level after it")),
            .. rewards.SelectMany(id => Demand<LevelDef>(
                balance.WeaponBalanceService.GetOrDefault(id) is not null, $"the reward '{id}' is no weapon")),
        ];
    }

    private static IEnumerable<string> CheckConstants(VnBalanceModule balance)
    {
        var constants = balance.ConstantService;
        // OneEnergyRestoreTime may run from 1 to 3599 if it is whole seconds, and a battle may
        // cost exactly MaxEnergy. The property pattern for DefaultWeaponId fails both for an
        // unknown weapon and for one without AddOnStart.
        return
        [
            .. Demand<BalanceConstant>(constants.PlayerHp > 0, "PlayerHp must be positive"),
            .. Demand<BalanceConstant>(
                constants.OneEnergyRestoreTime is > 0 and < SecondsPerHour, "OneEnergyRestoreTime must be positive and under an hour"),
            .. Demand<BalanceConstant>(
                constants.MaxEnergy > 0 && constants.SpendEnergyPreBattle <= constants.MaxEnergy, "MaxEnergy must pay for a battle"),
            .. Demand<BalanceConstant>(
                balance.WeaponBalanceService.GetOrDefault(constants.DefaultWeaponId) is { AddOnStart: true },
                "DefaultWeaponId must name a weapon with AddOnStart"),
        ];
    }

    private static IEnumerable<string> CheckExperience(VnBalanceModule balance)
    {
        var (battle, meta) = (balance.PlayerLevelBalanceService.Definitions, balance.PlayerMetaLevelBalanceService.Definitions);
        // The battle table needs its own count, because RisesFromZero accepts a single row of 0.
        // That is enough for the meta table.
        return
        [
            .. Consecutive(battle, row => row.Level),
            .. Consecutive(meta, row => row.Level),
            .. Demand<PlayerLevelDef>(
                battle.Count > 1 && RisesFromZero(battle.ConvertAll(row => row.Exp)), "Exp must rise from 0 over two rows or more"),
            .. Demand<PlayerMetaLevelDef>(
                RisesFromZero(meta.ConvertAll(row => row.NeedExperience)), "NeedExperience must rise from 0"),
        ];

        // The list pattern rejects an empty list, and the pairs must rise strictly: 0, 100, 250
        // passes, while 0, 100, 100 fails on its last pair.
        static bool RisesFromZero(List<int> totals) =>
            totals is [0, ..] && totals.Zip(totals.Skip(1)).All(pair => pair.First < pair.Second);
    }

    private static IEnumerable<string> CheckUpgrades(VnBalanceModule balance)
    {
        var specs = balance.PlayerSpecServicesContainer;
        // Each public field of this container must hold a service whose Definitions are rows
        // derived from BasePlayerSpecDef. A public field of another kind would make RowsOf throw.
        var tables = specs.GetType().GetFields().Select(field => RowsOf<BasePlayerSpecDef>(field.GetValue(specs)!));
        return
        [
            .. Consecutive(balance.WeaponLevelBalanceService.Definitions, row => row.Level),
            .. tables.SelectMany(rows => Consecutive(rows, row => row.SpecLevel)
                .Concat(Demand(rows, rows.All(row => row.Price > 0), "a level without a price can never be bought"))),
            .. Demand<ShootSpeedSpecDef>(
                specs.ShootSpeedSpecBalanceService.Definitions.All(row => row.Points <= MostShootSpeed),
                $"Points must stay at or below {MostShootSpeed}"),
        ];
    }

    private static IEnumerable<string> CheckAbilities(PlayerBonusAbilitiesServicesContainer abilities)
    {
        // This container exposes its tables as properties, not fields. The key of a table's first
        // row stands for the whole table, and the count includes the table itself, so two tables
        // that share a key are both reported.
        var tables = abilities.GetType().GetProperties().Select(table => RowsOf<BonusAbilityDef>(table.GetValue(abilities)!)).ToList();
        return
        [
            .. tables.SelectMany(rows => Consecutive(rows, row => row.Level).Concat(Demand(
                rows,
                rows.All(row => row.Key == rows[0].Key && row.Key != BonusAbilityType.None)
                    && tables.Count(other => other[0].Key == rows[0].Key) == 1,
                "every row needs the table's own AbilityType"))),
            .. Demand<CompanionDef>(abilities.PlayerCompanionBonusAbilityService.MaxLevel == 1, "must have exactly one level"),
        ];
    }

    /// <summary>
    /// Definitions is looked up on the runtime type because the services have no common type here.
    /// The cast relies on IReadOnlyList being covariant, so a list of a derived row type passes as
    /// a list of its base and keeps its real type, from which Demand takes the name.
    /// </summary>
    private static IReadOnlyList<TDef> RowsOf<TDef>(object service) =>
        (IReadOnlyList<TDef>)service.GetType().GetProperty(nameof(BaseBalanceService<>.Definitions))!.GetValue(service)!;

    /// <summary>
    /// Levels 1, 2, 4 fail against 1, 2, 3, as do levels that start at 0 or stand out of order. An
    /// empty table fails too.
    /// </summary>
    private static string[] Consecutive<TDef>(IReadOnlyList<TDef> rows, Func<TDef, int> level) => Demand(
        rows, rows.Count > 0 && rows.Select(level).SequenceEqual(Enumerable.Range(1, rows.Count)), "levels must run 1, 2, 3 and so on");

    /// <summary>
    /// The empty list only carries the row type, for demands that concern no particular list of
    /// rows.
    /// </summary>
    private static string[] Demand<TDef>(bool holds, string rule) => Demand(new List<TDef>(), holds, rule);

    /// <summary>
    /// The name is the first generic argument of the table's runtime type, so pass a generic
    /// collection such as List. An array has no such argument and would throw once its rule fails.
    /// </summary>
    private static string[] Demand(IEnumerable table, bool holds, string rule) =>
        holds ? [] : [$"Balance/{table.GetType().GenericTypeArguments[0].Name}: {rule}"];
}
