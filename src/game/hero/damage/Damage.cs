namespace Velloran.Game.Hero;

/// <summary>Carries a hit, and announces what it touches.</summary>
public class Damage : Behaviour, IDamage
{
    public event Action<Collider>? EventCollideWithDamageable;

    public event Action<Collider>? EventCollideWithNoneDamageable;

    public event Action<Collider?, IDamage>? EventCollideWithAnything;

    [Editable] public DamageInfo DamageInfo { get; set; }

    public int CurrentDamage => DamageInfo.Damage;

    /// <summary>Whoever fired or carries this; its own object until somebody is named.</summary>
    public SceneObject? Owner
    {
        get => field.IsAlive() ? field : SceneObject;
        set;
    }

    public void OverrideDamage(DamageInfo damageInfo) => DamageInfo = damageInfo;

    /// <summary>Announces an end without a contact.</summary>
    public void CollideWithAnythingInvoke() => OnCollidedWithAnything(null, this);

    public virtual void OnCollideWithDamageable(Collider collider)
    {
        EventCollideWithDamageable?.Invoke(collider);
        OnCollidedWithAnything(collider, this);
    }

    public virtual void OnCollideWithNoneDamageable(Collider collider)
    {
        EventCollideWithNoneDamageable?.Invoke(collider);
        OnCollidedWithAnything(collider, this);
    }

    protected virtual void OnCollidedWithAnything(Collider? collider, IDamage damage) =>
        EventCollideWithAnything?.Invoke(collider, damage);
}
