namespace Velloran.Playtest;

/// <summary>
/// What the bot knows of the dangers, with a person's limits: it acts on what it saw a reaction time ago, misjudges courses a
/// little, follows only the nearest few things and sees nothing beyond the screen.
/// </summary>
internal sealed class Eyes(RoomGrid room, LevelManager level, Random random)
{
    public const float ReactionTime = GlancesBehind * Bot.ThinkingInterval;

    private const int GlancesBehind = 3;
    private const int MostThingsFollowed = 6;
    private const float MostDegreesMisjudged = 7;
    private const float MostSpeedMisjudged = 0.2f;
    private const float SightRange = 8;
    private const float FastestBody = 15;
    private const float BodyCourseSeconds = 0.9f;
    private const float BodyBerth = 0.9f;
    private const float StalactiteDrop = 6;

    private static readonly Vector2 FlameExtents = new(0.2f, 0.4f);
    private static readonly Vector2 BeamExtents = new(0.05f);

    private readonly Queue<List<Threat>> _glances = new(Enumerable.Range(0, GlancesBehind).Select(_ => new List<Threat>()));
    private readonly int _heroLayer = Layers.IndexOf("Player");
    private readonly TileLayer[] _grates =
        [.. new[] { RoomParts.Fire, RoomParts.Burners }.Select(part => level.Transform.Find(part)!.SceneObject.Require<TileLayer>())];

    private Dictionary<Component, Sighting> _before = [];
    private Dictionary<Component, Sighting> _now = [];

    /// <summary>The dangers as they were <see cref="ReactionTime"/> ago.</summary>
    public List<Threat> Threats { get; private set; } = [];

    public void Glance(List<Behaviour> scene, Vector2 hero)
    {
        var seen = Threats;
        seen.Clear();
        (_before, _now) = (_now, _before);
        _now.Clear();
        foreach (var behaviour in scene)
        {
            if (ThreatOf(behaviour) is { } threat && threat.GapTo(hero, Vector2.Zero, 0) < SightRange)
            {
                seen.Add(threat);
            }
        }

        if (seen.Count > MostThingsFollowed)
        {
            seen.Sort((a, b) => Nearness(a).CompareTo(Nearness(b)));
            seen.RemoveRange(MostThingsFollowed, seen.Count - MostThingsFollowed);
        }

        AddGlowingGrates(seen);
        _glances.Enqueue(seen);
        Threats = _glances.Dequeue();

        float Nearness(Threat threat) => threat.GapTo(hero, Vector2.Zero, 2 * ReactionTime);
    }

    private Threat? ThreatOf(Behaviour behaviour) => behaviour switch
    {
        DamageOnTouch { Enabled: true } touch when touch.TargetLayerMask.Contains(_heroLayer) => ThreatOfTouch(touch),
        LineView { Enabled: true, PointCount: >= 2 } line when IsHostile(line) => ThreatOfLine(line),
        SpawnPoint { Enemy: { IsActiveSelf: false } enemy } point when enemy.IsAlive() && enemy.Get<IEnemy>()?.HealthModel is not { IsDead: true } =>
            new Threat(point.Transform.Position.XY, new Vector2(0.4f)) { Berth = BodyBerth },
        _ => null,
    };

    private Threat? ThreatOfTouch(DamageOnTouch touch)
    {
        var shape = touch.Get<Collider>();
        if (shape is CircleShape blast && touch.GetInParents<Bomb>() is not null)
        {
            var center = touch.Transform.Position.XY;
            return new Threat(center, new Vector2(blast.Radius * MathF.Abs(touch.Transform.WorldScale.X) * 0.85f), Follow(touch, center));
        }

        if (shape is not { Enabled: true })
        {
            return null;
        }

        var threat = new Threat(shape.Bounds.Center.XY, shape.Bounds.Extents.XY);
        if (touch.Get<Projectile>() is not { } shot)
        {
            return threat with { Velocity = Follow(touch, threat.Center), Travels = BodyCourseSeconds, Berth = BodyBerth };
        }

        if (shot.Speed == 0)
        {
            // Only a stalactite that shakes loose hangs still.
            return threat with { Span = -Vector2.UnitY * room.Reach(threat.Center, -Vector2.UnitY, StalactiteDrop) };
        }

        var velocity = Follow(touch, threat.Center, touch.Get<Body>()?.Velocity);
        var speed = velocity.Length();
        var stopsAtWalls = speed > 0 && shot is not BouncingProjectile && touch.TargetLayerMask.Contains(Layers.IndexOf("Platforms"));
        return threat with { Velocity = velocity, Lasts = stopsAtWalls ? room.Reach(threat.Center, velocity / speed, SightRange * 2) / speed : threat.Lasts };
    }

    private static bool IsHostile(LineView line) =>
        line.GetInParents<BlasterContainer>() is not null
        || (line.GetInParents<IEnemy>() is { HealthModel.IsDead: false } && line.Material.GetColor("_Color").A > 0);

    private Threat ThreatOfLine(LineView line)
    {
        var (start, end) = (PointOf(line, 0), PointOf(line, 1));
        return new Threat(start, BeamExtents, Follow(line, start), end - start);
    }

    private static Vector2 PointOf(LineView line, int index) =>
        (line.WorldSpace ? line.GetPoint(index) : line.Transform.ToWorldPoint(line.GetPoint(index))).XY;

    /// <summary>The velocity that the bot believes a thing to have. It misjudges each thing in one way for as long as it sees it.</summary>
    private Vector2 Follow(Component thing, Vector2 position, Vector2? evident = null)
    {
        if (!_before.TryGetValue(thing, out var last))
        {
            last = new Sighting(position, Spread() * MostDegreesMisjudged, 1 + Spread() * MostSpeedMisjudged);
        }

        _now[thing] = last with { Position = position };
        var moved = (position - last.Position) / Bot.ThinkingInterval;
        return (evident ?? (moved.Length() < FastestBody ? moved : Vector2.Zero)).Rotated(last.DegreesOff) * last.SpeedFactor;

        float Spread() => random.NextSingle() * 2 - 1;
    }

    private void AddGlowingGrates(List<Threat> seen)
    {
        foreach (var layer in _grates)
        {
            foreach (var cell in layer.CellBounds)
            {
                if (layer.HasTile(cell) && layer.GetColor(cell).G < 0.8f)
                {
                    seen.Add(new Threat(RoomScale.TopOf(cell) + new Vector2(0, FlameExtents.Y), FlameExtents) { Berth = 0.1f });
                }
            }
        }
    }

    private readonly record struct Sighting(Vector2 Position, float DegreesOff, float SpeedFactor);
}
