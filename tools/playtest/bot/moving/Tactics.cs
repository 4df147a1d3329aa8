namespace Velloran.Playtest;

/// <summary>
/// Decides where the bot wants to be: at the portal or the chest once it has seen them, on a ledge with a line of fire and room
/// to dodge, or where it can look round.
/// </summary>
internal sealed class Tactics(LevelManager level, RoomGrid room, RouteMap routes)
{
    private const float TankShare = 0.93f;
    private const float HoverDrawback = 2.5f;
    private const float HoverFuel = 0.5f;
    private const float BlindDrawback = 6;
    private const float OutOfRangeDrawback = 2.5f;
    private const float OffCenterDrawback = 0.1f;
    private const float WaterDrawback = 12;
    private const float ExposedDrawback = 12;
    private const float BeamForesight = 3.5f;
    private const float PoorFootingDrawback = 0.7f;
    private const float CrowdedShareOfRange = 0.7f;
    private const float PatienceSeconds = 3;
    private const float TiringRadius = 1.2f;
    private const float TiringPerPlan = 0.5f;
    private const float TiringKept = 0.98f;
    private const float LookRoundAfter = 3;
    private const float LookingDrawback = 6;

    /// <summary>Grows round places from which nothing gets hurt, so that the bot tries others.</summary>
    private readonly float[] _tiredOf = new float[RouteMap.Places];
    private readonly Transform _portal = level.Transform.Find(RoomParts.Portal)!;
    private readonly AbilitiesSelectScreenTrigger? _chest = level.GetInChildren<AbilitiesSelectScreenTrigger>();

    public void Plan(Player hero, RoomMemory memory, List<Threat> threats, float secondsWithoutHit)
    {
        routes.Clear();
        var (enemies, beam) = (memory.Enemies, threats.Find(threat => threat.Sweeps));
        if (level.IsPortalOpen && memory.HasSeen(MiddleOf(_portal)))
        {
            HeadFor(_portal);
        }
        else if (!level.IsPortalOpen && enemies.Count == 0 && _chest is not null && memory.HasSeen(MiddleOf(_chest.Transform)))
        {
            HeadFor(_chest.Transform);
        }
        else
        {
            TireOf(hero.Transform.Position.XY, enemies.Count > 0 && secondsWithoutHit > PatienceSeconds);
            if (enemies.Count > 0 || !LookRound(memory, beam))
            {
                TakePosition(enemies, beam, RangeOf(hero.Model.PlayerMetaModel.CurrentWeaponId));
            }
        }

        var tank = hero.GetCharacterAbility<CharacterJetpack>()!.FuelDuration * TankShare;
        routes.Solve(hero.JetpackUnlimited ? float.PositiveInfinity : tank);
    }

    /// <summary>
    /// The distance up to which a gun does its full work. No setting of the guns gives it: the hero aims at enemies up to 11
    /// away, every shot but the scatter's flies further, and its pellets, which slow down and fan out 11 degrees apart, stop at
    /// about 7.5 and land fewer the further the enemy. So this is the bot's own choice, nearer for the scatter.
    /// </summary>
    private static float RangeOf(string weapon) => weapon == "scatter" ? 2.8f : 4.5f;

    /// <summary>Where the hero's middle is as he stands at the portal or the chest: a cell above the floor they stand on.</summary>
    private static Vector2 MiddleOf(Transform thing) => thing.Position.XY + new Vector2(0, RoomGrid.Cell);

    private void HeadFor(Transform thing)
    {
        var target = MiddleOf(thing);
        for (var place = 0; place < RouteMap.Places; place++)
        {
            if (routes.IsFree(place) && Vector2.Distance(RouteMap.PositionOf(place), target) < RoomGrid.Cell * 0.75f)
            {
                routes.AddGoal(place, 0);
            }
        }
    }

    private void TireOf(Vector2 position, bool isFruitless)
    {
        for (var place = 0; place < RouteMap.Places; place++)
        {
            var isHere = isFruitless && Vector2.Distance(RouteMap.PositionOf(place), position) < TiringRadius;
            _tiredOf[place] = _tiredOf[place] * TiringKept + (isHere ? TiringPerPlan : 0);
        }
    }

