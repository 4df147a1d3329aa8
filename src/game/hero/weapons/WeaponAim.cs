namespace Velloran.Game.Hero;

/// <summary>
/// Turns the weapon on its object towards an aim. While the owner faces left the weapon is mirrored and fires against
/// its own right axis, so the aim is reversed before it becomes an angle.
/// </summary>
public class WeaponAim : Behaviour
{
    public AimControls AimControl = AimControls.SecondaryMovement;
    public RotationModes RotationMode = RotationModes.Free;

    /// <summary>0 turns at once; anything else lags behind the aim.</summary>
    public float WeaponRotationSpeed = 1f;

    public float MinimumAngle = -180f;
    public float MaximumAngle = 180f;

    public SceneObject? Reticle;
    public bool DisplayReticle = true;
    public float ReticleDistance;
    public bool ReticleAtMousePosition;
    public bool RotateReticle;
    public bool ReplaceMousePointer = true;
    public bool DisableReticleOnDeath = true;

    private Weapon? _weapon;
    private WeaponLaserSight? _weaponSight;
    private SceneObject? _reticle;
    private Transform? _targetTransform;
    private PlayerHandsController? _firstHandController;
    private PlayerHandsController? _secondHandsController;
    private bool _handsInited;
    private Vector3 _scriptAim;
    private Vector2 _aimTarget;
    private float _additionalAngle;
    private Quaternion _initialRotation;

    /// <summary>Where the aim comes from. The two movement modes have no input in this game and never aim.</summary>
    public enum AimControls
    {
        Off,
        PrimaryMovement,
        SecondaryMovement,
        Mouse,
        Enemy,
        Script,
    }

    /// <summary>Whether the angle snaps to a few directions.</summary>
    public enum RotationModes
    {
        Free,
        Strict4Directions,
        Strict8Directions,
    }

    /// <summary>The weapon's rotation in degrees.</summary>
    public float CurrentAngle { get; private set; }

    /// <summary>Degrees above the horizon, whichever way the owner faces.</summary>
    public float CurrentAngleRelative => _weapon?.Owner is null ? 0f : CurrentAngle * Facing;

    public Quaternion CurrentRotation => Transform.SeenRotation;

    private float Facing => _weapon?.Owner is { IsFacingRight: false } ? -1f : 1f;

    private static Vector2 PointerInWorld => Scene.View!.ScreenToWorld(Pointer.Position).XY;

    /// <summary>The world point to aim at in the mode <see cref="AimControls.Enemy"/>; (0, 0) means none.</summary>
    public virtual void SetAimTarget(Vector2 aimTarget) => _aimTarget = aimTarget;

    /// <summary>The world direction to aim along in the mode <see cref="AimControls.Script"/>.</summary>
    public virtual void SetCurrentAim(Vector3 newAim) => _scriptAim = newAim;

    /// <summary>Measures the direction to the aim target from here instead of from the weapon.</summary>
    public void InitializeTargetTransform(Transform targetTransform) => _targetTransform = targetTransform;

    /// <summary>From now on the angle goes to the two hands, and the weapon is no longer turned.</summary>
    public void IniitilizeHand(Transform rightHandTransform, Transform leftHandTransform)
    {
        _handsInited = true;
        _firstHandController = rightHandTransform.SceneObject.Get<PlayerHandsController>();
        _secondHandsController = leftHandTransform.SceneObject.Get<PlayerHandsController>();
    }

    public void SetWeaponSightActive(bool enabled) => _weaponSight?.Enabled = enabled;

    /// <summary>Adds degrees to the aim for this frame only.</summary>
    public virtual void AddAdditionalAngle(float angle) => _additionalAngle += angle;

    public virtual void ResetAdditionalAngle() => _additionalAngle = 0f;

    protected override void OnCreate()
    {
        _weapon = Get<Weapon>();
        _weaponSight = Get<WeaponLaserSight>();
    }

    protected override void OnStart()
    {
        _initialRotation = Transform.SeenRotation;
        InitializeReticle();
        if (AimControl is AimControls.PrimaryMovement or AimControls.SecondaryMovement)
        {
            EngineLog.Error(
                $"You've set the WeaponAim on {SceneObject.Name} to be driven by {AimControl}, yet it's either driven by an AI " +
                "or doesn't have an associated InputManager. Maybe you meant to have a Script AimControl instead.");
        }
    }

    protected override void OnFrame()
    {
        DetermineWeaponRotation(GetCurrentAim());
        MoveReticle();
        HideReticle();
    }

    protected override void OnLateFrame() => ResetAdditionalAngle();

    private Vector2 GetCurrentAim() => _weapon?.Owner is null ? Vector2.Zero : AimControl switch
    {
        AimControls.Off => Vector2.UnitX,
        AimControls.Enemy when _aimTarget == Vector2.Zero => Vector2.UnitX,
        AimControls.Enemy => (_aimTarget - (_firstHandController?.Body ?? _targetTransform ?? Transform).Position.XY) * Facing,
        AimControls.Script => _scriptAim.XY * Facing,
        AimControls.Mouse => (PointerInWorld - Transform.Position.XY) * Facing,
        _ => Vector2.Zero,
    };

    private void DetermineWeaponRotation(Vector2 aim)
    {
        CurrentAngle = aim == Vector2.Zero ? 0f : Limit(Snap(aim.Angle) + _additionalAngle);
        if (_handsInited)
        {
            _firstHandController?.SetCurrentAngle(CurrentAngle);
            _secondHandsController?.SetCurrentAngle(CurrentAngle);
        }
        else
        {
            RotateWeapon(aim == Vector2.Zero ? _initialRotation : Rotations.FromAngle(CurrentAngle));
        }
    }

    private float Snap(float angle) => RotationMode switch
    {
        RotationModes.Strict4Directions => MathF.Round(angle / 90f) * 90f,
        RotationModes.Strict8Directions => MathF.Round(angle / 45f) * 45f,
        _ => angle,
    };

    private float Limit(float angle) => Math.Clamp(angle * Facing, MinimumAngle, MaximumAngle) * Facing;

    private void RotateWeapon(Quaternion rotation) =>
        Transform.SeenRotation = WeaponRotationSpeed == 0f
            ? rotation
            : Quaternion.Lerp(Transform.SeenRotation, rotation, Maths.Clamp01(WeaponRotationSpeed * Time.Delta));

    private void InitializeReticle()
    {
        if (Reticle is not null && DisplayReticle)
        {
            _reticle = Reticle.Instantiate(_weapon?.Owner is null ? null : Transform);
            _reticle.Transform.LocalPosition = Vector3.UnitX * ReticleDistance;
        }
    }

    private void MoveReticle()
    {
        if (_reticle is null)
        {
            return;
        }

        if (!RotateReticle || ReticleAtMousePosition)
        {
            _reticle.Transform.Angle = RotateReticle ? CurrentAngle : 0f;
        }

        if (ReticleAtMousePosition && AimControl == AimControls.Mouse)
        {
            _reticle.Transform.Position = PointerInWorld.ToVector3();
        }
    }

    private void HideReticle()
    {
        if (DisableReticleOnDeath && _weapon?.Owner is { } owner)
        {
            _reticle?.SetActive(owner.ConditionState.CurrentState != CharacterStates.CharacterConditions.Dead);
        }

        Pointer.CursorVisible = !ReplaceMousePointer;
    }
}
