/*
 * Builds a figure from its parts and drives it frame by frame. A derived class calls Initialize,
 * which finds the components, creates both state machines, sets up the view and the animator, and
 * sets _inited last; OnFrame does nothing before that. EveryFrame then takes the abilities through
 * three passes before the camera, animator and rotation follow. What the abilities share is
 * gathered in _characterAbilityBaseDependencies, whose level LevelEntry fills in, so Initialize
 * has to come before LevelEntry.
 */
using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Hero;

/// <summary>
/// The core of every fighting figure. It owns the figure's states, abilities and status effects, and ticks them every
/// frame in a fixed order. Its looks are in Character.View.cs; damage, death and revival in Character.Life.cs.
/// </summary>
public abstract partial class Character : Behaviour, ICharacter
{
    public bool SendStateChangeEvents = true;

    /// <summary>A figure higher than this above the ground counts as airborne.</summary>
    public float AirborneDistance = 0.5f;

    [Editable] protected CharacterTypes _characterType;

    protected readonly List<CharacterAbility> _characterAbilities = [];
    protected CharacterAbilityBaseDependencies _characterAbilityBaseDependencies = null!;
    protected Brain? _aiBrain;
    protected Collider? _collider2D;
    protected DamageOnTouch? _damageOnTouch;
    protected bool _inited;

    private CharacterLevelBounds? _characterLevelBounds;
    private AutoRespawn? _autoRespawn;

    public abstract ICharacterModel CharacterModel { get; }

    public abstract CharacterConfiguration CharacterConfiguration { get; }

    public abstract Dictionary<EffectType, float>? ResistsContainer { get; }

    public virtual TemplatePoolManager TemplatePoolManager { get; set; } = null!;

    public CharacterTypes CharacterType
    {
        get => _characterType;
        set => _characterType = value;
    }

    public BnStateMachine<MovementStates> MovementState { get; set; } = null!;

    public BnStateMachine<CharacterConditions> ConditionState { get; set; } = null!;

    public string CurrentMovementState => MovementState.CurrentState.ToString();

    public DravikController DravikController { get; private set; } = null!;

    public EffectsController EffectsController { get; } = new();

    public CharacterPopupController? CharacterPopupController { get; private set; }

    public InputManager? LinkedInputManager { get; protected set; }

    public LevelEnvironment LevelEnvironment => _characterAbilityBaseDependencies.LevelEnvironment;

    /// <summary>
    /// Exactly AirborneDistance is not airborne: by default 0.5 gives false and 0.6 true.
    /// </summary>
    public bool Airborne => DravikController.State.DistanceToGround > AirborneDistance;

    /// <summary>
    /// Starts as the configured value, copied in Initialize, so changing it affects this figure and
    /// not its configuration.
    /// </summary>
    public float ImmuneToKnockbackPercent { get; set; }

    public float ImmuneToKnockback => ImmuneToKnockbackPercent;

    private BaseConfiguration BaseConfiguration => CharacterConfiguration.BaseConfiguration;

    /// <summary>
    /// Goes by the condition and not by the health, so a figure at 0 health is not dead here until
    /// its condition changes.
    /// </summary>
    private bool IsDead => ConditionState.CurrentState == CharacterConditions.Dead;

    public T? GetCharacterAbility<T>()
        where T : CharacterAbility
    {
        foreach (var ability in _characterAbilities)
        {
            if (ability.GetType() == typeof(T))
            {
                return (T)ability;
            }
        }

        return null;
    }

    public virtual void LevelEntry(LevelEnvironment levelEnvironment)
    {
        _characterAbilityBaseDependencies.LevelEnvironment = levelEnvironment;
        _characterLevelBounds?.Area = levelEnvironment.LevelBounds;
    }

    /// <summary>Hands <see cref="LinkedInputManager"/>, which a derived class sets first, to the abilities.</summary>
    public virtual void SetInputManager(InputManager inputManager) => UpdateInputManagersInAbilities();

    public virtual void ResetInput() => _characterAbilities.ForEach(ability => ability.ResetInput());

    public virtual void Reset()
    {
        // Lets the next ForceSpawnDirection turn the figure again; nothing is turned here.
        _spawnDirectionForced = false;
        _characterAbilities.ForEach(ability => ability.ResetAbility());
    }

    public virtual void RecalculateRays() => DravikController.SetRaysParameters();

    public virtual void Disable()
    {
        Enabled = false;
        DravikController.Enabled = false;
        _collider2D?.Enabled = false;
    }

    public virtual void CleanUp() => _characterAbilities.ForEach(ability => ability.CleanUp());

    public void AddEffect(IEffect effect)
    {
        // An ignored type is dropped silently; ForceAddEffect skips this test.
        if (!BaseConfiguration.IgnoreEffects.Contains(effect.EffectType))
        {
            EffectsController.AddEffect(effect);
        }
    }

    public void ForceAddEffect(IEffect effect) => EffectsController.ForceAddEffect(effect);

    public IEffect? GetEffect(EffectType type) => EffectsController.GetEffect(type);

    public bool HasEffect(EffectType type) => EffectsController.HasEffect(type);

    public void Knockback(Vector2 force, DamageOnTouch.KnockbackStyles style)
    {
        // The force is used as given, without ImmuneToKnockback; a style other than these two does
        // nothing.
        if (style == DamageOnTouch.KnockbackStyles.SetForce)
        {
            DravikController.SetForce(force);
        }
        else if (style == DamageOnTouch.KnockbackStyles.AddForce)
        {
            DravikController.AddForce(force);
        }
    }

