/*
 * Carries out the walking that AiStickyWalking steers: that class calls Move at each frame, turns
 * the figure's transform to a new surface, and calls Inverse to send it back. StopMove and
 * StartMove bracket a leap, during which the transform is moved from outside.
 */
namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="CharacterSticknessMovement"/>: units per second, and seconds.</summary>
public sealed class CharacterSticknessMovementConfig
{
    public bool SettingsMode;
    public float Speed;
    public float JumpDuration = 1f;
}

/// <summary>Moves a figure without gravity along its own axes, and so along whatever surface it is turned to.</summary>
public sealed class CharacterSticknessMovement : CharacterAbility
{
    private const string Walking = "Walking";

    private readonly CharacterSticknessMovementConfig _movementConfig;

    public CharacterSticknessMovement(CharacterAbilityBaseDependencies dependencies, CharacterSticknessMovementConfig config)
        : base(dependencies)
    {
        _movementConfig = config;
        // The controller would otherwise pull the figure off walls and ceilings.
        _controller.Parameters.Gravity = 0f;
    }

    public Vector3 CurrentDirection { get; set; } = Vector3.UnitX;

    public bool IsEnabled { get; private set; }

    public float JumpDuration => _movementConfig.JumpDuration;

    public float Speed => _movementConfig.Speed;

    public void StartMove() => SetMoving(true);

    public void StopMove() => SetMoving(false);

    /// <summary>
    /// Direction and facing have to change together, since AiStickyWalking takes its forward side
    /// from the facing while Move follows CurrentDirection.
    /// </summary>
    public void Inverse()
    {
        CurrentDirection = -CurrentDirection;
        BaseDependencies.character.Flip(false);
        _controller.SetRaysParameters();
    }

    public void Move()
    {
        if (IsEnabled && AbilityPermitted)
        {
            // The direction is normalized, so its length does not affect the pace: a Speed of 3
            // over a frame of 0.02 s moves 0.06 units.
            _ownerTransform.Translate(CurrentDirection.Normalized * Speed * Time.Delta);
            _controller.SetRaysParameters();
        }
    }

    private void SetMoving(bool isMoving)
    {
        IsEnabled = isMoving;
        _animator?.SetBool(Walking, isMoving);
    }
}
