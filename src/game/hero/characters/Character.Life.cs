/*
 * Takes a figure from a hit through death to its return. Damage lowers the health and calls Kill
 * once it is used up; Kill shuts the figure down, tells the listeners and then retires it, at once
 * or after a delay. Revive undoes these steps and calls off a pending retirement. Damage and Kill
 * need a health model, which the base property does not supply, so a figure that can be hurt has
 * to override it.
 */
using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Hero;

// How a figure is hurt, dies and comes back.
public abstract partial class Character
{
    [Editable] protected BnProgressBar? _progressBar;
    [Editable] protected bool _disableHealthBarVisibility;

    private Routine? _invulnerabilityEnd;
    private Routine? _pendingDestruction;

    public event Action<DamageInfo>? EventDamage;

    public event Action<ICharacter>? EventDeath;

    public event Action? EventRevived;

    public event Action? EventRevive;

    public virtual HealthModel? HealthModel => null;

    public bool TemporaryInvulnerable { get; set; }

    public bool IsInvulnerable => TemporaryInvulnerable;

    public virtual void Damage(DamageInfo damageInfo)
    {
        var health = HealthModel!;
        if (health.IsDead || TemporaryInvulnerable)
        {
            return;
        }

        // Begins before the health drops, so it does not soften this hit but blocks any that a
        // listener causes in turn. Platform damage does not start it, yet is blocked while it
        // lasts.
        if (BaseConfiguration.EnableTempInvulnerable && damageInfo.DamageType != DamageType.Platform)
        {
            TemporaryInvulnerable = true;
            DisableInvulnerableState(BaseConfiguration.InvulnerableDuration);
        }

        health.Damage(damageInfo.Damage);
        if (!health.IsDead)
        {
            _animatorParameters.SetTrigger(TakeDamageParameter);
        }

        EventDamage?.Invoke(damageInfo);
        // Asked again after the event, since a listener may have changed the health.
        if (health.IsDead)
        {
            Kill();
        }
    }

    public virtual void Kill()
    {
        // Needed when Kill is called directly, without a hit that used up the health.
        HealthModel!.Kill();
        ConditionState.ChangeState(CharacterConditions.Dead);
        Reset();
        ResetInput();
        OnDeath();

        DravikController.ResetParameters();
        DravikController.GravityActive(BaseConfiguration.DeathForce != Vector2.Zero);
        DravikController.SetForce(BaseConfiguration.DeathForce);

        EventDeath?.Invoke(this);
        if (!IsDead)
        {
            // A listener has revived the figure already.
            return;
        }

        // A second death within the delay starts the countdown afresh instead of leaving two
        // running.
        _pendingDestruction?.Stop();
        if (BaseConfiguration.DelayBeforeDestruction > 0)
        {
            _pendingDestruction = CallAfter(BaseConfiguration.DelayBeforeDestruction, DestroyObject);
        }
        else
        {
            DestroyObject();
        }
    }

    /// <summary>Brings the figure back in place. Its owner restores its health first.</summary>
    public virtual void Revive()
    {
        // Otherwise the countdown of the earlier death would retire the revived figure.
        _pendingDestruction?.Stop();
        _pendingDestruction = null;
        _collider2D?.Enabled = true;
        DravikController.CollisionsOn();
        DravikController.SetForce(Vector2.Zero);
        DravikController.ResetParameters();
        ConditionState.ChangeState(CharacterConditions.Normal);
        if (BaseConfiguration.FlickerSpriteOnHit)
        {
            ResetSpriteColor();
        }

        // Retirement may have deactivated the object.
        SceneObject.SetActive(true);
        DravikController.GravityActive(true);
        OnRevive();
        EventRevived?.Invoke();
        EventRevive?.Invoke();
    }

    public virtual void RespawnAt(Transform spawnPoint, FacingDirections facing)
    {
        // A figure that retirement has deactivated is not moved; Revive has to activate it first.
        if (!SceneObject.IsActive)
        {
            return;
        }

        Face(facing);
        ConditionState.ChangeState(CharacterConditions.Normal);
        _collider2D?.Enabled = true;
        DravikController.CollisionsOn();
        Transform.Position = spawnPoint.Position;
        // A figure without health is only turned, moved and made solid again, and raises no
        // revival events.
        if (HealthModel is { } health)
        {
            health.ResetHealthToMaxHealth();
            Revive();
        }
    }

    /// <summary>Ends the invulnerability after that much game time. It replaces any earlier deadline.</summary>
    protected virtual void DisableInvulnerableState(float duration)
    {
        // The last call wins, even with a shorter time: 2 seconds set at 0 and 0.5 set at 1 end at
        // 1.5.
        _invulnerabilityEnd?.Stop();
        _invulnerabilityEnd = CallAfter(duration, () => TemporaryInvulnerable = false);
    }

    protected virtual void OnDeath()
    {
        _characterAbilities.ForEach(ability => ability.OnDeath(this));
        // Brain and touch damage go off at the moment of death, not after the delay, so a corpse
        // neither acts nor hurts by touch. OnRevive turns both on again.
        _aiBrain?.Enabled = false;
        _damageOnTouch?.Enabled = false;
    }

    protected virtual void OnRevive()
    {
        ForceSpawnDirection();
        _aiBrain?.Enabled = true;
        _damageOnTouch?.Enabled = true;
    }

    protected virtual void DestroyObject()
    {
        // Runs only after any delay, so until then a thrown corpse can still collide.
        if (BaseConfiguration.CollisionsOffOnDeath)
        {
            DravikController.CollisionsOff();
            _collider2D?.Enabled = false;
        }

        if (!BaseConfiguration.DestroyOnDeath)
        {
            return;
        }

        // The object is hidden rather than destroyed, which lets Revive bring it back; with an
        // auto-respawn component, that component takes over.
        if (_autoRespawn is null)
        {
            SceneObject.SetActive(false);
        }
        else
        {
            _autoRespawn.Kill();
        }
    }

    protected virtual void UpdateBar()
    {
        if (HealthModel is { } health)
        {
            _progressBar?.UpdateBar(health.CurrentHealth, 0, health.MaximumHealth);
        }
    }

    protected virtual void UpdateBarVisibility()
    {
        // The bar shows only for a living, wounded figure: at 60 of 100 it is visible, at 100 of
        // 100 or when dead it is not. Without a health model it stays hidden.
        var isWounded = HealthModel is { IsDead: false } health && health.CurrentHealth != health.MaximumHealth;
        _progressBar?.SceneObject.SetActive(isWounded && !_disableHealthBarVisibility);
    }

    private void OnHealthChanged()
    {
        UpdateBar();
        UpdateBarVisibility();
    }
}
