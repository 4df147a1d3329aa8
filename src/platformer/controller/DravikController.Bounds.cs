namespace Velloran.Platformer;

// The figure's box. The points follow its rotation, and change only in SetRaysParameters, which every step calls.
public sealed partial class DravikController
{
    private Vector2 _halfRight;
    private Vector2 _halfUp;

    public BoxShape Collider => _boxCollider ??= SceneObject.Require<BoxShape>();

    public Vector2 ColliderSize => Collider.Size * Vector2.Abs(Transform.WorldScale.XY);

    public Vector2 Bounds => ColliderSize;

    public Vector2 ColliderCenterPosition => Transform.ToWorldPoint(Collider.Offset.ToVector3()).XY;

    public Vector2 BoundsCenter { get; private set; }

    public Vector2 BoundsTop => BoundsCenter + _halfUp;

    public Vector2 BoundsBottom => BoundsCenter - _halfUp;

    public Vector2 BoundsLeft => BoundsCenter - _halfRight;

    public Vector2 BoundsRight => BoundsCenter + _halfRight;

    public Vector2 BoundsTopLeftCorner => BoundsTop - _halfRight;

    public Vector2 BoundsTopRightCorner => BoundsTop + _halfRight;

    public Vector2 BoundsBottomLeftCorner => BoundsBottom - _halfRight;

    public Vector2 BoundsBottomRightCorner => BoundsBottom + _halfRight;

    /// <summary>The edges of the collider's upright bounds as they are now: bottom, left, top, right.</summary>
    public BoxEdges BoundsPoints => new(Collider.Bounds.Min.XY, Collider.Bounds.Max.XY);

    /// <summary>Half the size of the upright box around the turned one.</summary>
    private Vector2 Extents => Vector2.Abs(_halfRight) + Vector2.Abs(_halfUp);

    public void SetRaysParameters()
    {
        var half = ColliderSize / 2;
        BoundsCenter = ColliderCenterPosition;
        _halfRight = Transform.Right.XY * half.X;
        _halfUp = Transform.Up.XY * half.Y;
    }
}

/// <summary>The four edges of an upright box, in the order bottom, left, top, right.</summary>
public readonly record struct BoxEdges(Vector2 Min, Vector2 Max)
{
    public const int Count = 4;

    public (Vector2 Start, Vector2 End) this[int index] => index switch
    {
        0 => (Min, new Vector2(Max.X, Min.Y)),
        1 => (Min, new Vector2(Min.X, Max.Y)),
        2 => (new Vector2(Min.X, Max.Y), Max),
        3 => (new Vector2(Max.X, Min.Y), Max),
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
