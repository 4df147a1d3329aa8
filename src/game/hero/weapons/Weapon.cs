/*
 * Takes a weapon from being equipped to firing and coming to rest. It needs SetOwner, then
 * Initialization on each equip, and after that hears of the trigger through WeaponInputStart and
 * WeaponInputStop. No shot leaves from those calls: OnLateFrame hands over to ProcessWeaponState,
 * which calls WeaponUse when a shot is due. TurnWeaponOff ends a use and gives the owner's
 * movement back. OnFrame places the weapon and feeds the animators even before Initialization,
 * whereas the state steps wait for it.
 */
namespace Velloran.Game.Hero;

/// <summary>Turns a held trigger into timed uses, with an optional magazine. A subclass says what a use does.</summary>
public partial class Weapon : Behaviour
{
    [SoundPath] public string ShootSoundEventPath = "";
    public TriggerModes TriggerMode = TriggerModes.Auto;
    public float DelayBeforeUse;
    public bool DelayBeforeUseReleaseInterruption = true;

    /// <summary>Seconds. The hero replaces it by the weapon's balance row.</summary>
    public float TimeBetweenUses = 1f;

    public bool TimeBetweenUsesReleaseInterruption = true;
    public bool Interruptable;

    public Vector3 WeaponAttachmentOffset;
    public bool FlipWeaponOnCharacterFlip = true;
    public Vector3 FlipValue = new(-1f, 1f, 1f);
    public Transform? LeftHandHandle;
    public Transform? RightHandHandle;

    public BnFeedbacks? WeaponStartFeedback;
    public BnFeedbacks? WeaponUsedFeedback;
    public BnFeedbacks? WeaponStopFeedback;
    public BnFeedbacks? WeaponReloadFeedback;
    public BnFeedbacks? WeaponReloadNeededFeedback;

    [Editable] private string _weaponId = "";

    private readonly OwnedSound _shootEvent = new();
    private SpriteView? _spriteRenderer;

    /// <summary>
    /// Cleared by an accepted press, set by a release or by TurnWeaponOff; automatic fire goes on
    /// while it is false.
    /// </summary>
    private bool _triggerReleased;
    private bool _initialized;

    public event Action? EventWeaponUsed;

    /// <summary>The steps of firing and reloading.</summary>
    public enum WeaponStates
    {
        WeaponIdle,
        WeaponStart,
        WeaponDelayBeforeUse,
        WeaponUse,
        WeaponDelayBetweenUses,
        WeaponStop,
        WeaponReloadNeeded,
        WeaponReloadStart,
        WeaponReload,
        WeaponReloadStop,
        WeaponInterrupted,
    }

    /// <summary>Whether a held trigger fires once or again and again.</summary>
    public enum TriggerModes
    {
        SemiAuto,
        Auto,
    }

    public string WeaponID => _weaponId;

    public BnStateMachine<WeaponStates> WeaponState { get; private set; } = null!;

    /// <summary>
    /// WeaponState does not exist before the first Initialization, so the weapon counts as idle
    /// until then.
    /// </summary>
    public WeaponStates CurrentWeaponState => _initialized ? WeaponState.CurrentState : WeaponStates.WeaponIdle;

    public ICharacter? Owner { get; private set; }

    public CharacterHandleWeapon? CharacterHandleWeapon { get; private set; }

    public CharacterAbilityBaseDependencies BaseDependencies { get; private set; } = null!;

    public ICharacterModel CharacterModel { get; private set; } = null!;

    public ProjectileModificatorConfig? ModificatorConfig { get; set; }

    public bool Flipped { get; private set; }

    protected TemplatePoolManager TemplatePoolManager { get; private set; } = null!;

    protected WeaponAim? AimableWeapon { get; private set; }

    /// <summary>
    /// Comes before Initialization, which reads the walking speed from the movement ability found
    /// here.
    /// </summary>
    public virtual void SetOwner(ICharacter owner, CharacterHandleWeapon ability)
    {
        Owner = owner;
        if (owner.CharacterModel is PlayerModel hero)
        {
            TimeBetweenUses = hero.WeaponShootDelay;
        }

        CharacterHandleWeapon = ability;
        _movement = owner.GetCharacterAbility<CharacterHorizontalMovement>();
        _ownerAnimator = ability.AutomaticallyBindAnimator ? ability.CharacterAnimator : null;
    }

    public void SetDependency(CharacterAbilityBaseDependencies dependencies) => BaseDependencies = dependencies;

