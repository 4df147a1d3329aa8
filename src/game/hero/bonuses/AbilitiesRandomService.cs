/*
 * A draw takes random types from the available list and reserves them, so that further draws offer
 * others until ReleaseAbilities is called. The list itself changes only through the model's level
 * event, which is raised for restored abilities too, so a continued battle rebuilds it the same
 * way.
 */
namespace Velloran.Game.Hero;

/// <summary>The pool from which level-ups draw their offers. An ability leaves it at its highest level.</summary>
public sealed class AbilitiesRandomService
{
    private readonly PlayerBonusAbilitiesModel _playerBonusAbilitiesModel;
    /// <summary>
    /// Reserved types stay in the available list and are only left out of draws, so IsAvailable
    /// still returns true for them.
    /// </summary>
    private readonly List<BonusAbilityType> _usedTypes = [];

    private readonly List<BonusAbilityType> _availableBonusAbilities =
    [
        BonusAbilityType.Bloodthirst,
        BonusAbilityType.Evasion,
        BonusAbilityType.Freezer,
        BonusAbilityType.AttackBonus,
        BonusAbilityType.BulletDistributor,
        BonusAbilityType.CriticalBonus,
        BonusAbilityType.HealthBonus,
        BonusAbilityType.PlayerCompanion,
        BonusAbilityType.SpinningShield,
        BonusAbilityType.SpeedDelayBonus,
        BonusAbilityType.ExplosiveProjectileBonus,
        BonusAbilityType.JetpackFuelDurationIncrease,
        BonusAbilityType.JetpackArtillery,
        BonusAbilityType.JetpackFire,
        BonusAbilityType.JetpackPowerWave,
    ];

    /// <summary>These move into the pool when the companion is first taken.</summary>
    private readonly List<BonusAbilityType> _companionBonusAbilities =
    [
        BonusAbilityType.CompanionDamageIncrease,
        BonusAbilityType.CompanionReloadTimeDecrease,
    ];

    public AbilitiesRandomService(PlayerBonusAbilitiesModel playerBonusAbilitiesModel)
    {
        _playerBonusAbilitiesModel = playerBonusAbilitiesModel;
        playerBonusAbilitiesModel.EventBonusAbilityLevelIncreased += OnBonusAbilityLevelIncreased;
    }

    public bool IsAvailable(BonusAbilityType type) => _availableBonusAbilities.Contains(type);

    /// <summary>Draws distinct abilities that are not reserved yet: fewer than asked for when the pool runs out.</summary>
    public List<BonusAbilityType> ReserveRandomAbilities(int count)
    {
        // With four types available and three of them reserved, a call for three returns just one.
        var candidates = _availableBonusAbilities.Except(_usedTypes).ToList();
        var drawn = new List<BonusAbilityType>();
        while (drawn.Count < count && candidates.Count > 0)
        {
            var index = Dice.Range(0, candidates.Count);
            drawn.Add(candidates[index]);
            candidates.RemoveAt(index);
        }

        _usedTypes.AddRange(drawn);
        return drawn;
    }

    public void ReleaseAbilities() => _usedTypes.Clear();

    private void OnBonusAbilityLevelIncreased(BonusAbilityType type)
    {
        // The model raises its event after setting the level, so IsMaxLevel already counts the new
        // one.
        if (_playerBonusAbilitiesModel.GetModel(type) is { IsMaxLevel: true })
        {
            _availableBonusAbilities.Remove(type);
        }

        if (type == BonusAbilityType.PlayerCompanion)
        {
            // Clearing the list keeps later companion levels from adding the two types again. The
            // companion must come before its upgrades, because removing a type that is not in the
            // pool yet does nothing.
            _availableBonusAbilities.AddRange(_companionBonusAbilities);
            _companionBonusAbilities.Clear();
        }
    }
}
