namespace Velloran.Platformer;

/// <summary>A camera mount that follows a target on both axes, within the confiner beside it if there is one.</summary>
public sealed class RigCamera : Behaviour
{
    public Transform? Target;

    private RigConfiner? _confiner;

    protected override void OnCreate() => _confiner = Get<RigConfiner>();

    protected override void OnLateFrame()
    {
        if (Target is { Position.XY: var goal })
        {
            Transform.Position = (_confiner?.Confine(goal) ?? goal).ToVector3(Transform.Position.Z);
        }
    }
}
