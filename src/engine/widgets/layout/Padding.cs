namespace Velloran.Engine.Widgets;

/// <summary>Free space inside a box's edges. Content writes one number, or [left, top, right, bottom].</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom) : IContentValue<Padding>
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Padding Read(ContentNode node) => node switch
    {
        ContentScalar when node.AsFloat() is var all => new Padding(all, all, all, all),
        _ when node.AsNumbers() is [var left, var top, var right, var bottom] => new Padding(left, top, right, bottom),
        _ => throw node.Error("expected one number, or [left, top, right, bottom]"),
    };

    public Rect Inside(Rect outer) => new(outer.Min + new Vector2(Left, Bottom), outer.Size - Total);
}
