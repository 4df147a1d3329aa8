namespace Velloran.Playtest;

/// <summary>
/// For every place in a room, the seconds that it takes from there to the best goal on a given amount of fuel. A place is a cell
/// corner, with the hero filling the four cells round it. Each keeps several ways, since a quicker one may need more fuel.
/// </summary>
internal sealed class RouteMap(RoomGrid room)
{
    public const int Places = RoomGrid.Width * RoomGrid.Height;

    private const float NoWay = 60;
    private const int MostWays = 8;
    private const float LeastFuelSaved = 0.15f;
    private const float RefuelSeconds = 0.6f;
    private const float CrumbleSeconds = 0.8f;
    private const float DropSeconds = 0.1f;
    private const float SpikeSeconds = 1.5f;
    private const int PadLift = 13;

    /// <summary>Less than any move takes, so that getting nearer to a better place always counts as a gain.</summary>
    private const float SecondsPerUnit = 0.12f;

    private static readonly Move[] Moves =
    [
        new(0, 1, 0.085f, 0.085f), new(0, -1, 0.07f, 0),
        new(1, 0, 0.11f, 0.11f), new(1, 1, 0.14f, 0.14f), new(1, -1, 0.12f, 0.06f),
        new(-1, 0, 0.11f, 0.11f), new(-1, 1, 0.14f, 0.14f), new(-1, -1, 0.12f, 0.06f),
    ];

    private readonly Way[] _ways = new Way[Places * MostWays];
    private readonly int[] _wayCounts = new int[Places];
    private readonly Ground[] _around = new Ground[Places];
    private readonly PriorityQueue<(int Place, float Fuel), float> _open = new();

    public static Vector2 PositionOf(int place) => RoomGrid.Corner(place % RoomGrid.Width, place / RoomGrid.Width);

    public bool IsFree(int place) => (_around[place] & Ground.Solid) == 0;

    public bool IsFoothold(int place) => IsFree(place) && StandsOn(place, Ground.Footing);

    public bool StandsOn(int place, Ground kinds) =>
        Math.DivRem(place, RoomGrid.Width) is var (row, column)
        && (room.Is(column - 1, row - 2, kinds) || room.Is(column, row - 2, kinds));

    public bool IsInWater(int place) =>
        Math.DivRem(place, RoomGrid.Width) is var (row, column)
        && (room.SurfaceOf(column - 1, row - 2)?.FrictionType == FrictionType.Water
            || room.SurfaceOf(column, row - 2)?.FrictionType == FrictionType.Water);

    public bool IsBy(int place, Ground kinds) => (_around[place] & kinds) != 0;

    /// <summary>Forgets the goals and ways, and looks at the room anew.</summary>
    public void Clear()
    {
        room.Refresh();
        Array.Clear(_wayCounts);
        for (var place = 0; place < Places; place++)
        {
            var (row, column) = Math.DivRem(place, RoomGrid.Width);
            _around[place] = room[column - 1, row - 1] | room[column, row - 1] | room[column - 1, row] | room[column, row];
        }
    }

    /// <param name="drawback">Seconds of travel that a perfect goal would be worth over this one.</param>
    /// <param name="fuel">What the hero should have left there.</param>
    public void AddGoal(int place, float drawback, float fuel = 0) => _open.Enqueue((place, fuel), drawback);

    /// <summary>Works backwards from the goals. With an infinite tank fuel is no concern.</summary>
    public void Solve(float tank)
    {
        var burn = float.IsFinite(tank) ? 1 : 0;
        while (_open.TryDequeue(out var next, out var seconds))
        {
            var (place, fuel) = next;
            if (!IsWorthKeeping(place, fuel))
            {
                continue;
            }

            _ways[place * MostWays + _wayCounts[place]++] = new Way(seconds, fuel);
            var stands = IsFoothold(place);
            if (stands && fuel > 0)
            {
                _open.Enqueue((place, 0), seconds + RefuelSeconds);
            }

            OfferPad(place, fuel, seconds);
            foreach (var move in Moves)
            {
                var from = place - move.X - move.Y * RoomGrid.Width;
                if (!Allows(from, move))
                {
                    continue;
                }

                var needed = fuel + (stands && move.Y == 0 && IsFoothold(from) ? 0 : move.Fuel * burn);
                if (needed <= tank && IsWorthKeeping(from, needed))
                {
                    _open.Enqueue((from, needed), seconds + move.Seconds + DelayOf(from, place, move));
                }
            }
        }
    }

    public float SecondsFrom(Vector2 position, float fuel)
    {
        // A standing hero's middle is a hair below the corner that stands for him.
        var first = RoomGrid.Row(position.Y + 0.05f) * RoomGrid.Width + RoomGrid.Column(position.X);
        var best = NoWay;
        foreach (var place in (ReadOnlySpan<int>)[first, first + 1, first + RoomGrid.Width, first + RoomGrid.Width + 1])
        {
            for (var i = 0; (uint)place < Places && i < _wayCounts[place]; i++)
            {
                if (_ways[place * MostWays + i] is var way && way.Fuel <= MathF.Max(fuel, 0))
                {
                    best = MathF.Min(best, way.Seconds + Vector2.Distance(position, PositionOf(place)) * SecondsPerUnit);
                    break;
                }
            }
        }

        return best;
    }

    /// <summary>
    /// Ways are found quickest first, so a later one must save fuel. The last slot is kept for a way that needs none.
    /// </summary>
    private bool IsWorthKeeping(int place, float fuel)
    {
        var count = _wayCounts[place];
        if (count == 0)
        {
            return true;
        }

        var least = _ways[place * MostWays + count - 1].Fuel;
        return fuel == 0 ? least > 0 : count < MostWays - 1 && fuel <= least - LeastFuelSaved;
    }

    private bool Allows(int from, Move move)
    {
        if ((uint)from >= Places)
        {
            return false;
        }

        var to = from + move.X + move.Y * RoomGrid.Width;
        if (move is { X: 0, Y: < 0 })
        {
            // Standing on crumbling tiles is a way down.
            return !IsBy(from, Ground.Rock);
        }

        return IsFree(from) && IsFree(to) && IsFree(from + move.X) && IsFree(to - move.X);
    }

    private float DelayOf(int from, int to, Move move) =>
        (IsBy(to, Ground.Spike) ? SpikeSeconds : 0)
        + (move.Y < 0 && IsFoothold(from) ? (IsFree(to) ? DropSeconds : CrumbleSeconds) : 0);

    private void OfferPad(int place, float fuel, float seconds)
    {
        var pad = place - PadLift * RoomGrid.Width;
        if (pad < 0 || !IsBy(pad, Ground.Pad) || !IsFoothold(pad) || !room.IsClear(PositionOf(pad), PositionOf(place)))
        {
            return;
        }

        _open.Enqueue((pad, fuel), seconds + PadLift * Moves[0].Seconds);
    }

    private readonly record struct Way(float Seconds, float Fuel);

    private readonly record struct Move(int X, int Y, float Seconds, float Fuel);
}
