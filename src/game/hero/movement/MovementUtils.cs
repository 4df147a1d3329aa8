namespace Velloran.Game.Hero;

/// <summary>Rules that several ways of moving share.</summary>
public static class MovementUtils
{
    private const float GripPerFriction = 10;

    /// <summary>Ground with a friction above 1 slows a force down; between 0 and 1 the figure slides towards it.</summary>
    public static float HandleFriction(DravikController controller, float force) => controller.Friction switch
    {
        > 1 => force / controller.Friction,
        > 0 and < 1 => Maths.Lerp(controller.Speed.X, force, Time.Delta * controller.Friction * GripPerFriction),
        _ => force,
    };
}