    // A killing shot applies its freeze after the death, which must not wake the corpse.
    public virtual void Freeze()
    {
        if (!IsDead)
        {
            Pin();
            ConditionState.ChangeState(CharacterConditions.Frozen);
        }
    }

    public virtual void UnFreeze()
    {
        // Without this test a corpse would go back to Normal. A living figure ends in Normal
        // whatever condition it had before Freeze.
        if (!IsDead)
        {
            DravikController.GravityActive(true);
            ConditionState.ChangeState(CharacterConditions.Normal);
        }
    }

    /// <summary>Called once by the derived class, after it has set the model and the pool.</summary>
    protected void Initialize()
    {
        // Comes first because later steps use DravikController, and hands TemplatePoolManager on,
        // which is why the pool must be set by now.
        FindComponents();
        MovementState = new BnStateMachine<MovementStates>(SceneObject, SendStateChangeEvents);
        ConditionState = new BnStateMachine<CharacterConditions>(SceneObject, SendStateChangeEvents);
        InitializeView();
        EffectsController.Initialize(this);
        ImmuneToKnockbackPercent = BaseConfiguration.ImmuneToKnockbackPercent;
        AssignAnimator();
        // Takes over the input manager, animator and parameters as they are now, so AssignAnimator
        // must have run; an input manager set later reaches the abilities through SetInputManager.
        _characterAbilityBaseDependencies = new CharacterAbilityBaseDependencies
        {
            character = this,
            dravikController = DravikController,
            inputManager = LinkedInputManager,
            animator = _animator,
            animatorParams = _animatorParameters,
        };
        _characterLevelBounds?.Initialize(DravikController);
        DravikController.Initialize();
        HealthModel?.EventCurrentHealthChanged += OnHealthChanged;
        // Subscribing raises nothing, so the starting health is reported by hand once.
        OnHealthChanged();
        _inited = true;
    }

    /// <summary>Creates the abilities and lets them register their animator parameters.</summary>
    protected void SetUpAbilities()
    {
        InitializeAbilities();
        BindAbilitiesAnimator();
    }

    /// <summary>Appends the figure's abilities to the list, in the order in which they are to be ticked.</summary>
    protected abstract void InitializeAbilities();

    protected virtual void UpdateInputManagersInAbilities() =>
        _characterAbilities.ForEach(ability => ability.SetInputManager(LinkedInputManager));

    protected override void OnFrame()
    {
        if (_inited)
        {
            EveryFrame();
        }
    }

    protected virtual void EveryFrame()
    {
        // A frozen figure is pinned before the abilities run; animators follow them to show this
        // frame's states, and RotateModel comes last, so with a speed of 0 a turn made by an
        // ability shows in the same frame.
        HandleCharacterStatus();
        EarlyProcessAbilities();
        ProcessAbilities();
        LateProcessAbilities();
        HandleCameraTarget();
        UpdateAnimators();
        RotateModel();
    }

    protected virtual void HandleCharacterStatus()
    {
        // Freeze has pinned it once already; repeating it each frame cancels a force, such as a
        // knockback, that came in since.
        if (ConditionState.CurrentState == CharacterConditions.Frozen)
        {
            Pin();
        }
    }

    /// <summary>
    /// The working abilities all finish this pass before ProcessAbilities begins, so a later pass
    /// can build on what the others did earlier.
    /// </summary>
    protected virtual void EarlyProcessAbilities() => ForWorkingAbilities(static ability => ability.EarlyProcessAbility());

    protected virtual void ProcessAbilities() => ForWorkingAbilities(static ability => ability.ProcessAbility());

    protected virtual void LateProcessAbilities() => ForWorkingAbilities(static ability => ability.LateProcessAbility());

    protected override void OnRemoved()
    {
        // Only Initialize subscribes, so there is nothing to undo before it; the abilities are
        // disposed of either way.
        if (_inited)
        {
            HealthModel?.EventCurrentHealthChanged -= OnHealthChanged;
        }

        _characterAbilities.ForEach(ability => ability.Dispose());
    }

    private void FindComponents()
    {
        // Required, since the code uses it without a null check; the parts fetched with Get may be
        // missing and stay null.
        DravikController = SceneObject.Require<DravikController>();
        _characterLevelBounds = Get<CharacterLevelBounds>();
        _aiBrain = Get<Brain>();
        _collider2D = Get<Collider>();
        _damageOnTouch = Get<DamageOnTouch>();
        _autoRespawn = Get<AutoRespawn>();
        CharacterPopupController = Get<CharacterPopupController>();
        CharacterPopupController?.Initialize(TemplatePoolManager);
    }

    private void ForWorkingAbilities(Action<CharacterAbility> step)
    {
        foreach (var ability in _characterAbilities)
        {
            // Tested just before each step, so one ability can switch off a later one within the
            // same pass. A step must not add or remove abilities, which would break the foreach.
            if (ability.AbilityPermitted && ability.AbilityInitialized)
            {
                step(ability);
            }
        }
    }

    private void Pin()
    {
        // Switching gravity off alone would leave the present speed; UnFreeze brings gravity back
        // but not that speed.
        DravikController.GravityActive(false);
        DravikController.SetForce(Vector2.Zero);
    }
}
