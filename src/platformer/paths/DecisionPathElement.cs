namespace Velloran.Platformer;

/// <summary>What a patroller does when it leaves a point of its path.</summary>
public enum PathSpecialAction
{
    None,
    Jump,
    FallThrough,
}

/// <summary>One point of a patrol path.</summary>
public sealed class DecisionPathElement
{
    /// <summary>Offset from where the path's object stood when it started.</summary>
    public Vector3 PathElementPosition;

    /// <summary>Seconds that a patroller waits here.</summary>
    public float Delay;

    public PathSpecialAction SpecialAction;
    public Vector2 JumpForce;
}
