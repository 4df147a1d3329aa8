namespace Velloran.Game.Hero;

/// <summary>Anything that deals damage by contact.</summary>
public interface IDamage
{
    event Action<Collider>? EventCollideWithDamageable;

    event Action<Collider>? EventCollideWithNoneDamageable;

    /// <summary>Follows either of the other two. The collider is null when a shot ends without touching anything.</summary>
    event Action<Collider?, IDamage>? EventCollideWithAnything;

    SceneObject? Owner { get; }

    int CurrentDamage { get; }

    DamageInfo DamageInfo { get; set; }
}
