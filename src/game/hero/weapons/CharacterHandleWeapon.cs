/*
 * Sits between a figure and its weapon. Setup equips the initial weapon through ChangeWeapon,
 * which replaces the held copy and passes the new one to Equip for its parent, owner, dependencies
 * and initialization. ShootStart and ShootStop check the figure's and the weapon's state before
 * they pass the trigger on. With BufferInput set, a request made while the weapon is busy is
 * remembered and replayed by HandleBuffer, which runs from ProcessAbility.
 */
using static Velloran.Game.Hero.Weapon;

namespace Velloran.Game.Hero;

/// <summary>Holds one weapon for a figure: equips it, passes on the trigger, and stops it at death and in water.</summary>
public class CharacterHandleWeapon : CharacterAbility
{
    private const string Shoot = "Shoot";

    protected readonly ICharacter _character;
    protected WeaponAim? _aimableWeapon;

    private readonly CharacterHandleWeaponConfigs _characterHandleWeaponConfigs;
    private readonly ICharacterModel _characterModel;
    private Transform? _leftHandTarget;
    private Transform? _rightHandTarget;
    /// <summary>
    /// Compared with Time.Now, and meaningful only while _buffering is true.
    /// </summary>
    private double _bufferEndsAt;
    private bool _buffering;

    public CharacterHandleWeapon(
        CharacterAbilityBaseDependencies dependencies,
        CharacterHandleWeaponConfigs configs,
        ICharacterModel model,
        TemplatePoolManager pool,
        Transform? weaponAttachment)
        : base(dependencies)
    {
        _characterHandleWeaponConfigs = configs;
        _character = dependencies.character;
        _characterModel = model;
        TemplatePoolManager = pool;
        WeaponAttachment = weaponAttachment;
        _controller.EventFrictionChanged += OnFrictionChanged;
    }

    public Weapon? CurrentWeapon { get; private set; }

    /// <summary>Enemies are in range of the hero's automatic weapon.</summary>
    public bool IsShootingState { get; protected set; }

    /// <summary>The parent of the weapon; the figure itself when none is given.</summary>
    public Transform? WeaponAttachment { get; set; }

    public Animator? CharacterAnimator { get; private set; }

    public bool AutomaticallyBindAnimator { get; set; } = true;

    public bool GettingHitInterruptsAttack { get; set; }

    /// <summary>Holds a start request that finds the weapon busy, and replays it when the weapon is free.</summary>
    public bool BufferInput { get; set; }

    public bool NewInputExtendsBuffer { get; set; }

    public float MaximumBufferDuration { get; set; } = 0.25f;

    protected TemplatePoolManager TemplatePoolManager { get; }

    /// <summary>
    /// Call before a weapon is equipped: the hands are handed over only during Equip, and only if
    /// both are given.
    /// </summary>
    public void InitializeHandTargets(Transform? rightHandPoint, Transform? leftHandPoint) =>
        (_rightHandTarget, _leftHandTarget) = (rightHandPoint, leftHandPoint);

    public void Setup()
    {
        CharacterAnimator = _animator;
        // Falls back to the figure before the first weapon is equipped, which needs a parent.
        WeaponAttachment ??= _ownerTransform;
        if (_characterHandleWeaponConfigs.InitialWeapon is { } weapon)
        {
            ChangeWeapon(weapon, null, combo: false);
        }
    }

    public override void ProcessAbility() => HandleBuffer();

    public virtual void ShootStart()
    {
        // A refused request is dropped, not buffered, so pressing the trigger on a ladder or in
        // water has no later effect.
        if (!AbilityPermitted
            || CurrentWeapon is null
            || !IsConditionNormal
            || _movement.CurrentState == CharacterStates.MovementStates.LadderClimbing
            || _controller.FrictionType == FrictionType.Water)
        {
            return;
        }

        // With a duration of 0.25, requests at 10.0 and 10.2 seconds expire at 10.25, or at 10.45
        // if NewInputExtendsBuffer is set. The request still goes on to the busy weapon below.
        if (BufferInput && CurrentWeapon.CurrentWeaponState != WeaponStates.WeaponIdle && (!_buffering || NewInputExtendsBuffer))
        {
            _buffering = true;
            _bufferEndsAt = Time.Now + MaximumBufferDuration;
        }

        PlayAbilityStartFeedbacks();
        _animator?.SetTrigger(Shoot);
        CurrentWeapon.WeaponInputStart();
    }

    public virtual void ShootStop()
    {
        // Does nothing if the weapon's state forbids stopping, so callers cannot count on the
        // weapon being off afterwards.
        if (AbilityPermitted && CurrentWeapon is not null && CanStop(CurrentWeapon))
        {
            StopStartFeedbacks();
            PlayAbilityStopFeedbacks();
            CurrentWeapon.TurnWeaponOff();
        }
    }

    public virtual void Reload() => CurrentWeapon?.InitiateReloadWeapon();

