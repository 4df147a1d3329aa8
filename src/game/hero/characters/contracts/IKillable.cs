namespace Velloran.Game.Hero;

/// <summary>Something that takes damage and dies.</summary>
public interface IKillable
{
    event Action<ICharacter>? EventDeath;

    event Action<DamageInfo>? EventDamage;

    /// <summary>Null until the figure has its model, and always for the companion.</summary>
    HealthModel? HealthModel { get; }

    void Kill();

    void Damage(DamageInfo damageInfo);
}
