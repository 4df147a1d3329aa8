namespace Velloran.Game.Meta;

/// <summary>The hero's stats as the specs and the carried weapon make them, computed on every read.</summary>
public sealed class PlayerMetaModel(VnBalanceModule balance, PlayerMetaState metaState, WeaponMetaService weaponMetaService)
{
    public string Nickname { get; } = "Player";

    /// <summary>Set by <see cref="PlayerMetaSpecsService"/> as it is built.</summary>
    public PlayerMetaSpecsModel SpecsModel { get; set; } = null!;

    public CurrencyModel CurrencyModel { get; } = new(metaState.CurrencyState.Soft, metaState.CurrencyState.Hard);

    public int ReviveCount { get; } = balance.ConstantService.ReviveCount;

    public float ReviveTimer { get; } = balance.ConstantService.ReviveTimer;

    public int Health => balance.ConstantService.PlayerHp + SpecsModel.HealthSpecModel!.Health;

    public int Damage => SpecsModel.DamageSpecModel!.Damage + Weapon.Damage;

    /// <summary>Percent of the base damage.</summary>
    public int CriticalDamage => Maths.RoundToInt(SpecsModel.CriticalDamageSpecModel!.Damage + Weapon.CritDamage);

    /// <summary>Percent.</summary>
    public float CriticalDamageChance => SpecsModel.CriticalChanceSpecModel!.Chance + Weapon.CritChance;

    /// <summary>Percent added to the soft currency of each kill.</summary>
    public int ExtraSoftDrop => SpecsModel.ExtraGoldSpecModel!.Percent;

    /// <summary>Percent added to the experience of each kill.</summary>
    public int ExtraXp => SpecsModel.ExtraXpSpecModel!.ExtraXp;

    /// <summary>Percent added to every heal.</summary>
    public int ExtraHpRecover => SpecsModel.ExtraHpRecoverSpecModel!.ExtraHpRecover;

    /// <summary>Percent taken off melee damage.</summary>
    public int HitDamageReduction => SpecsModel.IronSkinSpecModel!.DamageReduction;

    /// <summary>The fraction taken off the delay between shots.</summary>
    public float ShootSpeedMod => SpecsModel.ShootSpeedSpecModel!.SpeedPercent;

    public float WeaponShootDelay => Weapon.Speed;

    public string CurrentWeaponId => Weapon.Id;

    private WeaponModel Weapon => weaponMetaService.CurrentWeapon;
}
