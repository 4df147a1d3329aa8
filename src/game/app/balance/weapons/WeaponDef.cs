namespace Velloran.Game.App;

/// <summary>The figures of one weapon before upgrades.</summary>
public sealed class WeaponDef : IKeyable<string>
{
    public string WeaponId = null!;
    public int Dmg;

    /// <summary>The delay between shots in seconds, so less is faster.</summary>
    public float Speed;

    /// <summary>Percent.</summary>
    public int CritChance;

    /// <summary>Percent of the base damage.</summary>
    public int CritDamage;

    /// <summary>Whether a fresh profile owns the weapon.</summary>
    public bool AddOnStart;

    public string Key => WeaponId;
}

/// <summary>The table of <see cref="WeaponDef"/> rows.</summary>
public sealed class WeaponBalanceService(IBalanceLoader loader) : DictionaryBalanceService<WeaponDef, string>(loader);
