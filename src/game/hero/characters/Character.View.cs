/*
 * Keeps a figure's facing, animator parameters and camera target in step with its state.
 * InitializeView sets the starting side and the camera target, and AssignAnimator then notes in a
 * bit mask which parameters the animator has. A turn runs from Face or Flip through FlipModel,
 * which mirrors the model at once, moves a target angle, or both. EveryFrame calls
 * HandleCameraTarget, UpdateAnimators and RotateModel, so that angle and the camera offset are
 * approached over the following frames.
 */
using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Hero;

// How a figure looks: its facing, its animator and its camera target.
public abstract partial class Character
{
    protected const string AliveParameter = "Alive";
    private const string TakeDamageParameter = "TakeDamage";
    private const float FullTurn = 360;

    public FacingDirections InitialFacingDirection = FacingDirections.Right;
    public SpawnFacingDirections DirectionOnSpawn;

    /// <summary>When not set, the animator of the figure's own object is used.</summary>
    public Animator? CharacterAnimator;

    public bool UseDefaultAnimator = true;

    /// <summary>The part that is mirrored or turned to face a side.</summary>
    public SceneObject? CharacterViewModel;

    public SceneObject? CameraTarget;
    public float CameraTargetSpeed = 5;
    public bool RotateModelOnDirectionChange;
    public Vector3 ModelRotationValue = new(0, 180, 0);

    /// <summary>0 turns the model at once.</summary>
    public float ModelRotationSpeed;

    [Editable] protected SpriteView? _spriteRenderer;

    protected Animator? _animator;
    protected AnimatorParameters _animatorParameters = null!;

    [Editable] private Vector3 _modelFlipValue = new(-1, 1, 1);
    [Editable] private bool _flipModelOnDirectionChange = true;

    /// <summary>The names of <see cref="FigureParameter"/>, in its order.</summary>
    private static readonly string[] FigureParameterNames =
        ["Grounded", "Airborne", "xSpeed", "ySpeed", "CollidingLeft", "CollidingRight", "CollidingBelow", "CollidingAbove", "Idle",
            AliveParameter, "FacingRight", "Falling"];

    /// <summary>A bit for each of <see cref="FigureParameterNames"/> that the animator has, found once instead of in every frame.</summary>
    private int _knownFigureParameters;

    private Color _initialColor;
    private bool _spawnDirectionForced;
    private Vector3 _targetModelRotation;
    private Vector3 _modelRotation;
    private Vector3 _cameraOffset;

    /// <summary>The parameters that <see cref="UpdateAnimators"/> writes for every figure in every frame.</summary>
    private enum FigureParameter
    {
        /// <summary>
        /// The number of a member is both its index in FigureParameterNames and its bit in
        /// _knownFigureParameters, so enum and names must change together, and an int has room for
        /// 32.
        /// </summary>
        Grounded,
        Airborne,
        XSpeed,
        YSpeed,
        CollidingLeft,
        CollidingRight,
        CollidingBelow,
        CollidingAbove,
        Idle,
        Alive,
        FacingRight,
        Falling,
    }

    /// <summary>The side that a figure turns to when it appears.</summary>
    public enum SpawnFacingDirections
    {
        Default,
        Left,
        Right,
    }

    public bool IsFacingRight { get; set; }

    public bool CanFlip { get; set; }

    public bool FlipModelOnDirectionChange
    {
        get => _flipModelOnDirectionChange;
        set => _flipModelOnDirectionChange = value;
    }

    public Vector3 ModelFlipValue
    {
        get => _modelFlipValue;
        set => _modelFlipValue = value;
    }

    public virtual void Face(FacingDirections facingDirection)
    {
        if (IsFacingRight != (facingDirection == FacingDirections.Right))
        {
            // Passing true turns the figure even when neither model option is on; CanFlip can
            // still refuse.
            Flip(true);
        }
    }

    public virtual void Flip(bool ignoreFlipOnDirectionChange = false)
    {
        var modelFollows = FlipModelOnDirectionChange || RotateModelOnDirectionChange;
        if (!CanFlip || !(modelFollows || ignoreFlipOnDirectionChange))
        {
            return;
        }

        if (!modelFollows)
        {
            // With both options off, the base FlipModel changes nothing, so a forced turn has to
            // mirror here. Doing it with mirroring on would flip twice and show the old side.
            Mirror();
        }

        FlipModel();
        IsFacingRight = !IsFacingRight;
        // The side has changed by now, so an ability that reads IsFacingRight in its Flip sees the
        // new one.
        foreach (var ability in _characterAbilities)
        {
            if (ability.AbilityPermitted)
            {
                ability.Flip();
            }
        }
    }

    public virtual void SetCameraTargetOffset(Vector3 offset) => _cameraOffset = offset;

    public virtual void ResetSpriteColor() => _spriteRenderer?.Color = _initialColor;

    protected virtual void FlipModel()
    {
        if (FlipModelOnDirectionChange)
        {
            Mirror();
        }

        if (RotateModelOnDirectionChange && CharacterViewModel is not null)
        {
            var turned = _targetModelRotation + ModelRotationValue;
            // The remainder keeps the angles from growing: with 180 about Y the target goes 0,
            // 180, then 360 % 360 = 0, so the second turn leads back.
            _targetModelRotation = new Vector3(turned.X % FullTurn, turned.Y % FullTurn, turned.Z % FullTurn);
        }
    }

    protected virtual void ForceSpawnDirection()
    {
        // Turns the figure once per spawn; Reset clears the flag and so allows the next call to
        // turn it again.
        if (DirectionOnSpawn != SpawnFacingDirections.Default && !_spawnDirectionForced)
        {
            _spawnDirectionForced = true;
            Face(DirectionOnSpawn == SpawnFacingDirections.Left ? FacingDirections.Left : FacingDirections.Right);
        }
    }

