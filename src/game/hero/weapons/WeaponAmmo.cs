namespace Velloran.Game.Hero;

/// <summary>A limited stock of ammunition for the weapon on the same object. A weapon without one never runs dry.</summary>
public sealed class WeaponAmmo : Behaviour
{
    public int Stock = 100;

    /// <summary>Hands out as much of the wanted amount as there is.</summary>
    public int Take(int wanted)
    {
        var taken = Math.Clamp(wanted, 0, Stock);
        Stock -= taken;
        return taken;
    }
}
