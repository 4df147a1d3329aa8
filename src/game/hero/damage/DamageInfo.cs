namespace Velloran.Game.Hero;

/// <summary>One hit.</summary>
public record struct DamageInfo(
    [property: Editable] int Damage, [property: Editable] bool Crit, [property: Editable] DamageType DamageType)
{
    /// <summary>
    /// Where a hit that nothing touching the figure deals is seen to come from, such as the source on the wall of the beam that
    /// touched it; none for a hit by a touch, whose place says that.
    /// </summary>
    public Vector2? From { get; init; }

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
