namespace Velloran.Game.Hero;

/// <summary>The hero's weapons: one template for each row of the weapon table.</summary>
public sealed class WeaponStorageConfig : ConfigAsset
{
    public List<Weapon> Weapons = [];
}
