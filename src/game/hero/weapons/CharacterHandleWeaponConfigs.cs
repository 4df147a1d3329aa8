namespace Velloran.Game.Hero;

/// <summary>The weapon that a figure starts with.</summary>
public class CharacterHandleWeaponConfigs
{
    public Weapon? InitialWeapon;
    public bool CanPickupWeapons = true;
}
