namespace Velloran.Playtest;

/// <summary>
/// Where the hero can get to from one place. He counts as two cells by two, known by the lower left one; he refuels on any
/// ground, falls for nothing, and pays a cell of fuel for each cell flown up or sideways. Jump pads are left out.
/// </summary>
internal sealed class HeroReach
{
    /// <summary>
    /// The share of a first tank that a room may ask for between footholds. He loses some of its climb to speeding up from a
    /// stand, and no room may ask for the last drop.
    /// </summary>
    private const float TankShare = 0.8f;

    /// <summary>
    /// In seconds: how long a place to shoot from must hold him in the air, since a first tank lasts about two. A place to shoot
    /// from is one he can stand on, or reach with this much left.
    /// </summary>
    private const float HoldSeconds = 1;

    /// <summary>In cells; well within the gun's range, so that a shot at an enemy is a fair one.</summary>
    private const int ShootingRange = 8;

    private readonly RoomPlan _room;
    private readonly Dictionary<Int2, int> _fuelLeft = [];
    private readonly Queue<Int2> _open = new();

    /// <summary>In cells, the fuel of a tank and that which holds him for <see cref="HoldSeconds"/>, from the hero's jetpack.</summary>
    private readonly int _tank, _holdFuel;

    public HeroReach(RoomPlan room, Int2 start)
    {
        _room = room;

        // The tank burns by the second wherever he flies, and a second of it lifts him this many cells at full speed.
        var jetpack = Assets.Load<SceneObject>("Hero/Player")!.Require<Player>().CharacterConfig.JetpackConfig;
        var cellsPerSecond = jetpack.JetpackForce / RoomScale.Cell;
        _tank = (int)(jetpack.JetpackFuelDuration * cellsPerSecond * TankShare);
        _holdFuel = (int)(HoldSeconds * cellsPerSecond);

        Visit(start, _tank);
        while (_open.TryDequeue(out var place))
        {
            Spread(place);
        }
    }

    /// <summary>One place on each ledge that he can come to stand on.</summary>
    public IEnumerable<Int2> Ledges =>
        _fuelLeft.Keys.Where(place => Stands(place) && !(_fuelLeft.ContainsKey(place + Int2.Left) && Stands(place + Int2.Left)));

    public bool CanTouch(Bounds box)
    {
        var cells = RoomPlan.CellsOf(box);
        return RoomPlan.Any(cells with { Min = cells.Min - new Int2(1, 1) }, _fuelLeft.ContainsKey);
    }

    public bool CanShoot(Vector2 target) => _fuelLeft
        .Where(place => place.Value >= _holdFuel)
        .Select(place => (place.Key.ToVector2() + Vector2.One) * RoomScale.Cell)
        .Any(gun => Vector2.Distance(gun, target) <= ShootingRange * RoomScale.Cell && Sees(gun, target));

    private static CellRect BodyAt(Int2 place) => new(place, place + new Int2(2, 2));

    private bool Stands(Int2 place) => _room.IsGround(place + Int2.Down) || _room.IsGround(place + new Int2(1, -1));

    private bool Sees(Vector2 from, Vector2 to)
    {
        const int Samples = 4 * ShootingRange;
        return Enumerable.Range(0, Samples)
            .Select(i => Vector2.Lerp(from, to, (float)i / Samples) / RoomScale.Cell)
            .All(point => !_room.IsBlocked(new Int2(Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y))));
    }

    private void Spread(Int2 place)
    {
        var fuel = _fuelLeft[place];
        foreach (var next in new[] { place + Int2.Up, place + Int2.Left, place + Int2.Right })
        {
            if (fuel > 0 && !RoomPlan.Any(BodyAt(next), _room.IsBlocked))
            {
                Visit(next, fuel - 1);
            }
        }

        // Crumbling tiles give way from above only.
        if (!RoomPlan.Any(BodyAt(place + Int2.Down), cell => _room.IsBlocked(cell) && !_room.IsCrumbling(cell)))
        {
            Visit(place + Int2.Down, fuel);
        }
    }

    private void Visit(Int2 place, int fuel)
    {
        fuel = Stands(place) ? _tank : fuel;
        if (_room.Cells.Contains(place) && fuel > _fuelLeft.GetValueOrDefault(place, -1))
        {
            _fuelLeft[place] = fuel;
            _open.Enqueue(place);
        }
    }
}
