namespace Velloran.Game.Meta;

/// <summary>The hero's stats that soft currency upgrades. The save stores these numbers.</summary>
public enum PlayerSpecType
{
    Damage = 0,
    Health = 1,
    ShootSpeed = 2,
    CriticalChance = 3,
    CriticalDamage = 4,
    ExtraHpRecover = 5,
    ExtraGold = 6,
    ExtraXp = 7,
    IronSkin = 8,
}
