namespace Velloran.Game.Hero;

/// <summary>Finds the hero's weapon templates by their exact ids.</summary>
public sealed class WeaponStorage(WeaponStorageConfig config)
{
    private readonly Dictionary<string, Weapon> _weapons = config.Weapons.ToDictionary(weapon => weapon.WeaponID);

    public Weapon Get(string weaponId) =>
        _weapons.GetValueOrDefault(weaponId)
        ?? throw new KeyNotFoundException($"{weaponId} is not found. Please set weapon with this in storage.");
}