    /// <summary>
    /// With no enemy in mind, goes where the picture will show the rows that it has not shown for longest, if it has not shown
    /// them for a while: in a room taller than the picture, that is up or down.
    /// </summary>
    private bool LookRound(RoomMemory memory, Threat beam)
    {
        var longest = Enumerable.Range(0, RouteMap.Places).Where(IsStandingPlace).Max(place => (float?)UnseenAt(place)) ?? 0;
        if (longest < LookRoundAfter)
        {
            return false;
        }

        for (var place = 0; place < RouteMap.Places; place++)
        {
            if (IsStandingPlace(place))
            {
                var footing = routes.StandsOn(place, Ground.Crumbling | Ground.Grate) ? PoorFootingDrawback : 0;
                var looking = (1 - (UnseenAt(place) / longest)) * LookingDrawback;
                routes.AddGoal(place, _tiredOf[place] + footing + looking + ExposureOf(RouteMap.PositionOf(place), beam));
            }
        }

        return true;

        float UnseenAt(int place) => memory.SecondsUnseen(place / RoomGrid.Width);
    }

    /// <summary>A foothold out of the water and away from spikes and pads.</summary>
    private bool IsStandingPlace(int place) =>
        routes.IsFoothold(place) && !routes.IsBy(place, Ground.Spike | Ground.Pad) && !routes.IsInWater(place);

    private void TakePosition(List<Bounds> enemies, Threat beam, float range)
    {
        for (var place = 0; place < RouteMap.Places; place++)
        {
            if (!routes.IsFree(place) || routes.IsBy(place, Ground.Spike | Ground.Pad))
            {
                continue;
            }

            var position = RouteMap.PositionOf(place);
            if (routes.IsFoothold(place))
            {
                var footing = routes.StandsOn(place, Ground.Crumbling | Ground.Grate) ? PoorFootingDrawback : 0;
                var aim = routes.IsInWater(place) ? WaterDrawback : DrawbackOf(position, enemies, range);
                routes.AddGoal(place, _tiredOf[place] + footing + aim + ExposureOf(position, beam));
            }
            else if (place % 2 == 0 && place / RoomGrid.Width % 2 == 0 && enemies.Count > 0)
            {
                var drawback = HoverDrawback + DrawbackOf(position, enemies, range) + ExposureOf(position, beam);
                routes.AddGoal(place, _tiredOf[place] + drawback, HoverFuel);
            }
        }
    }

    /// <summary>A place that a sweeping beam is about to reach is no good, unless rock shades it.</summary>
    private float ExposureOf(Vector2 position, Threat beam)
    {
        var heading = beam.Velocity.Normalized;
        var ahead = Vector2.Dot(position - beam.Center, heading);
        if (!beam.Sweeps || ahead <= -RoomGrid.Cell || ahead > BeamForesight || heading == Vector2.Zero)
        {
            return 0;
        }

        var along = beam.Span.Normalized;
        var source = position - along * (Vector2.Dot(position - beam.Center, along) - RoomGrid.Cell);
        var side = heading * HeroGuess.Extents;
        return room.IsClear(position + side, source + side) || room.IsClear(position - side, source - side) ? ExposedDrawback : 0;
    }

    private float DrawbackOf(Vector2 position, List<Bounds> enemies, float range)
    {
        var (aim, crowding) = (enemies.Count == 0 ? 0 : BlindDrawback + range, 0f);
        foreach (var enemy in enemies)
        {
            var distance = Vector2.Distance(position, enemy.Center.XY) - enemy.Extents.X;
            crowding += MathF.Max(0, range * CrowdedShareOfRange - distance);
            var tooFar = MathF.Max(0, distance - range) * OutOfRangeDrawback / range;
            if (tooFar < aim && room.IsClear(position, enemy.Center.XY))
            {
                aim = tooFar;
            }
        }

        // The middle of a room leaves more ways out than a corner.
        return aim + crowding + MathF.Abs(position.X) * OffCenterDrawback;
    }
}
