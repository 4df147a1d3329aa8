namespace Velloran.Platformer;

/// <summary>Moves its object along the <see cref="DecisionBnPath"/> beside it.</summary>
public sealed class PathMover : Behaviour
{
    /// <summary>Units per second.</summary>
    public float Speed = 1;

    public bool CanMove;

    private DecisionBnPath _path = null!;

    protected override void OnCreate() => _path = Require<DecisionBnPath>();

    protected override void OnFrame()
    {
        if (CanMove)
        {
            Transform.Position = Transform.Position.MoveTowards(_path.CurrentPoint, Speed * Time.Delta);
        }
    }
}
