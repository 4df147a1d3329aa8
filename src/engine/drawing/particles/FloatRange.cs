namespace Velloran.Engine.Drawing;

/// <summary>The bounds that a look is drawn between. Content writes one number, or [min, max].</summary>
public readonly record struct FloatRange(float Min, float Max) : IContentValue<FloatRange>
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static FloatRange Read(ContentNode node) =>
        node is ContentScalar ? node.AsFloat() : new FloatRange(node.AsVector2().X, node.AsVector2().Y);

    public float At(float share) => float.Lerp(Min, Max, share);
}
