namespace Velloran.Game.App;

/// <summary>One upgrade level, shared by all weapons.</summary>
public sealed class WeaponLevelDef : IKeyable<int>
{
    public int Level;

    /// <summary>The whole addition to the weapon's damage at this level.</summary>
    public int Damage;

    /// <summary>Soft currency for the upgrade to this level.</summary>
    public int Cost;

    public int Key => Level;
}
