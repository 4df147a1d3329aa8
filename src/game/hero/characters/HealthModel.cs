/*
 * Counts one figure's health: Damage, AddHealth and ResetHealthToMaxHealth change the number first
 * and then raise the event, so listeners read the new value, while Kill leaves the number alone.
 */
namespace Velloran.Game.Hero;

/// <summary>The health of one figure. Setting either number directly raises no event.</summary>
public class HealthModel(int maxHp)
{
    public event Action? EventCurrentHealthChanged;

    public int CurrentHealth { get; set; } = maxHp;

    public int MaximumHealth { get; set; } = maxHp;

    public BnFeedbacks? DamageFeedbacks { get; set; }

    public BnFeedbacks? DeathFeedbacks { get; set; }

    public bool IsDead => CurrentHealth <= 0;

    public string Info => $"{CurrentHealth}/{MaximumHealth}";

    public virtual void Damage(int damage)
    {
        if (IsDead)
        {
            return;
        }

        // Stops at 0: 3 health and 5 damage give 0, not -2.
        CurrentHealth = Math.Max(0, CurrentHealth - damage);
        DamageFeedbacks?.Play();
        EventCurrentHealthChanged?.Invoke();
    }

    /// <summary>Plays the death feedbacks; the health stays as it is.</summary>
    public virtual void Kill() => DeathFeedbacks?.Play();

    public virtual void AddHealth(int health, bool isHeal)
    {
        // Surplus is lost at the maximum: 95 + 10 of 100 gives 100.
        CurrentHealth = Math.Min(CurrentHealth + health, MaximumHealth);
        EventCurrentHealthChanged?.Invoke();
    }

    public virtual void ResetHealthToMaxHealth()
    {
        CurrentHealth = MaximumHealth;
        EventCurrentHealthChanged?.Invoke();
    }

    /// <summary>
    /// Rounds up: 25 percent of 30 is 7.5 and adds 8.
    /// </summary>
    public virtual void AddHealthPercent(float present) => AddHealth(Maths.CeilToInt(MaximumHealth / 100f * present), false);
}
