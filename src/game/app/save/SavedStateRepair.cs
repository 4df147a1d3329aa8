namespace Velloran.Game.App;

/// <summary>
/// Checks a save as it is read, against the balance of this build. What cannot be used is dropped or brought into range, and
/// everything else is kept; each change is told in words that the player can read.
/// </summary>
public sealed class SavedStateRepair(VnBalanceModule balance, PlayerMetaState fresh)
{
    private readonly List<string> _changes = [];
    private readonly List<string> _missing = [];

    /// <summary>Repairs the records in place.</summary>
    /// <returns>What was dropped or changed, one line for each; empty when the save was sound.</returns>
    public IReadOnlyList<string> Repair(PlayerMetaState meta, PlayerBattleState battle)
    {
        _changes.Clear();
        _missing.Clear();
        FillMissing(meta);
        if (_missing.Count > 0)
        {
            _changes.Insert(0, $"{string.Join(", ", _missing.Distinct())}, which the save lacked: they begin as on a new start");
        }

        RepairExperience(meta.MetaExperienceState);
        RepairEnergy(meta.EnergyState);
        RepairWeapons(meta.WeaponsMetaState);
        RepairRun(battle);
        return [.. _changes];
    }

    private void FillMissing(PlayerMetaState meta)
    {
        meta.TierStates = Kept(meta.TierStates, fresh.TierStates, "the worlds opened");
        meta.CurrencyState = Kept(meta.CurrencyState, fresh.CurrencyState, "coins and gems");
        meta.CurrencyState.Soft = Kept(meta.CurrencyState.Soft, fresh.CurrencyState.Soft, "coins");
        meta.CurrencyState.Hard = Kept(meta.CurrencyState.Hard, fresh.CurrencyState.Hard, "gems");
        meta.MetaExperienceState = Kept(meta.MetaExperienceState, fresh.MetaExperienceState, "experience");
        meta.EnergyState = Kept(meta.EnergyState, fresh.EnergyState, "energy");
        meta.ReviveState = Kept(meta.ReviveState, fresh.ReviveState, "spare revives");
        meta.WeaponsMetaState = Kept(meta.WeaponsMetaState, fresh.WeaponsMetaState, "guns");
        meta.WeaponsMetaState.WeaponStates = Kept(meta.WeaponsMetaState.WeaponStates, fresh.WeaponsMetaState.WeaponStates, "guns");
        meta.TutorialMetaState = Kept(meta.TutorialMetaState, fresh.TutorialMetaState, "the tutorial");
        meta.TutorialMetaState.LevelPassed =
            Kept(meta.TutorialMetaState.LevelPassed, fresh.TutorialMetaState.LevelPassed, "the tutorial");
        meta.SpecsStates = Kept(meta.SpecsStates, fresh.SpecsStates, "stats");
    }

    /// <summary>A record that the save lacks begins as in a fresh profile; the null entries of a list are dropped.</summary>
    private T Kept<T>(T? saved, T freshValue, string what)
        where T : class
    {
        if (saved is null)
        {
            _missing.Add(what);
            return freshValue;
        }

        if (saved is IList list && list.Contains(null))
        {
            while (list.Contains(null))
            {
                list.Remove(null);
            }

            _changes.Add($"empty entries among {what}");
        }

        return saved;
    }

    private void RepairExperience(MetaExperienceState experience)
    {
        if (balance.PlayerMetaLevelBalanceService.GetByExp(experience.Experience) is null)
        {
            _changes.Add($"your experience of {experience.Experience}, which no level has: it is now 0");
            experience.Experience = 0;
        }
    }

