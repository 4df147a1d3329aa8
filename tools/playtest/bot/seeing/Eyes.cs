/*
 * Turns a scene's behaviours into boxes that hurt, each with a believed course, and hands them out
 * late and slightly wrong. Glance runs once per thinking interval: it passes each behaviour to
 * Notice, which picks out touches, shots, lines and newcomers, then trims the list, adds glowing
 * grates and trades it for the one made three glances before. Follow compares positions with those
 * of the previous glance, so it needs the two dictionaries that Glance swaps first. A missing
 * picture counts as one that shows everything.
 */
namespace Velloran.Playtest;

/// <summary>
/// What the bot knows of the dangers, with a person's limits: it acts on what it saw a reaction time ago, misjudges courses a
/// little, follows only the nearest few things and sees nothing beyond the screen.
/// </summary>
internal sealed class Eyes(RoomGrid room, LevelManager level, Random random)
{
    public const float ReactionTime = GlancesBehind * Bot.ThinkingInterval;

    private const int GlancesBehind = 3;
    private const int MostThingsFollowed = 7;
    private const float MostDegreesMisjudged = 7;
    private const float MostSpeedMisjudged = 0.2f;
    private const float SightRange = 8;
    /// <summary>
    /// A displacement that would take this speed or more counts as a jump to another place, and
    /// Follow then assumes no movement.
    /// </summary>
    private const float FastestBody = 15;
    private const float BodyCourseSeconds = 0.9f;
    private const float BodyBerth = 0.9f;
    private const float StalactiteDrop = 6;
    private const float AimMemorySeconds = 0.6f;
    /// <summary>
    /// Half the side of the square that stands for a round blast, per unit of radius. Radius 2
    /// gives 1.7, with corners about 2.4 from the centre.
    /// </summary>
    private const float SquareForCircle = 0.85f;

    /// <summary>A grate glows red before it burns; below this much green it catches the eye.</summary>
    private const float GlowingGreen = 0.8f;

    private static readonly Vector2 NewcomerExtents = new(0.4f);
    private static readonly Vector2 FlameExtents = new(0.2f, 0.4f);
    private static readonly Vector2 AimExtents = new(0.15f);
    private static readonly Vector2 BeamExtents = new(0.05f);

    /// <summary>
    /// Starts with one empty list per glance of delay, so the first three glances yield no dangers
    /// and the fourth yields what the first saw.
    /// </summary>
    private readonly Queue<List<Threat>> _glances = new(Enumerable.Range(0, GlancesBehind).Select(_ => new List<Threat>()));
    private readonly Dictionary<LineView, double> _aimsSeen = [];
    private readonly int _heroLayer = Layers.IndexOf("Player");
    private readonly int _rockLayer = Layers.IndexOf("Platforms");
    private readonly TileLayer[] _grates =
        [.. new[] { RoomParts.Fire, RoomParts.Burners }.Select(part => level.Transform.Find(part)!.SceneObject.Require<TileLayer>())];

    private Dictionary<Component, Sighting> _before = [];
    private Dictionary<Component, Sighting> _now = [];

    /// <summary>The dangers as they were <see cref="ReactionTime"/> ago.</summary>
    public List<Threat> Threats { get; private set; } = [];

    public void Glance(List<Behaviour> scene, Vector2 hero, DampCamera2D? picture)
    {
        // The list handed out last time is emptied and refilled, so a caller must be done with
        // Threats before the next glance.
        var seen = Threats;
        seen.Clear();
        (_before, _now) = (_now, _before);
        _now.Clear();
        foreach (var behaviour in scene)
        {
            Notice(behaviour, seen);
        }

        // A beam is drawn across the picture from wherever it starts.
        seen.RemoveAll(threat => Nearness(threat) > SightRange || (!threat.Sweeps && picture?.Shows(threat.Center) == false));
        if (seen.Count > MostThingsFollowed)
        {
            seen.Sort((a, b) => Nearness(a).CompareTo(Nearness(b)));
            seen.RemoveRange(MostThingsFollowed, seen.Count - MostThingsFollowed);
        }

        // Added after the trimming, so grates take no place among the seven and need not be within
        // sight range.
        AddGlowingGrates(seen, picture);
        _glances.Enqueue(seen);
        Threats = _glances.Dequeue();

        // Measured to where the thing will be in two reaction times, so one closing in can rank
        // before a nearer one that leaves. A beam counts as 0, which keeps it within sight range
        // and near the front.
        float Nearness(Threat threat) => threat.Sweeps ? 0 : threat.GapTo(hero, Vector2.Zero, 2 * ReactionTime);
    }

    private void Notice(Behaviour behaviour, List<Threat> seen)
    {
        switch (behaviour)
        {
            case DamageOnTouch { Enabled: true } touch when touch.TargetLayerMask.Contains(_heroLayer):
                NoticeTouch(touch, seen);
                break;
            case LineView { Enabled: true, PointCount: >= 2 } line:
                NoticeLine(line, seen);
                break;
            // An enemy yet to appear is a danger at its spawn point; once it is active, this case
            // no longer matches.
            case SpawnPoint { Enemy: { IsActiveSelf: false } enemy } point
                when enemy.IsAlive() && enemy.Get<IEnemy>()?.HealthModel is not { IsDead: true }:
                seen.Add(new Threat(point.Transform.Position.XY, NewcomerExtents) { Berth = BodyBerth });
                break;
        }
    }