    /// <summary>Equips a copy of the template, or nothing. A combo sets the held weapon up anew instead.</summary>
    public virtual void ChangeWeapon(Weapon? newWeapon, string? weaponID, bool combo = false)
    {
        // The order matters: the weapon is stopped while it still exists, then the hands are moved
        // off it, and only then is it destroyed.
        if (!combo && CurrentWeapon is not null)
        {
            ShootStop();
            ReleaseHands();
            CurrentWeapon.SceneObject.Destroy();
        }

        if (newWeapon is null)
        {
            CurrentWeapon = null;
            return;
        }

        var attachment = WeaponAttachment ?? _ownerTransform;
        // A combo uses newWeapon only to know that something is wanted; the held weapon is kept.
        // With nothing held, a combo falls through and creates a copy.
        if (combo && CurrentWeapon is not null)
        {
            Equip(CurrentWeapon, attachment);
            return;
        }

        CurrentWeapon = newWeapon.Instantiate(attachment.Position + newWeapon.WeaponAttachmentOffset, Quaternion.Identity);
        Equip(CurrentWeapon, attachment);
        // The copy is created unrotated, as for a figure facing right, so a figure facing left
        // needs both the weapon and its model mirrored once.
        if (!_character.IsFacingRight)
        {
            CurrentWeapon.FlipWeapon();
            CurrentWeapon.FlipWeaponModel();
        }
    }

    /// <summary>
    /// Later turns mirror the weapon alone; FlipWeaponModel is called just at creation.
    /// </summary>
    public override void Flip() => CurrentWeapon?.FlipWeapon();

    public override void OnEnable()
    {
        _character.EventDeath += OnDeath;
        _character.EventDamage += OnHit;
    }

    public override void OnDisable()
    {
        _character.EventDeath -= OnDeath;
        _character.EventDamage -= OnHit;
    }

    public override void OnHit(DamageInfo damageInfo)
    {
        if (GettingHitInterruptsAttack)
        {
            CurrentWeapon?.Interrupt();
        }
    }

    public override void OnDeath(ICharacter character)
    {
        base.OnDeath(character);
        // Goes through the usual checks, so a weapon in the middle of a use is not turned off
        // here.
        ShootStop();
    }

    public override void CleanUp() => CurrentWeapon?.CleanUp();

    protected virtual void SetupAimableWeapon()
    {
    }

    protected virtual void HandleBuffer()
    {
        // Waits for the weapon to become idle and then settles the request once: replayed if still
        // in time, dropped if late. Since the weapon is idle at that moment, the replay does not
        // buffer itself again.
        if (_buffering && CurrentWeapon?.CurrentWeaponState == WeaponStates.WeaponIdle)
        {
            if (Time.Now < _bufferEndsAt)
            {
                ShootStart();
            }

            _buffering = false;
        }
    }

    /// <summary>
    /// Runs for new weapons and for combos alike. The owner, the dependencies and the hero's
    /// modifier config are all set before Initialization, so that the weapon has them when it
    /// starts up.
    /// </summary>
    private void Equip(Weapon weapon, Transform attachment)
    {
        weapon.Transform.SetParent(attachment);
        weapon.SetOwner(_character, this);
        // Null for a weapon without aiming, so overrides of SetupAimableWeapon must allow for
        // that.
        _aimableWeapon = weapon.Get<WeaponAim>();
        SetupAimableWeapon();
        weapon.SetDependency(BaseDependencies);
        if (_character is Player hero)
        {
            weapon.ModificatorConfig = hero.CharacterConfig.ProjectileModificatorConfig;
        }

        weapon.Initialization(_characterModel, TemplatePoolManager, attachment);
        // One missing hand is enough to skip this step; the weapon is then held without hand
        // targets.
        if (weapon is VnWeapon held && _rightHandTarget is not null && _leftHandTarget is not null)
        {
            held.InitializeHands(_rightHandTarget, _leftHandTarget);
        }
    }

    // The hands hang below the weapon and would be destroyed with it.
    private void ReleaseHands()
    {
        _rightHandTarget?.SetParent(WeaponAttachment, keepWorld: false);
        _leftHandTarget?.SetParent(WeaponAttachment, keepWorld: false);
    }

    /// <summary>
    /// Decides whether releasing the trigger may turn the weapon off. A use or a reload runs to its
    /// end, and the two delays leave the choice to the weapon: with
    /// TimeBetweenUsesReleaseInterruption false, a release between shots is ignored.
    /// </summary>
    private bool CanStop(Weapon weapon) => weapon.CurrentWeaponState switch
    {
        WeaponStates.WeaponIdle => _movement.CurrentState != CharacterStates.MovementStates.LadderClimbing,
        WeaponStates.WeaponUse => false,
        WeaponStates.WeaponReloadStart or WeaponStates.WeaponReload or WeaponStates.WeaponReloadStop => false,
        WeaponStates.WeaponDelayBeforeUse => weapon.DelayBeforeUseReleaseInterruption,
        WeaponStates.WeaponDelayBetweenUses => weapon.TimeBetweenUsesReleaseInterruption,
        _ => true,
    };

    private void OnFrictionChanged(FrictionType type)
    {
        // Entering water releases the trigger, and ShootStart refuses new shots for as long as the
        // friction stays Water.
        if (type == FrictionType.Water)
        {
            ShootStop();
        }
    }
}
