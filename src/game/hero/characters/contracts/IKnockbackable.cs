namespace Velloran.Game.Hero;

/// <summary>Something that hits can push.</summary>
public interface IKnockbackable
{
    /// <summary>The percentage of a push that it withstands.</summary>
    float ImmuneToKnockback { get; }

    void Knockback(Vector2 force, DamageOnTouch.KnockbackStyles style);
}