    private void NoticeTouch(DamageOnTouch touch, List<Threat> seen)
    {
        var shape = touch.Get<Collider>();
        if (shape is CircleShape blast && touch.GetInParents<Bomb>() is not null)
        {
            // A bomb shows its reach before it goes off.
            var center = touch.Transform.Position.XY;
            var radius = blast.Radius * MathF.Abs(touch.Transform.WorldScale.X);
            seen.Add(new Threat(center, new Vector2(radius * SquareForCircle), Follow(touch, center)));
        }
        else if (shape is { Enabled: true })
        {
            var threat = new Threat(shape.Bounds.Center.XY, shape.Bounds.Extents.XY);
            if (touch.Get<Projectile>() is { } shot)
            {
                NoticeShot(shot, threat, seen);
            }
            else
            {
                seen.Add(threat with { Velocity = Follow(touch, threat.Center), Travels = BodyCourseSeconds, Berth = BodyBerth });
            }
        }
    }

    private void NoticeShot(Projectile shot, Threat threat, List<Threat> seen)
    {
        if (shot.Speed == 0)
        {
            // Only a stalactite that shakes loose hangs still.
            seen.Add(threat with { Span = -Vector2.UnitY * room.Reach(threat.Center, -Vector2.UnitY, StalactiteDrop) });
            return;
        }

        var velocity = Follow(shot, threat.Center, shot.Get<Body>()?.Velocity);
        // Zero velocity is ruled out first because the next line divides by the speed. At speed 8
        // with rock 4 units ahead, the flight lasts 0.5 seconds.
        var meetsWalls = velocity != Vector2.Zero && (shot is BouncingProjectile || shot.Damage!.TargetLayerMask.Contains(_rockLayer));
        var flight = meetsWalls ? room.Reach(threat.Center, velocity.Normalized, SightRange * 2) / velocity.Length() : threat.Lasts;
        seen.Add(threat with { Velocity = velocity, Lasts = flight });
        if (meetsWalls && shot is BouncingProjectile)
        {
            var impact = threat.Center + velocity * flight;
            // Steps back half a cell against the vertical movement. If that is still solid, the
            // shot struck a side; a shot falling onto a floor finds air there. A level shot takes
            // no step and so counts as striking a side.
            var isSideWall = room.IsSolidAt(impact with { Y = impact.Y - MathF.Sign(velocity.Y) * RoomGrid.Cell / 2 });
            var rebound = Vector2.Reflect(velocity, isSideWall ? Vector2.UnitX : Vector2.UnitY);
            // Courses are projected from now, so the rebound gets a centre from which it would
            // reach the impact just as it begins. A shot from x 0 at speed 8 meets a wall at x 4
            // after 0.5 seconds; its rebound is centred on x 8, and 8 - 8 * 0.5 is 4. Only this
            // first rebound is foreseen.
            seen.Add(threat with { Center = impact - rebound * flight, Velocity = rebound, Begins = flight });
        }
    }

    private void NoticeLine(LineView line, List<Threat> seen)
    {
        var start = PointOf(line, 0);
        if (line.GetInParents<BlasterContainer>() is not null)
        {
            seen.Add(new Threat(start, BeamExtents, Follow(line, start), PointOf(line, 1) - start) { Sweeps = true });
        }
        else if (line.GetInParents<IEnemy>() is { HealthModel.IsDead: false } && IsAiming(line))
        {
            seen.Add(new Threat(start, AimExtents, Span: PointOf(line, 1) - start));
        }
    }

    /// <summary>The line of an aim goes out just before the shot comes, so it is kept in mind for a moment.</summary>
    private bool IsAiming(LineView line)
    {
        if (line.Material.GetColor("_Color").A > 0)
        {
            _aimsSeen[line] = Time.Now;
        }

        return _aimsSeen.TryGetValue(line, out var seen) && Time.Now - seen < AimMemorySeconds;
    }

    private static Vector2 PointOf(LineView line, int index) =>
        (line.WorldSpace ? line.GetPoint(index) : line.Transform.ToWorldPoint(line.GetPoint(index))).XY;

    /// <summary>
    /// The velocity that the bot believes a thing to have. It misjudges each thing in one way for as long as it sees it.
    /// </summary>
    private Vector2 Follow(Component thing, Vector2 position, Vector2? evident = null)
    {
        // A newcomer gets its present position as its last one, so it seems to stand still unless
        // its velocity is evident. Its errors are drawn here: up to 7 degrees either way and a
        // speed factor from 0.8 to 1.2.
        if (!_before.TryGetValue(thing, out var last))
        {
            last = new Sighting(position, Spread() * MostDegreesMisjudged, 1 + Spread() * MostSpeedMisjudged);
        }

        // Carries the errors over to the next glance; a thing missing from one glance is given new
        // ones.
        _now[thing] = last with { Position = position };
        var moved = (position - last.Position) / Bot.ThinkingInterval;
        return (evident ?? (moved.Length() < FastestBody ? moved : Vector2.Zero)).Rotated(last.DegreesOff) * last.SpeedFactor;

        float Spread() => random.NextSingle() * 2 - 1;
    }

    /// <summary>Adds the glowing grates that the picture shows.</summary>
    private void AddGlowingGrates(List<Threat> seen, DampCamera2D? picture)
    {
        foreach (var layer in _grates)
        {
            foreach (var cell in layer.CellBounds)
            {
                var flame = RoomScale.TopOf(cell) + new Vector2(0, FlameExtents.Y);
                if (layer.HasTile(cell) && layer.GetColor(cell).G < GlowingGreen && picture?.Shows(flame) != false)
                {
                    seen.Add(new Threat(flame, FlameExtents) { Berth = 0.1f });
                }
            }
        }
    }

    private readonly record struct Sighting(Vector2 Position, float DegreesOff, float SpeedFactor);
}
