/*
 * Runs a request loop beside the steering, and the two share a queue of waypoints. FollowTarget,
 * started on entering the state, asks Pathfinding for a path, waits until OnPathFound has refilled
 * the queue and cleared IsStarted, takes the first waypoint and pauses for PathfindingDelay.
 * PerformAction meanwhile steers towards _targetPosition and takes the next waypoint on arrival.
 * OnExitState and OnDeactivated cancel the loop through _pathLoop; leaving the state also zeroes
 * the steering and empties the queue.
 */
namespace Velloran.Game.Enemies;

/// <summary>Flies the figure to the brain's target along a path that it asks for anew at intervals.</summary>
[Needs(typeof(CharacterFly))]
public sealed class AiActionPathfindingToTarget : AiAction
{
    private const float ArrivalDistance = 0.2f;
    private const float SecondsToWaitForTarget = 0.5f;

    /// <summary>Seconds between an answer and the next request.</summary>
    public float PathfindingDelay = 2f;

    private readonly Queue<PathNode> _path = [];
    private readonly Cancellation _pathLoop = new();

    private CharacterFly _characterFly = null!;

    /// <summary>The waypoint ahead; zero means none.</summary>
    private Vector3 _targetPosition;

    public IPathfinding? Pathfinding { get; set; }

    /// <summary>A request is waiting for its answer.</summary>
    public bool IsStarted { get; set; }

    public bool IsEntered { get; set; }

    /// <summary>How far waypoints keep from walls: half the figure's collider.</summary>
    public Vector2 PathfindingOffset { get; set; }

    public override IEnumerable<string> Unmet() =>
        base.Unmet().Concat(TemplateNeeds.Target(this)).Concat(TemplateNeeds.Unless(Get<IPathfindingContainer>() is not null, "a class that takes the level's path finder"));

    public override void Initialization()
    {
        base.Initialization();
        _characterFly = Character.RequireAbility<CharacterFly>();
        // A collider of 1 by 2 gives an offset of 0.5 by 1.
        PathfindingOffset = Character.DravikController.ColliderSize * 0.5f;
        if (Character is IPathfindingContainer container)
        {
            Pathfinding = container.Pathfinding;
        }
        else
        {
            VnDebug.LogError("It is not enemy");
            Enabled = false;
        }
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        FollowTarget(_pathLoop.Renew()).Forget();
        IsEntered = true;
    }

    // The last waypoint is not steered to: with the path empty the figure keeps its course.
    public override void PerformAction()
    {
        // With a path of A, B and C, the answer takes A and leaves two queued. Arrival at A takes
        // B and leaves one, arrival at B takes C and leaves none, so from then on this check
        // returns until a new path comes.
        if (!IsEntered || Brain.Target is null || _path.Count == 0 || _targetPosition == Vector3.Zero)
        {
            return;
        }

        if (Vector2.Distance(Transform.Position.XY, _targetPosition.XY) > ArrivalDistance)
        {
            _characterFly.Steer(SceneObject.DirectionTo(_targetPosition.XY));
        }
        else
        {
            TakeNextWaypoint();
        }
    }

    public override void OnExitState()
    {
        base.OnExitState();
        IsEntered = false;
        _characterFly.Steer(Vector2.Zero);
        _pathLoop.Cancel();
        _path.Clear();
    }

    protected override void OnDeactivated() => _pathLoop.Cancel();

    private async Task FollowTarget(CancellationToken token)
    {
        // A single grace period: if the target is still null after it, the loop below ends at once
        // and no path is requested until the state is entered again.
        if (Brain.Target is null)
        {
            await Wait.Seconds(SecondsToWaitForTarget);
        }

        while (!token.IsCancellationRequested && Brain.Target is { } target && target.SceneObject.IsAlive())
        {
            var finder = Pathfinding
                ?? throw new InvalidOperationException($"{SceneObject.Name} is in a level without path finding.");
            // Set before the call, so that an answer given within FindPath itself is not
            // overwritten and the wait below is skipped.
            IsStarted = true;
            finder.FindPath(Transform.Position, target.Position, OnPathFound);
            while (IsStarted)
            {
                await Wait.EndOfFrame;
                token.ThrowIfCancellationRequested();
            }

            TakeNextWaypoint();
            await Wait.Seconds(PathfindingDelay);
        }
    }

    private void OnPathFound(List<PathNode> path, bool success)
    {
        // A failed search also drops the old path and ends the wait, and the empty queue then
        // keeps PerformAction from steering until a later search succeeds.
        _path.Clear();
        if (success)
        {
            foreach (var node in path)
            {
                _path.Enqueue(node);
            }
        }

        IsStarted = false;
    }

    private void TakeNextWaypoint()
    {
        if (_path.TryDequeue(out var node))
        {
            _targetPosition = node.GetWorldPositionWithOffset(PathfindingOffset);
        }
    }
}
