namespace Velloran.Engine.Physics;

/// <summary>Carries a body through one step without tunnelling: it slides along solids and reports triggers in order.</summary>
internal sealed class BodyMover(PhysicsWorld world, ContactBook book)
{
    private const int MostSlides = 3;

    private static readonly Comparison<Meeting> SoonerFirst = static (a, b) => a.Impact.Distance != b.Impact.Distance
        ? a.Impact.Distance.CompareTo(b.Impact.Distance)
        : (a.OtherSerial, a.OwnSerial).CompareTo((b.OtherSerial, b.OwnSerial));

    private readonly ColliderList _near = new();
    private readonly List<Meeting> _meetings = [];

    public void Move(Body body, float step)
    {
        var travel = body.Integrate(step);
        for (var slide = 0; slide < MostSlides && travel != Vector2.Zero; slide++)
        {
            travel = Advance(body, travel);
        }
    }

    /// <summary>Goes as far as the first solid, and returns the part of the travel that is left to slide along it.</summary>
    private Vector2 Advance(Body body, Vector2 travel)
    {
        var (start, direction) = (body.Position, travel.Normalized);
        FindMeetings(body, travel);
        foreach (var meeting in _meetings)
        {
            var (own, other, impact) = (meeting.Own, meeting.Other, meeting.Impact);
            if (own.Serial != meeting.OwnSerial || other.Serial != meeting.OtherSerial)
            {
                continue;
            }

            // The callbacks find the body where it struck, which is where a shot's sparks belong.
            var place = start + direction * impact.Distance;
            var isSolid = !own.IsTrigger && !other.IsTrigger;
            if (isSolid)
            {
                place += WayOut(own, other, place - body.Position);
                body.SlideAlong(impact.Normal);
            }

            body.Position = place;
            place = body.Position;
            book.Report(own, other, impact.Normal);
            if (!body.IsLive || body.Position != place)
            {
                return Vector2.Zero;
            }

            if (isSolid)
            {
                var rest = travel - direction * impact.Distance;
                return rest - impact.Normal * MathF.Min(Vector2.Dot(rest, impact.Normal), 0);
            }
        }

        body.Position = start + travel;
        return Vector2.Zero;
    }

    private void FindMeetings(Body body, Vector2 travel)
    {
        _meetings.Clear();
        var (direction, distance) = (travel.Normalized, travel.Length());
        // The same test as below for each collider, but the body knows the answer for all of them without fetching them.
        if (body.IsTooSlowToCast(distance))
        {
            return;
        }

        foreach (var own in body.Colliders)
        {
            // A slow shape cannot skip a trigger, so the overlap test after the move is enough for it.
            var canBeStopped = !body.IsKinematic && !own.IsTrigger;
            if (own is TileShape || (!canBeStopped && distance < own.Outline.HalfThickness))
            {
                continue;
            }

            world.GatherPartners(own, travel, _near);
            foreach (var other in _near)
            {
                var isWanted = own.IsTrigger || other.IsTrigger ? !book.Knows(own, other) : canBeStopped;
                if (isWanted && PhysicsWorld.CanMeet(own, other) && other.Cast(own.Outline, direction, distance, out var impact))
                {
                    _meetings.Add(new Meeting(own, other, own.Serial, other.Serial, impact));
                }
            }
        }

        _meetings.Sort(SoonerFirst);
    }

    private Vector2 WayOut(Collider own, Collider other, Vector2 moved)
    {
        world.Index.Refresh();
        return other.Overlap(own.Outline.Moved(moved), 0, out var penetration)
            ? penetration.Normal * penetration.Depth
            : Vector2.Zero;
    }

    private readonly record struct Meeting(Collider Own, Collider Other, int OwnSerial, int OtherSerial, Impact Impact);
}
