namespace Velloran.Game.Battle;

/// <summary>A handle that waits on its path until something touches it.</summary>
public sealed class Grip : Behaviour
{
    /// <summary>From the grip to where its holder hangs.</summary>
    public Vector3 GripOffset;

    private PathMover? _pathMover;

    protected override void OnStart() => _pathMover = Get<PathMover>();

    protected override void OnOverlapBegan(Collider other) => _pathMover?.CanMove = true;
}
