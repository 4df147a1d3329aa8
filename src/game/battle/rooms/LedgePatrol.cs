namespace Velloran.Game.Battle;

/// <summary>Lays a walker's path from end to end of the ledge that it starts on, stopping short of walls and hazards.</summary>
public sealed class LedgePatrol : Behaviour
{
    private const float Stride = RoomScale.Cell / 4;

    [Editable] private LayerSet _ground;

    /// <summary>Seconds that it waits at each end.</summary>
    [Editable] private float _pause = 0.4f;

    protected override void OnStart()
    {
        var body = Require<Collider>().Bounds;
        Require<DecisionBnPath>().Points = [PointAt(Reach(body, 1)), PointAt(-Reach(body, -1))];
    }

    private DecisionPathElement PointAt(float offset) => new() { PathElementPosition = new Vector3(offset, 0, 0), Delay = _pause };

    private float Reach(Bounds body, int direction)
    {
        var reach = 0f;
        while (reach < RoomScale.Width * RoomScale.Cell
            && CanStand(body.Center.XY + new Vector2(direction * (body.Extents.X + reach + Stride), 0), body.Extents.Y))
        {
            reach += Stride;
        }

        return reach;
    }

    private bool CanStand(Vector2 waist, float legLength) =>
        Probe.Ray(waist, -Vector2.UnitY, legLength + Stride, _ground) is { IsHit: true } ground
        && ground.Distance > legLength - Stride
        && ground.Collider.Get<BaseTileGrid>() is null;
}
