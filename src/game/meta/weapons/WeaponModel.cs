namespace Velloran.Game.Meta;

/// <summary>An owned weapon at its upgrade level.</summary>
public sealed class WeaponModel
{
    private readonly WeaponDef _def;
    private readonly WeaponMetaState _state;
    private readonly WeaponLevelBalanceService _weaponLevelBalanceService;
    private CurrencyService _currencyService = null!;

    public WeaponModel(WeaponDef def, WeaponMetaState stateWeaponState, WeaponLevelBalanceService weaponLevelBalanceService)
    {
        _def = def;
        _state = stateWeaponState;
        _weaponLevelBalanceService = weaponLevelBalanceService;
        UpdateLevel();
    }

    public event Action? EventEquipped;

    public event Action? EventUnEquipped;

    public string Id => _def.WeaponId;

    public int Level { get; private set; }

    public int MaxLevel => _weaponLevelBalanceService.MaxLevel;

    public bool IsMaxLevel => Level == MaxLevel;

    public int Damage => _def.Dmg + CurrentLevelAdditionDamage;

    /// <summary>The delay between shots.</summary>
    public float Speed => _def.Speed;

    public float CritChance => _def.CritChance;

    public int CritDamage => _def.CritDamage;

    public int CurrentLevelAdditionDamage { get; private set; }

    /// <summary>The next level's whole addition to the weapon's own damage.</summary>
    public int NextLevelDamage { get; private set; }

    /// <summary>What the next level gains over this one.</summary>
    public int NextLevelAdditionDamage { get; private set; }

    /// <summary>Like the two figures of the next level, this keeps its last value at the highest level.</summary>
    public int UpgradeCost { get; private set; }

    /// <summary>The equip screen's mark. It is not saved.</summary>
    public bool Equipped { get; private set; }

    public void Set(CurrencyService currencyService) => _currencyService = currencyService;

    public bool CanUpgrade() => !IsMaxLevel && _currencyService.Model.Soft >= UpgradeCost;

    public void Upgrade()
    {
        if (Level < MaxLevel)
        {
            _state.Level = Level + 1;
            UpdateLevel();
        }
    }

    public void OnEquipped()
    {
        Equipped = true;
        EventEquipped?.Invoke();
    }

    public void OnUnEquipped()
    {
        Equipped = false;
        EventUnEquipped?.Invoke();
    }

    private void UpdateLevel()
    {
        Level = _state.Level == 0 ? 1 : _state.Level;
        CurrentLevelAdditionDamage = _weaponLevelBalanceService.Get(Level).Damage;
        if (IsMaxLevel)
        {
            return;
        }

        var next = _weaponLevelBalanceService.Get(Level + 1);
        NextLevelDamage = next.Damage;
        NextLevelAdditionDamage = next.Damage - CurrentLevelAdditionDamage;
        UpgradeCost = next.Cost;
    }
}
