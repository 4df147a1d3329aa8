namespace Velloran.Game.Hero;

/// <summary>The eyes of the hero's weapon: which enemies are near, which is best, and where a straight shot can reach it.</summary>
internal sealed class TargetFinder(QuiverCharacterWeaponConfig config, DravikController hero)
{
    private const string UnobstructedTag = "Enemy";

    /// <summary>Nearest first, and in the order found among equals.</summary>
    private static readonly Comparison<Candidate> NearestFirst =
        static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Found.CompareTo(b.Found);

    private readonly List<Collider> _foundEnemiesColliders = [];

    /// <summary>The enemy of each found collider, looked up once for the frames until the next look round.</summary>
    private readonly List<IEnemy?> _foundEnemies = [];

    private readonly List<Candidate> _candidates = [];

    public bool HasEnemiesInRange => _foundEnemiesColliders.Count > 0;

    private Vector2 HeroPosition => hero.Transform.Position.XY;

    private LayerSet EnemiesAndObstacles => config.EnemiesLayerMask | config.ObstaclesLayerMask;

    public static bool IsDead(Collider enemy) => enemy.Get<IEnemy>()?.HealthModel is { IsDead: true };

    public void Collect()
    {
        _foundEnemiesColliders.Clear();
        Probe.OverlapCircleAll(HeroPosition, config.EnemiesCheckRadius, config.EnemiesLayerMask, _foundEnemiesColliders);
        _foundEnemies.Clear();
        foreach (var enemy in _foundEnemiesColliders)
        {
            _foundEnemies.Add(enemy.Get<IEnemy>());
        }
    }

    /// <summary>Whether <see cref="FindEnemy"/> would find anyone, without choosing among them.</summary>
    public bool AnyEnemyStanding()
    {
        for (var i = 0; i < _foundEnemiesColliders.Count; i++)
        {
            if (IsStanding(i))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The nearest enemy in the open, else the nearest of all. A tie goes to the one found first.</summary>
    /// <remarks>
    /// The enemies are looked at nearest first, so that a crowd costs one ray for each hidden enemy nearer than the chosen one,
    /// and not one for each enemy that happens to be nearer than those looked at before it.
    /// </remarks>
    public Collider? FindEnemy(Vector2 weaponPosition)
    {
        _candidates.Clear();
        for (var i = 0; i < _foundEnemiesColliders.Count; i++)
        {
            if (IsStanding(i))
            {
                var enemy = _foundEnemiesColliders[i];
                var offset = enemy.Transform.Position.XY - HeroPosition;
                _candidates.Add(new Candidate(enemy, offset, offset.Length(), i));
            }
        }

        _candidates.Sort(NearestFirst);
        foreach (var candidate in _candidates)
        {
            if (!(config.ConsiderObstacles && IsEnemyBlockedByObstacle(weaponPosition, candidate.Offset)))
            {
                return candidate.Enemy;
            }
        }

        return _candidates is [var closest, ..] ? closest.Enemy : null;
    }

    /// <summary>The enemy's centre; or, when that is hidden, a point of its near edge that is not.</summary>
    public Vector2 FindBestPoint(Collider enemy)
    {
        var center = enemy.Bounds.Center.XY;
        var direct = InternalRaycast(center, EnemiesAndObstacles);
        if (!direct.IsHit || IsEnemy(direct))
        {
            return center;
        }

        var (start, end) = GetIntersectBound(InternalRaycast(center, config.EnemiesLayerMask).Point, enemy);
        var candidate = start;
        for (var attempt = 0; attempt < config.NumberOfSteps; attempt++)
        {
            var hit = InternalRaycast(candidate, EnemiesAndObstacles);
            if (IsEnemy(hit))
            {
                return candidate;
            }

            if (hit.IsHit)
            {
                candidate += (end - start) / 2;
            }
        }

        return center;
    }

    /// <summary>The distance from the endless line through both ends.</summary>
    private static float DistanceLineSegmentPoint(Vector2 start, Vector2 end, Vector2 point)
    {
        var along = (end - start).Normalized;
        var offset = start - point;
        return (offset - along * Vector2.Dot(offset, along)).Length();
    }

    private bool IsStanding(int found) =>
        _foundEnemiesColliders[found].IsAlive() && _foundEnemies[found]?.HealthModel is not { IsDead: true };

    private bool IsEnemyBlockedByObstacle(Vector2 origin, Vector2 direction)
    {
        var hit = Probe.Ray(origin, direction, float.PositiveInfinity, config.ObstaclesLayerMask);
        if (!hit.IsHit)
        {
            VnDebug.LogWarning("**Obstacle check raycast hit result is null**");
            return false;
        }

        return hit.Collider!.SceneObject.Tag != UnobstructedTag;
    }

    private bool IsEnemy(Hit hit) => hit.IsHit && hit.Collider!.SceneObject.Tag == config.EnemyTag;

    private Hit InternalRaycast(Vector2 towards, LayerSet mask)
    {
        var origin = hero.ColliderCenterPosition;
        return DebugProbe.Ray(origin, towards - origin, config.RaycastLength, mask, DebugColors.Cyan, config.EnableAutoShootingOverlay);
    }

    private (Vector2 Start, Vector2 End) GetIntersectBound(Vector2 point, Collider enemy)
    {
        if (enemy.Get<DravikController>() is { } controller)
        {
            var edges = controller.BoundsPoints;
            for (var i = 0; i < BoxEdges.Count; i++)
            {
                if (IsPointOnTheLine(edges[i].Start, edges[i].End, point))
                {
                    return edges[i];
                }
            }
        }

        return (enemy.Bounds.Min.XY, enemy.Bounds.Max.XY);
    }

    private bool IsPointOnTheLine(Vector2 start, Vector2 end, Vector2 point) =>
        DistanceLineSegmentPoint(start, end, point) <= config.Accuracy;

    private readonly record struct Candidate(Collider Enemy, Vector2 Offset, float Distance, int Found);
}
