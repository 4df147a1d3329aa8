namespace Velloran.Game.Enemies;

/// <summary>The settings of an <see cref="AIDistanceTravelBasedFly"/>.</summary>
public sealed class DistanceTravelConfig
{
    public int MinStepsBeforeShoot;

    /// <summary>Excluded from the draw, unless it equals the minimum.</summary>
    public int MaxStepsBeforeShoot;

    /// <summary>The distance that ends a step; more than 0.</summary>
    public float TravelDist;

    /// <summary>The seconds that end a step.</summary>
    public float TimeToUpdateMoveDirection = 4f;
}

/// <summary>
/// Flies diagonally towards random points of the level's <see cref="WanderArea"/>, one step per point, and reports each step and
/// each full cycle. Its initialisation makes the hero the brain's target, also when no state lists it.
/// </summary>
public sealed class AIDistanceTravelBasedFly : AiAction
{
    private const float ArrivalDistance = 0.1f;

    [Editable] private DistanceTravelConfig _config = new();

    private CharacterFly _characterFly = null!;
    private int _destinationStepsCount;
    private int _currentStepsCount;
    private Vector2 _targetPosition;
    private Vector2 _lastPos;
    private float _travelledDistance;
    private float _currentTimeToUpdateMoveDirection;

    public event Action? EventStepReached;

    public event Action? EventMaxStepsBeforeShootReached;

    public void Initialize(DistanceTravelConfig config)
    {
        _config = config;
        Initialization();
    }

    /// <summary>Only a brain that lists it flies with it; the others carry it for the target alone.</summary>
    public override IEnumerable<string> Unmet() =>
        Get<Brain>()?.States.Exists(state => state.Do.Contains(this)) == true
            ? base.Unmet().Concat(TemplateNeeds.Unless(
                TemplateNeeds.BuiltBy(Get<Character>()?.GetType()).Contains(typeof(CharacterFly))
                    && (Get<IWanderer>()?.Wandering ?? _config).TravelDist > 0,
                "flight, and a TravelDist above 0"))
            : base.Unmet();

    public override void Initialization()
    {
        base.Initialization();

        // Missing on the walkers that carry this action only for the target.
        _characterFly = Character.GetCharacterAbility<CharacterFly>()!;
        Brain.Target = Player?.Transform;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _characterFly.StartFlight();
        _destinationStepsCount = Dice.Range(_config.MinStepsBeforeShoot, _config.MaxStepsBeforeShoot);
        ChoosePoint();
        _lastPos = Transform.Position.XY;
    }

    // Ending a step chooses a new point at once, so one call may end several.
    public override void PerformAction()
    {
        var position = Transform.Position.XY;
        _travelledDistance += Vector2.Distance(_lastPos, position);
        _lastPos = position;
        EndStepIf(_travelledDistance >= _config.TravelDist);
        _characterFly.Steer(new Vector2(_targetPosition.X > position.X ? 1f : -1f, _targetPosition.Y > position.Y ? 1f : -1f));
        EndStepIf(MathF.Abs(position.X - _targetPosition.X) <= ArrivalDistance);
        EndStepIf(MathF.Abs(position.Y - _targetPosition.Y) <= ArrivalDistance);
        EndStepIf(_currentTimeToUpdateMoveDirection >= _config.TimeToUpdateMoveDirection);
        _currentTimeToUpdateMoveDirection += Time.Delta;
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _travelledDistance = 0f;
        _characterFly.StopFlight();
        _characterFly.Steer(Vector2.Zero);
    }

    private void EndStepIf(bool isOver)
    {
        if (!isOver)
        {
            return;
        }

        _travelledDistance = _currentTimeToUpdateMoveDirection = 0f;
        _characterFly.Steer(Vector2.Zero);
        if (++_currentStepsCount < _destinationStepsCount)
        {
            EventStepReached?.Invoke();
        }
        else
        {
            EventMaxStepsBeforeShootReached?.Invoke();
            _currentStepsCount = 0;
        }

        ChoosePoint();
    }

    private void ChoosePoint()
    {
        var level = EnvironmentContainer!.LevelEnvironment;
        _targetPosition = WanderArea.Of(level.Root, level.LevelBounds).RandomPoint();
    }
}
