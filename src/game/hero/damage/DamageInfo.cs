namespace Velloran.Game.Hero;

/// <summary>One hit.</summary>
public record struct DamageInfo(
    [property: Editable] int Damage, [property: Editable] bool Crit, [property: Editable] DamageType DamageType)
{
    public override readonly string ToString() => $"{nameof(Damage)}: {Damage}, {nameof(Crit)}: {Crit}";
}

/// <summary>Where a hit comes from.</summary>
public enum DamageType
{
    Projectile,
    Hit,
    Effect,

    /// <summary>A hazard underfoot, which never starts invulnerability.</summary>
    Platform,
}
