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

    public bool MagazineBased;
    public int MagazineSize = 30;
    public bool AutoReload;
    public float ReloadTime = 2f;
    public int AmmoConsumedPerShot = 1;
    public float AutoDestroyWhenEmptyDelay = 1f;

    public Vector3 WeaponAttachmentOffset;
    public bool FlipWeaponOnCharacterFlip = true;
    public Vector3 FlipValue = new(-1f, 1f, 1f);
    public Transform? LeftHandHandle;
    public Transform? RightHandHandle;

    public bool ModifyMovementWhileEquipped;
    public float PermanentMovementMultiplier;
    public bool ModifyMovementWhileAttacking;
    public float MovementMultiplier;
    public bool PreventAllMovementWhileInUse;

    public BnFeedbacks? WeaponStartFeedback;
    public BnFeedbacks? WeaponUsedFeedback;
    public BnFeedbacks? WeaponStopFeedback;
    public BnFeedbacks? WeaponReloadFeedback;
    public BnFeedbacks? WeaponReloadNeededFeedback;

    [Editable] private string _weaponId = "";

    private readonly OwnedSound _shootEvent = new();
    private SpriteView? _spriteRenderer;
    private CharacterHorizontalMovement? _movement;
    private float _permanentMovementMultiplierStorage = 1f;

    /// <summary>Seconds left of the wait that the present state stands for.</summary>
    private float _countdown;

    private bool _triggerReleased;
    private bool _reloading;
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

    public WeaponStates CurrentWeaponState => _initialized ? WeaponState.CurrentState : WeaponStates.WeaponIdle;

    public ICharacter? Owner { get; private set; }

    public CharacterHandleWeapon? CharacterHandleWeapon { get; private set; }

    public CharacterAbilityBaseDependencies BaseDependencies { get; private set; } = null!;

    public ICharacterModel CharacterModel { get; private set; } = null!;

    public ProjectileModificatorConfig? ModificatorConfig { get; set; }

    public WeaponAmmo? WeaponAmmo { get; private set; }

    public int CurrentAmmoLoaded { get; set; }

    public bool Flipped { get; private set; }

    protected TemplatePoolManager TemplatePoolManager { get; private set; } = null!;

    protected WeaponAim? AimableWeapon { get; private set; }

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
            if (_movement.MovementSpeedMultiplier == 0f)
            {
                _movement.MovementSpeedMultiplier = 1f;
            }

            _permanentMovementMultiplierStorage = _movement.MovementSpeedMultiplier;
        }
    }

    public virtual void WeaponInputStart()
    {
        if (!_reloading && CurrentWeaponState == WeaponStates.WeaponIdle)
        {
            _triggerReleased = false;
            TurnWeaponOn();
        }
    }

    public virtual void WeaponInputStop() => _triggerReleased |= !_reloading;

    public virtual void TurnWeaponOff()
    {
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
            WeaponState.ChangeState(WeaponStates.WeaponInterrupted);
        }
    }

    public virtual void InitiateReloadWeapon()
    {
        if (!_reloading)
        {
            WeaponState.ChangeState(WeaponStates.WeaponReloadStart);
            _reloading = true;
        }
    }

    public virtual void FlipWeapon() => Flipped = !Flipped;

    public virtual void FlipWeaponModel()
    {
        if (_spriteRenderer is not null)
        {
            _spriteRenderer.FlipX = !_spriteRenderer.FlipX;
        }
        else
        {
            Transform.LocalScale *= FlipValue;
        }
    }

    /// <summary>A routine that does away with a weapon that has run dry.</summary>
    public IEnumerator WeaponDestruction()
    {
        yield return Wait.Seconds(AutoDestroyWhenEmptyDelay);
        SceneObject.Destroy();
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

    protected virtual void WeaponUse()
    {
        WeaponUsedFeedback?.Play(Transform.Position);
        EventWeaponUsed?.Invoke();
        _shootEvent.Start();
    }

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
            Owner?.DravikController.SetForce(Vector2.Zero);
            _movement.SetHorizontalMove(0f);
            _movement.MovementForbidden = true;
        }
    }

    private void ProcessWeaponState()
    {
        switch (WeaponState.CurrentState)
        {
            case WeaponStates.WeaponIdle:
                ResetMovementMultiplier();
                break;
            case WeaponStates.WeaponStart when DelayBeforeUse > 0f:
                BeginWait(WeaponStates.WeaponDelayBeforeUse, DelayBeforeUse);
                break;
            case WeaponStates.WeaponStart:
                ShootRequest();
                break;
            case WeaponStates.WeaponDelayBeforeUse:
                CaseWeaponDelayBeforeUse();
                break;
            case WeaponStates.WeaponUse:
                WeaponUse();
                BeginWait(WeaponStates.WeaponDelayBetweenUses, TimeBetweenUses * (1f - CharacterModel.WeaponDelayModificator));
                break;
            case WeaponStates.WeaponDelayBetweenUses:
                CaseWeaponDelayBetweenUses();
                break;
            case WeaponStates.WeaponStop:
                WeaponState.ChangeState(WeaponStates.WeaponIdle);
                break;
            case WeaponStates.WeaponReloadNeeded:
                WeaponReloadNeededFeedback?.Play(Transform.Position);
                ComeToRest();
                break;
            case WeaponStates.WeaponReloadStart:
                CaseWeaponReloadStart();
                break;
            case WeaponStates.WeaponReload:
                CaseWeaponReload();
                break;
            case WeaponStates.WeaponReloadStop:
                _reloading = false;
                WeaponState.ChangeState(WeaponStates.WeaponIdle);
                FillMagazine();
                break;
            case WeaponStates.WeaponInterrupted:
                TurnWeaponOff();
                ComeToRest();
                break;
        }
    }

    private void CaseWeaponDelayBeforeUse()
    {
        if (CountDown())
        {
            ShootRequest();
        }
    }

    private void CaseWeaponDelayBetweenUses()
    {
        if (!CountDown())
        {
            return;
        }

        if (TriggerMode == TriggerModes.Auto && !_triggerReleased)
        {
            ShootRequest();
        }
        else
        {
            TurnWeaponOff();
        }
    }

    private void CaseWeaponReloadStart()
    {
        if (MagazineBased)
        {
            WeaponReloadFeedback?.Play(Transform.Position);
        }

        BeginWait(WeaponStates.WeaponReload, ReloadTime);
    }

    private void CaseWeaponReload()
    {
        ResetMovementMultiplier();
        if (CountDown())
        {
            WeaponState.ChangeState(WeaponStates.WeaponReloadStop);
        }
    }

    private void ShootRequest()
    {
        if (_reloading)
        {
            return;
        }

        if (TakeAmmo())
        {
            WeaponState.ChangeState(WeaponStates.WeaponUse);
        }
        else if (MagazineBased && AutoReload)
        {
            InitiateReloadWeapon();
        }
        else
        {
            WeaponState.ChangeState(WeaponStates.WeaponReloadNeeded);
        }
    }

    private bool TakeAmmo()
    {
        if (!MagazineBased)
        {
            return WeaponAmmo is null || WeaponAmmo.Take(AmmoConsumedPerShot) > 0;
        }

        if (CurrentAmmoLoaded < 1)
        {
            return false;
        }

        CurrentAmmoLoaded -= AmmoConsumedPerShot;
        return true;
    }

    private void FillMagazine()
    {
        if (WeaponAmmo is null)
        {
            CurrentAmmoLoaded = MagazineSize;
        }
        else if (MagazineBased)
        {
            CurrentAmmoLoaded += WeaponAmmo.Take(MagazineSize - CurrentAmmoLoaded);
        }
    }

    private void BeginWait(WeaponStates state, float seconds)
    {
        _countdown = seconds;
        WeaponState.ChangeState(state);
    }

    private bool CountDown() => (_countdown -= Time.Delta) <= 0f;

    private void ComeToRest()
    {
        ResetMovementMultiplier();
        WeaponState.ChangeState(WeaponStates.WeaponIdle);
    }

    private void ResetMovementMultiplier() =>
        _movement?.MovementSpeedMultiplier =
            ModifyMovementWhileEquipped ? PermanentMovementMultiplier : _permanentMovementMultiplierStorage;

    private void ApplyOffset()
    {
        if (Transform.Parent is { } parent)
        {
            Transform.Position = parent.Position + WeaponAttachmentOffset * new Vector3(Flipped ? -1f : 1f, 1f, 1f);
        }
    }
}
