/*
 * Gives a figure other movement parameters while it overlaps the trigger. Entry lists its
 * controller, applies the override and may then change its force. Leaving, or the volume's
 * deactivation, takes the controller off that list and resets its parameters.
 */
namespace Velloran.Game.Battle;

/// <summary>A trigger, such as water, inside which figures move by other parameters.</summary>
public sealed class DravikControllerPhysicsVolume2D : Behaviour
{
    public DravikControllerParameters ControllerParameters = new();
    public bool ResetForcesOnEntry;
    public bool MultiplyForcesOnEntry;
    public Vector2 ForceMultiplierOnEntry;

    private readonly List<DravikController> _inside = [];

    protected override void OnOverlapBegan(Collider other)
    {
        if (!other.TryGet<DravikController>(out var controller))
        {
            return;
        }

        _inside.Add(controller);
        controller.OverrideParameters(ControllerParameters);
        if (ResetForcesOnEntry)
        {
            controller.SetForce(Vector2.Zero);
        }

        if (MultiplyForcesOnEntry)
        {
            // Scales per axis: a speed of (4, -10) with a multiplier of (1, 0.5) becomes (4, -5).
            // A component left at 0 stops that axis.
            controller.SetForce(controller.Speed * ForceMultiplierOnEntry);
        }
    }

    protected override void OnOverlapEnded(Collider other)
    {
        // Remove returns false for a controller that is not listed, so one that deactivation has
        // already released is not reset twice.
        if (other.TryGet<DravikController>(out var controller) && _inside.Remove(controller))
        {
            controller.ResetParameters();
        }
    }

    // The hero outlives the level, and may be inside when it goes.
    protected override void OnDeactivated()
    {
        _inside.ForEach(controller => controller.ResetParameters());
        _inside.Clear();
    }
}
