/*
 * Steers a walking figure towards the current point of a DecisionBnPath. That path raises
 * EventPointReached, whose handler only stores the point. PerformAction later finds it there and
 * holds the figure still through WaitAt until the point's delay has run, and Leave then applies
 * the jump or the drop. Initialization must run before PerformAction or OnExitState, since it
 * fetches the movement ability and the path.
 */
namespace Velloran.Game.Enemies;

/// <summary>Walks the figure along its path, and at each point waits and then jumps or drops as the point says.</summary>
[Needs(typeof(CharacterHorizontalMovement))]
public sealed class AIActionPathPatrol : AiAction
{
    /// <summary>Seconds for which a drop ignores one-way platforms.</summary>
    [Editable] private float _oneWayPlatfromCollisionDisableTime = 0.3f;

    private CharacterHorizontalMovement _characterHorizontalMovement = null!;
    private DecisionBnPath _path = null!;
    private DecisionPathElement? _reachedPoint;
    private IRevivable? _revivable;
    private Vector2 _startPosition;
    private Vector3 _initialScale;
    private float _currentTime;

    public override IEnumerable<string> Unmet() => [.. base.Unmet(), .. TemplateNeeds.Component<DecisionBnPath>(this)];

    public override void Initialization()
    {
        base.Initialization();
        _characterHorizontalMovement = Character.RequireAbility<CharacterHorizontalMovement>();
        _path = Require<DecisionBnPath>();
        // Unsubscribing first keeps a repeated Initialization from subscribing twice; removing a
        // handler that is not there does nothing.
        _path.EventPointReached -= OnPointReached;
        _path.EventPointReached += OnPointReached;
        _revivable ??= Get<IRevivable>();
        // Each Initialization takes position and scale anew, so a revive returns the figure to
        // where it stood at the latest one.
        _startPosition = Transform.Position.XY;
        _initialScale = Transform.LocalScale;
    }

    public override void PerformAction()
    {
        // A point reached in the air stays stored until the figure is grounded; until then it goes
        // on steering, so the wait and the jump begin on the ground.
        if (_reachedPoint is not null && Character.DravikController.State.IsGrounded)
        {
            WaitAt(_reachedPoint);
        }
        else if (Character.ConditionState.CurrentState
                 is not (CharacterStates.CharacterConditions.Dead or CharacterStates.CharacterConditions.Frozen))
        {
            _characterHorizontalMovement.SetHorizontalMove(SceneObject.DirectionTo(_path.CurrentPoint.XY).X);
        }
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _characterHorizontalMovement.SetHorizontalMove(0f);
    }

    /// <summary>A revive brings the figure back to its start only while this patrol is enabled.</summary>
    protected override void OnActivated()
    {
        _revivable ??= Get<IRevivable>();
        _revivable?.EventRevive += OnRevive;
    }

    protected override void OnDeactivated() => _revivable?.EventRevive -= OnRevive;

    private void WaitAt(DecisionPathElement point)
    {
        _characterHorizontalMovement.SetHorizontalMove(0f);
        // The time is compared before the frame is added: counting from 0 with frames of 0.25 and
        // a Delay of 0.5, two calls wait and the third leaves.
        if (_currentTime >= point.Delay)
        {
            _currentTime = 0f;
            _reachedPoint = null;
            Leave(point);
        }

        _currentTime += Time.Delta;
    }

    private void Leave(DecisionPathElement point)
    {
        switch (point.SpecialAction)
        {
            case PathSpecialAction.Jump:
                Character.DravikController.SetForce(point.JumpForce);
                break;
            case PathSpecialAction.FallThrough:
                Character.DravikController.DisableCollisionsWithOneWayPlatforms(_oneWayPlatfromCollisionDisableTime);
                break;
        }
    }

    private void OnPointReached(DecisionPathElement point) => _reachedPoint = point;

    private void OnRevive()
    {
        Transform.LocalScale = _initialScale;
        Transform.Position = _startPosition.ToVector3();
    }
}