    /// <summary>
    /// Energy below 0 becomes 0. A moment that no clock can show is brought to the nearer end: before the first day, it counts as
    /// long ago, as a fresh profile's does; beyond the last, it becomes the present, from which the energy refills.
    /// </summary>
    private void RepairEnergy(EnergyState energy)
    {
        // Below 0, the refill would never reach the price of a battle.
        if (energy.Energy < 0)
        {
            _changes.Add($"your energy of {energy.Energy}, which cannot be below 0: it is now 0");
            energy.Energy = 0;
        }

        if (energy.LastEnergyChange < 0)
        {
            _changes.Add("the time of your last energy change, which no clock can show: your energy is full again");
            energy.LastEnergyChange = 0;
        }
        else if (energy.LastEnergyChange > DateTime.MaxValue.Ticks)
        {
            _changes.Add("the time of your last energy change, which no clock can show: your energy refills from now");
            energy.LastEnergyChange = Clock.UtcNow.Ticks;
        }
    }

    private void RepairWeapons(WeaponsMetaState weapons)
    {
        var levels = balance.WeaponLevelBalanceService;
        List<string> unknown = [];
        foreach (var weapon in weapons.WeaponStates.ToList())
        {
            if (weapon.Id is null || balance.WeaponBalanceService.GetOrDefault(weapon.Id) is null)
            {
                unknown.Add($"\"{weapon.Id}\"");
                weapons.WeaponStates.Remove(weapon);
            }
            else if (levels.GetOrDefault(weapon.Level) is null)
            {
                var level = Math.Clamp(weapon.Level, levels.DefaultLevel().Level, levels.MaxLevel);
                _changes.Add($"level {weapon.Level} of the gun \"{weapon.Id}\", which no gun reaches: it is now level {level}");
                weapon.Level = level;
            }
        }

        // One line for them all, for a save of a newer version may hold several.
        if (unknown.Count > 0)
        {
            var names = unknown.Count == 1 ? $"gun {unknown[0]}" : $"guns {string.Join(", ", unknown[..^1])} and {unknown[^1]}";
            _changes.Add($"the {names}, which this version of the game does not have");
        }

        if (weapons.WeaponStates.Count == 0)
        {
            _changes.Add("no gun was left, so you have the guns of a new start");
            weapons.WeaponStates = [.. fresh.WeaponsMetaState.WeaponStates];
        }

        if (!weapons.WeaponStates.Exists(weapon => weapon.Id == weapons.CurrentWeaponId))
        {
            weapons.CurrentWeaponId = weapons.WeaponStates[0].Id;
        }
    }

    private void RepairRun(PlayerBattleState battle)
    {
        // A missing list held no ability that could be lost.
        battle.AbilityStates = Kept(battle.AbilityStates ?? [], [], "the abilities of the unfinished run");

        // Every battle begins with the abilities of the record, whether or not it continues a run.
        HashSet<int> taken = [];
        foreach (var ability in battle.AbilityStates.ToList())
        {
            var type = (BonusAbilityType)ability.AbilityId;
            var name = Enum.IsDefined(type) ? $"the ability {type} at level {ability.Level}" : "an ability";
            if (!balance.BonusAbilitiesServicesContainer.Has(type, ability.Level))
            {
                _changes.Add($"{name} of the unfinished run, which this version of the game does not have");
                battle.AbilityStates.Remove(ability);
            }
            else if (!taken.Add(ability.AbilityId))
            {
                _changes.Add($"{name} of the unfinished run, which it held twice");
                battle.AbilityStates.Remove(ability);
            }
        }

        if (battle.LevelState is not { TierId: { Length: > 0 } tierId } run)
        {
            return;
        }

        var tier = balance.TierBalanceService.Models.FirstOrDefault(model => model.Id == tierId);
        if (tier is null || run.LevelIndex < 0 || run.LevelIndex >= tier.Levels.Count
            || run.LevelLayoutIndex < 0 || run.LevelLayoutIndex >= tier.Levels[run.LevelIndex].LevelNames.Count)
        {
            _changes.Add(tier is null
                ? $"the unfinished run in the world \"{tierId}\", which this version of the game does not have"
                : $"the unfinished run at level {run.LevelIndex + 1} of \"{tierId}\", a level that this world does not have");
            battle.LevelState = null;
            battle.AbilityStates.Clear();
        }
    }
}