    /// <summary>Runs every time the weapon is equipped.</summary>
    public virtual void Initialization(ICharacterModel model, TemplatePoolManager pool, Transform weaponAttachment)
    {
        _shootEvent.Load(ShootSoundEventPath);
        // One-time setup: a later equip keeps the first model, pool and state machine, and only
        // resets what follows.
        if (!_initialized)
        {
            CharacterModel = model;
            TemplatePoolManager = pool;
            _spriteRenderer = Get<SpriteView>();
            AimableWeapon = Get<WeaponAim>();
            WeaponAmmo = Get<WeaponAmmo>();
            WeaponState = new BnStateMachine<WeaponStates>(SceneObject, true);
            InitializeFeedbacks();
            _initialized = true;
        }

        WeaponState.ChangeState(WeaponStates.WeaponIdle);
        FillMagazine();
        if (_movement is not null)
        {
            // A 0 stored here could be put back on each idle frame and pin the owner in place, so
            // it is raised to 1.
            if (_movement.MovementSpeedMultiplier == 0f)
            {
                _movement.MovementSpeedMultiplier = 1f;
            }

            _permanentMovementMultiplierStorage = _movement.MovementSpeedMultiplier;
        }
    }

    public virtual void WeaponInputStart()
    {
        // A press outside WeaponIdle or during a reload is dropped, not queued.
        if (!_reloading && CurrentWeaponState == WeaponStates.WeaponIdle)
        {
            _triggerReleased = false;
            TurnWeaponOn();
        }
    }

    /// <summary>
    /// Can set the flag but not clear it. The flag is read when the wait between uses ends, so a
    /// release during the wait before a use still lets that use happen.
    /// </summary>
    public virtual void WeaponInputStop() => _triggerReleased |= !_reloading;

    public virtual void TurnWeaponOff()
    {
        // Runs even at rest, while the check below keeps the stop feedback and the state change
        // from happening twice.
        ResetMovementMultiplier();
        if (CurrentWeaponState is WeaponStates.WeaponIdle or WeaponStates.WeaponStop)
        {
            return;
        }

        _triggerReleased = true;
        WeaponStopFeedback?.Play(Transform.Position);
        WeaponState.ChangeState(WeaponStates.WeaponStop);
        if (PreventAllMovementWhileInUse)
        {
            _movement?.MovementForbidden = false;
        }
    }

    public virtual void Interrupt()
    {
        if (Interruptable)
        {
            // The next late step turns the weapon off.
            WeaponState.ChangeState(WeaponStates.WeaponInterrupted);
        }
    }

    /// <summary>
    /// A toggle, so two calls cancel out. The flag mirrors the attachment offset and, in a
    /// ProjectileWeapon, the shot direction; FlipWeaponModel mirrors the picture.
    /// </summary>
    public virtual void FlipWeapon() => Flipped = !Flipped;

    public virtual void FlipWeaponModel()
    {
        if (_spriteRenderer is not null)
        {
            _spriteRenderer.FlipX = !_spriteRenderer.FlipX;
        }
        else
        {
            // Multiplied, not set: -1 twice gives 1 again, so each part of FlipValue must be 1 or
            // -1 for the next flip to undo this one.
            Transform.LocalScale *= FlipValue;
        }
    }

    /// <summary>Runs between levels; the weapon stays usable.</summary>
    public virtual void CleanUp() => _shootEvent.Stop(fadeOut: false);

    protected override void OnFrame()
    {
        ApplyOffset();
        UpdateAnimator();
    }

    // Late, so that a shot leaves along this frame's aim.
    protected override void OnLateFrame()
    {
        if (_initialized)
        {
            ProcessWeaponState();
        }
    }

    protected override void OnRemoved() => _shootEvent.Release();

    /// <summary>
    /// ProjectileWeapon calls this before it spawns anything, so EventWeaponUsed comes ahead of the
    /// shots.
    /// </summary>
    protected virtual void WeaponUse()
    {
        WeaponUsedFeedback?.Play(Transform.Position);
        EventWeaponUsed?.Invoke();
        _shootEvent.Start();
    }

    /// <summary>
    /// Passes on the pool, so it has to run after TemplatePoolManager is set. Empty slots are
    /// skipped.
    /// </summary>
    private void InitializeFeedbacks()
    {
        ReadOnlySpan<BnFeedbacks?> players =
            [WeaponStartFeedback, WeaponUsedFeedback, WeaponStopFeedback, WeaponReloadFeedback, WeaponReloadNeededFeedback];
        foreach (var player in players)
        {
            player?.Initialization(SceneObject, TemplatePoolManager);
        }
    }

    private void TurnWeaponOn()
    {
        WeaponStartFeedback?.Play(Transform.Position);
        WeaponState.ChangeState(WeaponStates.WeaponStart);
        if (ModifyMovementWhileAttacking)
        {
            _movement?.MovementSpeedMultiplier = MovementMultiplier;
        }

        if (PreventAllMovementWhileInUse && _movement is not null)
        {
            // Cancels the motion under way before forbidding more; TurnWeaponOff lifts the ban.
            Owner?.DravikController.SetForce(Vector2.Zero);
            _movement.SetHorizontalMove(0f);
            _movement.MovementForbidden = true;
        }
    }

    private void ApplyOffset()
    {
        if (Transform.Parent is { } parent)
        {
            // Added to the parent's position without its rotation, and mirrored in x only:
            // flipped, an offset of (0.5, 0.2, 0) becomes (-0.5, 0.2, 0).
            Transform.Position = parent.Position + WeaponAttachmentOffset * new Vector3(Flipped ? -1f : 1f, 1f, 1f);
        }
    }
}
