/*
 * Splits detection into a timed search and a ranking at each call: Decide refills the list of
 * colliders once per DetectInterval, and ChooseTarget ranks that list afresh by present distance
 * and sight. The result goes straight to the brain, so asking the question also changes the
 * target.
 */
namespace Velloran.Game.Enemies;

/// <summary>Is there an enemy in range? Makes the nearest one in plain sight, or else the nearest, the brain's target.</summary>
public sealed class AIDecisionCleverDetectTarget : BrainDecision
{
    /// <summary>Seconds between two searches for candidates.</summary>
    public float DetectInterval = 0.05f;

    public float DetectRadius;
    public LayerSet TargetMask;
    public bool ConsiderObstacles;

    /// <summary>Holds both the walls and the enemies.</summary>
    public LayerSet ObstacleMask;

    private readonly List<Collider> _foundTargetColliders = [];

    private float _currentTime;

    public override void OnEnterState()
    {
        base.OnEnterState();
        // Drops the finds of an earlier visit, so that none of them can become the target before
        // the next search.
        _foundTargetColliders.Clear();
    }

    public override bool Decide()
    {
        // The time is tested before the frame is added: from zero, with frames of 0.02 s and an
        // interval of 0.05 s, the fourth call searches.
        if (_currentTime >= DetectInterval)
        {
            Probe.OverlapCircleAll(Transform.Position.XY, DetectRadius, TargetMask, _foundTargetColliders);
            _currentTime = 0f;
        }

        _currentTime += Time.Delta;
        var target = ChooseTarget();
        // Written on failure as well, so the brain loses its old target when no candidate is left.
        Brain?.Target = target;
        return target is not null;
    }

    private Transform? ChooseTarget()
    {
        Transform? closest = null;
        Transform? preferred = null;
        var closestDistance = float.PositiveInfinity;
        var preferredDistance = float.PositiveInfinity;
        foreach (var collider in _foundTargetColliders)
        {
            // The list outlives the search, so a collider may have been destroyed since; those
            // that are not triggers do not count.
            if (!collider.IsAlive() || !collider.IsTrigger)
            {
                continue;
            }

            var candidate = collider.Transform;
            var distance = Vector2.Distance(candidate.Position.XY, Transform.Position.XY);
            if (distance < closestDistance)
            {
                (closest, closestDistance) = (candidate, distance);
            }

            // The distance is compared first, which spares a cast for candidates that could not
            // win. With one enemy at 3 behind a wall and one in sight at 5, the one at 5 is
            // chosen; if both are blocked, the one at 3.
            if (distance < preferredDistance && !(ConsiderObstacles && IsBlocked(candidate)))
            {
                (preferred, preferredDistance) = (candidate, distance);
            }
        }

        return preferred ?? closest;
    }

    private bool IsBlocked(Transform candidate)
    {
        var hit = SceneObject.CastTowards(candidate.Position.XY, ObstacleMask);
        if (!hit.IsHit)
        {
            EngineLog.Warning("**Obstacle check raycast hit result is null**");
        }

        return hit.IsObstacle();
    }
}
