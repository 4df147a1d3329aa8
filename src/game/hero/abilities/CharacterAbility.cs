/*
 * Gives abilities their shared footing: references to the figure's controller, animator and state
 * machines, taken from the dependencies at construction, and the state of input, pause and start
 * feedbacks. The steps are virtual, and many are empty for subclasses to fill. Input flows from
 * EarlyProcessAbility through InternalHandleInput to HandleInput. AbilityPermitted and Paused are
 * only stored here; no step of this class tests them.
 */
using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Hero;

/// <summary>
/// One thing that a figure can do. Abilities are plain objects: every frame the figure runs the early step of them
/// all, then the main step, then the late step, and then lets them write to its animator.
/// </summary>
public abstract class CharacterAbility(CharacterAbilityBaseDependencies dependencies) : IDisposable, ICleanable
{
    protected readonly DravikController _controller = dependencies.dravikController;
    protected readonly SceneObject _ownerSceneObject = dependencies.dravikController.SceneObject;
    protected readonly Transform _ownerTransform = dependencies.dravikController.Transform;
    protected readonly Animator? _animator = dependencies.animator;
    protected readonly AnimatorParameters _animatorParameters = dependencies.animatorParams;
    protected readonly BnStateMachine<MovementStates> _movement = dependencies.character.MovementState;
    protected readonly BnStateMachine<CharacterConditions> _condition = dependencies.character.ConditionState;
    protected InputManager? _inputManager = dependencies.inputManager;
    protected float _horizontalInput;
    protected float _verticalInput;
    /// <summary>
    /// True from PlayAbilityStartFeedbacks until StopStartFeedbacks, even when no feedback is
    /// assigned.
    /// </summary>
    protected bool _startFeedbackIsPlaying;

    /// <summary>
    /// LevelEnvironment is set on this object only when the figure enters a level, so read it
    /// through here when needed; a copy taken in a constructor would be too early.
    /// </summary>
    public CharacterAbilityBaseDependencies BaseDependencies { get; } = dependencies;

    public BnFeedbacks? AbilityStartFeedbacks { get; set; }

    public BnFeedbacks? AbilityStopFeedbacks { get; set; }

    public bool AbilityPermitted { get; set; } = true;

    public bool AbilityInitialized { get; protected set; } = true;

    public bool Paused { get; private set; }

    protected bool IsConditionNormal => _condition.CurrentState == CharacterConditions.Normal;

    public virtual void OnPause() => Paused = true;

    public virtual void OnResume() => Paused = false;

    public virtual void SetInputManager(InputManager? inputManager) => _inputManager = inputManager;

    public virtual void PermitAbility(bool permitted) => AbilityPermitted = permitted;

    public void BindAnimator() => InitializeAnimatorParameters();

    /// <summary>
    /// Clears only the stored axes. With an input manager, the next early step fills them again.
    /// </summary>
    public virtual void ResetInput()
    {
        _horizontalInput = 0;
        _verticalInput = 0;
    }

    /// <summary>
    /// An override that leaves out the base call gets neither fresh axes nor HandleInput.
    /// </summary>
    public virtual void EarlyProcessAbility() => InternalHandleInput();

    public virtual void ProcessAbility()
    {
    }

    public virtual void LateProcessAbility()
    {
    }

    public virtual void UpdateAnimator()
    {
    }

    /// <summary>The figure has turned round.</summary>
    public virtual void Flip()
    {
    }

    public virtual void ResetAbility()
    {
    }

    public virtual void PlayAbilityStartFeedbacks()
    {
        AbilityStartFeedbacks?.Play(_ownerTransform.Position);
        _startFeedbackIsPlaying = true;
    }

    public virtual void StopStartFeedbacks()
    {
        AbilityStartFeedbacks?.Stop();
        _startFeedbackIsPlaying = false;
    }

    public virtual void PlayAbilityStopFeedbacks() => AbilityStopFeedbacks?.Play();

    public virtual void OnRespawn()
    {
    }

    /// <summary>
    /// An override should call the base, or a start feedback that is playing runs on after death.
    /// </summary>
    public virtual void OnDeath(ICharacter character) => StopStartFeedbacks();

    public virtual void OnHit(DamageInfo damageInfo)
    {
    }

    public virtual void OnEnable()
    {
    }

    public virtual void OnDisable()
    {
    }

    /// <summary>Runs between levels, and once more when the figure is destroyed.</summary>
    public virtual void CleanUp()
    {
    }

    /// <summary>
    /// CleanUp also runs between levels, so an override must bear being called more than once.
    /// </summary>
    public virtual void Dispose() => CleanUp();

    protected virtual void InitializeAnimatorParameters()
    {
    }

    protected virtual void RegisterAnimatorParameter(string name) => _animatorParameters.Register(name);

    protected virtual void InternalHandleInput()
    {
        // Without a manager, as on figures that the AI steers, the axes keep their last values and
        // HandleInput is not called.
        if (_inputManager is not null)
        {
            _horizontalInput = _inputManager.Movement.X;
            _verticalInput = _inputManager.Movement.Y;
            HandleInput();
        }
    }

    protected virtual void HandleInput()
    {
    }

    protected void StopStartFeedbacksUnless(MovementStates state)
    {
        // The flag limits this to one stop per start, so a subclass can call it every frame and
        // the feedback ends once the figure has left the given state.
        if (_startFeedbackIsPlaying && _movement.CurrentState != state)
        {
            StopStartFeedbacks();
        }
    }
}
