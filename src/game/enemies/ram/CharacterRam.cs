namespace Velloran.Game.Enemies;

/// <summary>Turns to the hero, waits, then dashes at the spot where the hero is until something is in the way.</summary>
public sealed class CharacterRam(CharacterAbilityBaseDependencies dependencies, RamConfig config) : CharacterAbility(dependencies)
{
    private const string Prepare = "Prepare";
    private const string Attack = "Attack";
    private const float BoxAngle = 90f;

    private readonly Cancellation _cancelator = new();

    private bool _finish;

    /// <summary>True from the start of the aim until the dash collides.</summary>
    public bool Ram { get; private set; }

    public Vector3 Direction { get; private set; }

    private Vector3 HeroPosition => ((IPlayerContainer)BaseDependencies.character).Player.Transform.Position;

    public void StartRam() => Charge(_cancelator.Renew()).Forget();

    /// <summary>True exactly once after each collision.</summary>
    public bool TryProcessEnd()
    {
        var finished = _finish;
        _finish = false;
        return finished;
    }

    /// <summary>Stops the charge where it is, restoring nothing.</summary>
    public void Cancel() => _cancelator.Cancel();

    public override void CleanUp()
    {
        Cancel();
        base.CleanUp();
    }

    private async Task Charge(CancellationToken token)
    {
        Ram = true;
        _movement.ChangeState(CharacterStates.MovementStates.Ram);
        _animator?.SetBool(Prepare, true);
        BaseDependencies.character.FaceTowards(HeroPosition);

        await Delay.Seconds(config.AimTime, token);
        _animator?.SetTrigger(Attack);
        Direction = (HeroPosition - _ownerTransform.Position).Normalized;
        BaseDependencies.character.FaceTowards(HeroPosition);

        // A hero on the very same spot gives no direction, and such a dash would never meet a wall.
        while (Direction.XY != Vector2.Zero && !IsBlocked())
        {
            _controller.SetForce(Direction.XY * (config.Speed * Time.Step));
            await EngineAsync.FixedStep;
            token.ThrowIfCancellationRequested();
        }

        Collided();
    }

    private bool IsBlocked()
    {
        var origin = (_ownerTransform.Position + Direction * config.DamageAreaOffset).XY;
        return Probe.Box(origin, config.DamageArea, BoxAngle, Direction.XY, config.RaycastDistance, config.LayerMask).IsHit;
    }

    private void Collided()
    {
        Ram = false;
        Cancel();
        _controller.SetForce(Vector2.Zero);
        _movement.RestorePreviousState();
        _finish = true;
    }
}
