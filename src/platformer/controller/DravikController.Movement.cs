/*
 * Turns the controller's velocity into one displacement per physics step. Move refreshes the box,
 * adds what the moving platform underfoot has travelled, lets the two sweeps limit the travel, and
 * then shifts the transform. The sweeps also fill State, zero the blocked part of _speed and,
 * through StandOn, remember the platform that carries the figure in the next step. With collisions
 * off, the travel is applied whole and the contacts are cleared.
 */
namespace Velloran.Platformer;

// One step's movement. The box moves sideways first and then up or down, so that it cannot cut a corner. Rays start
// on its middle lines, so a figure that was placed partly inside a wall is pushed out when it moves towards it.
public sealed partial class DravikController
{
    /// <summary>A gap up to this wide counts as touching.</summary>
    private const float Touching = 0.002f;

    private const float GroundSearchDepth = 3;

    private readonly RayFan _rays = new();
    /// <summary>
    /// Copied in Initialize, so later changes to PlatformMask do not reach the sweeps.
    /// </summary>
    private LayerSet _configuredPlatformMask;
    private float _oneWayOffTime;
    private float _movingOffTime;
    private Transform? _carrier;
    private Vector2 _carrierPosition;
    private Vector2? _lastCenter;

    private LayerSet AnyOneWayMask => OneWayPlatformMask | MovingOneWayPlatformMask | MidHeightOneWayPlatformMask;

    private LayerSet IgnoredMask => _movingOffTime > 0 ? MovingPlatformMask | MovingOneWayPlatformMask : LayerSet.None;

    /// <summary>
    /// One-way layers are taken out even if PlatformMask listed them, so they block neither from
    /// the side nor from below; only FindGround looks for them.
    /// </summary>
    private LayerSet SolidMask => (_configuredPlatformMask | MovingPlatformMask) & ~AnyOneWayMask & ~IgnoredMask;

    private void Move()
    {
        SetRaysParameters();
        var travel = _speed * Time.Delta;
        if (_collisionsActive)
        {
            var carried = CarrierTravel();
            travel.X = SweepSideways(BoundsCenter + new Vector2(0, carried.Y), travel.X + carried.X);
            travel.Y = carried.Y + SweepVertically(BoundsCenter + new Vector2(travel.X, carried.Y), travel.Y);
        }
        else
        {
            ForgetContacts();
        }

        if (travel != Vector2.Zero)
        {
            Transform.Position += travel.ToVector3();
            SetRaysParameters();
        }

        // FindGround compares this with the next step's start to tell whether the figure was moved
        // far in between.
        _lastCenter = BoundsCenter;
        _oneWayOffTime -= Time.Delta;
        _movingOffTime -= Time.Delta;
    }

    /// <summary>
    /// The platform's travel since StandOn noted its position; zero once the platform is destroyed.
    /// </summary>
    private Vector2 CarrierTravel() =>
        _carrier is not null && _carrier.SceneObject.IsAlive() ? _carrier.Position.XY - _carrierPosition : Vector2.Zero;

    /// <summary>
    /// A gap is negative when the wall reaches into the box: with right at -0.1, a travel of 0.05
    /// becomes -0.1, which pushes the figure out.
    /// </summary>
    private float SweepSideways(Vector2 center, float travel)
    {
        var left = WallGap(center, -Vector2.UnitX, -travel);
        var right = WallGap(center, Vector2.UnitX, travel);
        if (travel != 0)
        {
            travel = travel > 0 ? MathF.Min(travel, right) : MathF.Max(travel, -left);
        }

        State.IsCollidingLeft = left + travel <= Touching;
        State.IsCollidingRight = right - travel <= Touching;
        if (_speed.X > 0 ? State.IsCollidingRight : State.IsCollidingLeft)
        {
            _speed.X = 0;
        }

        return travel;
    }

    private float WallGap(Vector2 center, Vector2 direction, float travel)
    {
        var length = Extents.X + MathF.Max(0, travel) + Touching;
        return _rays.Cast(center, Extents.Y, direction, length, NumberOfHorizontalRays, SolidMask).Distance - Extents.X;
    }

    private float SweepVertically(Vector2 center, float travel)
    {
        var rising = travel > 0;
        State.IsCollidingAbove = false;
        if (rising)
        {
            var length = Extents.Y + travel + Touching;
            var gap = _rays.Cast(center, Extents.X, Vector2.UnitY, length, NumberOfVerticalRays, SolidMask).Distance - Extents.Y;
            State.IsCollidingAbove = gap <= travel + Touching;
            travel = MathF.Min(travel, gap);
        }

        // The search reaches at least as far as the fall, so a step longer than GroundSearchDepth
        // still meets the ground.
        var ground = FindGround(center, MathF.Max(GroundSearchDepth, Touching - travel));
        // With ground 0.1 below and a travel of -0.4, the sum of -0.3 counts as grounded and
        // travel becomes -0.1. Distances within 0.0002 give no travel, so a resting figure does
        // not creep.
        var grounded = !rising && ground.Distance + travel <= Touching;
        if (grounded && travel < 0)
        {
            travel = MathF.Abs(ground.Distance) <= Touching / 10 ? 0 : -ground.Distance;
        }

        if (grounded || State.IsCollidingAbove)
        {
            _speed.Y = 0;
        }

        State.DistanceToGround = MathF.Max(0, ground.Distance + travel);
        StandOn(grounded ? ground.Collider!.SceneObject : null);
        return travel;
    }

    /// <summary>The ground below, measured from the feet. Solid ground wins a tie, because it cannot be dropped through.</summary>
    private Obstacle FindGround(Vector2 center, float depth)
    {
        var solid = CastDown(center, Extents.Y, depth, SolidMask);
        if (_oneWayOffTime > 0)
        {
            return solid;
        }

        // Only a figure that has just been put here may be lifted onto a platform that its legs reach through.
        var wasPlaced = _lastCenter is not { } last || Vector2.Distance(last, BoundsCenter) > 2 * Extents.Y;
        // Otherwise the rays start just RayOffset above the feet, so a figure whose legs hang
        // across a platform falls on through it.
        var oneWay = CastDown(center, wasPlaced ? Extents.Y : RayOffset, depth, AnyOneWayMask & ~IgnoredMask);
        return oneWay.Distance < solid.Distance - Touching ? oneWay : solid;
    }

    /// <summary>
    /// The result is 0 at the feet and negative for ground above them, down to -aboveFeet.
    /// </summary>
    private Obstacle CastDown(Vector2 center, float aboveFeet, float depth, LayerSet mask)
    {
        var middle = center with { Y = center.Y - Extents.Y + aboveFeet };
        return _rays.Cast(middle, Extents.X, -Vector2.UnitY, aboveFeet + depth, NumberOfVerticalRays, mask).Nearer(aboveFeet);
    }

    private void StandOn(SceneObject? ground)
    {
        // Must come first, because IsOnMovingPlatform reads it below.
        StandingOn = ground;
        State.SetGrounded(ground is not null);
        _carrier = IsOnMovingPlatform ? ground!.Transform : null;
        _carrierPosition = _carrier?.Position.XY ?? Vector2.Zero;
    }

    private void ForgetContacts()
    {
        State.Reset();
        StandingOn = null;
        _carrier = null;
        _lastCenter = null;
    }
}
