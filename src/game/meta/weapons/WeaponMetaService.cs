/*
 * Wraps each saved weapon state in a model that shares it, so an upgrade made through the model
 * lands in the save data. The constructor restores the carried weapon, and Set must then supply
 * the currency service before anyone asks about upgrades. Adding a weapon extends the saved list
 * and the model list together, which keeps them in the same order.
 */
namespace Velloran.Game.Meta;

/// <summary>The weapons that the player owns, in the order of getting them, and the one carried.</summary>
public sealed class WeaponMetaService
{
    private readonly WeaponsMetaState _state;
    private readonly WeaponBalanceService _weaponBalanceService;
    private readonly WeaponLevelBalanceService _weaponLevelBalanceService;
    private readonly List<WeaponModel> _weaponModels;
    private CurrencyService _currencyService = null!;

    public WeaponMetaService(
        WeaponBalanceService weaponBalanceService,
        WeaponLevelBalanceService weaponLevelBalanceService,
        WeaponsMetaState metaStateWeaponsMetaState)
    {
        _state = metaStateWeaponsMetaState;
        _weaponBalanceService = weaponBalanceService;
        _weaponLevelBalanceService = weaponLevelBalanceService;
        _weaponModels = _state.WeaponStates.ConvertAll(CreateModel);
        // An unknown saved id falls back to the first weapon owned, and the next line records that
        // choice. The save must hold at least one weapon, because First throws on an empty list.
        CurrentWeapon = Find(_state.CurrentWeaponId) ?? _weaponModels.First();
        _state.CurrentWeaponId = CurrentWeapon.Id;
    }

    public event Action<WeaponModel>? EventWeaponChanged;

    public event Action<WeaponModel>? EventWeaponUpgraded;

    public IReadOnlyList<WeaponModel> WeaponModels => _weaponModels;

    public WeaponModel CurrentWeapon
    {
        get;
        private set
        {
            field = value;
            EventWeaponChanged?.Invoke(value);
        }
    }

    public bool HasWeaponsUpgrades => CurrentWeapon.CanUpgrade();

    public void Set(CurrencyService currencyService)
    {
        // Kept as well as handed out, so that weapons added later receive it too.
        _currencyService = currencyService;
        foreach (var weapon in _weaponModels)
        {
            weapon.Set(currencyService);
        }
    }

    public bool HasWeapon(string weaponId) => Find(weaponId) is not null;

    /// <summary>Does not check for a weapon owned already; ask <see cref="HasWeapon"/> first.</summary>
    public void AddWeapon(string id)
    {
        var state = new WeaponMetaState { Id = id, Level = _weaponLevelBalanceService.DefaultLevel().Level };
        var weapon = CreateModel(state);
        weapon.Set(_currencyService);
        _state.WeaponStates.Add(state);
        _weaponModels.Add(weapon);
    }

    public void SelectWeapon(WeaponModel model)
    {
        // The setter raises EventWeaponChanged, so handlers run before the saved id is updated.
        CurrentWeapon = model;
        _state.CurrentWeaponId = model.Id;
    }

    /// <summary>
    /// Takes no currency. At the highest level the weapon stays as it is, but the event is still
    /// raised.
    /// </summary>
    public void UpgradeWeapon(WeaponModel weaponModel)
    {
        weaponModel.Upgrade();
        EventWeaponUpgraded?.Invoke(weaponModel);
    }

    private WeaponModel? Find(string weaponId) => _weaponModels.Find(weapon => weapon.Id == weaponId);

    private WeaponModel CreateModel(WeaponMetaState state) =>
        new(_weaponBalanceService.Get(state.Id), state, _weaponLevelBalanceService);
}