    protected virtual void RotateModel()
    {
        if (RotateModelOnDirectionChange && CharacterViewModel is not null)
        {
            // At a speed of 5 and a frame of 0.02 seconds the share is 0.1, so a turn from 0 to
            // 180 shows 18 and then 34.2 degrees; a speed of 0 or less gives 1, the whole way.
            var share = ModelRotationSpeed > 0 ? Time.Delta * ModelRotationSpeed : 1;
            _modelRotation = Maths.Lerp(_modelRotation, _targetModelRotation, share);
            CharacterViewModel.Transform.LocalEulerAngles = _modelRotation;
        }
    }

    protected virtual void HandleCameraTarget()
    {
        var target = CameraTarget!.Transform;
        if (target.LocalPosition != _cameraOffset)
        {
            target.LocalPosition = Maths.Lerp(target.LocalPosition, _cameraOffset, Time.Delta * CameraTargetSpeed);
        }
    }

    protected virtual void AssignAnimator()
    {
        _animator = CharacterAnimator ?? Get<Animator>();
        InitializeAnimatorParameters();
    }

    protected virtual void InitializeAnimatorParameters()
    {
        _animatorParameters = new AnimatorParameters(_animator);
        _animatorParameters.Register(FigureParameterNames);
        _animatorParameters.Register(TakeDamageParameter);
        // Cleared first, since the loop only adds bits and a second call may meet another
        // animator.
        _knownFigureParameters = 0;
        for (var i = 0; i < FigureParameterNames.Length; i++)
        {
            // An animator with only Grounded (0) and Idle (8) gives 1 + 256 = 257.
            _knownFigureParameters |= _animatorParameters.Knows(FigureParameterNames[i]) ? 1 << i : 0;
        }

        ShowAlive();
    }

    /// <summary>
    /// May run before Initialize has created the parameters; ShowAlive then does nothing and
    /// InitializeAnimatorParameters sets the flag later.
    /// </summary>
    protected override void OnActivated() => ShowAlive();

    // An animator begins with every flag off and may run before the figure's first frame, which would play the death.
    private void ShowAlive() => _animatorParameters?.SetBool(AliveParameter, true);

    protected virtual void BindAbilitiesAnimator() => ForWorkingAbilities(static ability => ability.BindAnimator());

    protected virtual void UpdateAnimators()
    {
        // Switching the default animator off also stops the abilities' UpdateAnimator calls below.
        if (!UseDefaultAnimator || _animator is null)
        {
            return;
        }

        var contacts = DravikController.State;
        var movement = MovementState.CurrentState;
        Show(FigureParameter.Grounded, contacts.IsGrounded);
        Show(FigureParameter.Airborne, Airborne);
        Show(FigureParameter.XSpeed, DravikController.Speed.X);
        Show(FigureParameter.YSpeed, DravikController.Speed.Y);
        Show(FigureParameter.CollidingLeft, contacts.IsCollidingLeft);
        Show(FigureParameter.CollidingRight, contacts.IsCollidingRight);
        Show(FigureParameter.CollidingBelow, contacts.IsCollidingBelow);
        Show(FigureParameter.CollidingAbove, contacts.IsCollidingAbove);
        Show(FigureParameter.Idle, movement is MovementStates.Idle or MovementStates.Null);
        Show(FigureParameter.Alive, !IsDead);
        Show(FigureParameter.FacingRight, IsFacingRight);
        Show(FigureParameter.Falling, movement == MovementStates.Falling);
        ForWorkingAbilities(static ability => ability.UpdateAnimator());
    }

    private void Show(FigureParameter parameter, bool value)
    {
        // Skips a parameter that the animator lacks; UpdateAnimators has already checked _animator
        // for null.
        if ((_knownFigureParameters & (1 << (int)parameter)) != 0)
        {
            _animator!.SetBool(FigureParameterNames[(int)parameter], value);
        }
    }

    private void Show(FigureParameter parameter, float value)
    {
        if ((_knownFigureParameters & (1 << (int)parameter)) != 0)
        {
            _animator!.SetFloat(FigureParameterNames[(int)parameter], value);
        }
    }

    private void InitializeView()
    {
        CameraTarget ??= new SceneObject(nameof(CameraTarget));
        CameraTarget.Name = nameof(CameraTarget);
        CameraTarget.Transform.SetParent(Transform);
        CameraTarget.Transform.LocalPosition = Vector3.Zero;

        _spriteRenderer ??= Get<SpriteView>();
        _initialColor = _spriteRenderer?.Color ?? Color.White;

        // Only records the side and leaves the model alone, so the art must already look to
        // InitialFacingDirection.
        IsFacingRight = InitialFacingDirection == FacingDirections.Right;
        // Has to come before ForceSpawnDirection, because Flip refuses while CanFlip is false.
        CanFlip = true;
        ForceSpawnDirection();
    }

    private void Mirror()
    {
        // The view model goes first; the sprite is flipped only without one, and with neither just
        // IsFacingRight changes.
        if (CharacterViewModel is not null)
        {
            // A scale of (2, 2, 2) becomes (-2, 2, 2) and, at the next turn, (2, 2, 2) again;
            // factors other than 1 and -1 would change the size with every turn.
            CharacterViewModel.Transform.LocalScale *= ModelFlipValue;
        }
        else if (_spriteRenderer is not null)
        {
            _spriteRenderer.FlipX = !_spriteRenderer.FlipX;
        }
    }
}
