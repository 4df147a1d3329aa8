/*
 * Blends linearly between timed colour stops, and holds the end colours outside them. A constant
 * is a gradient with a single stop.
 */
namespace Velloran.Engine;

/// <summary>A colour that changes over time. Content writes one colour, or stops <c>[time, "#colour"]</c>.</summary>
public sealed class Gradient : IContentValue<Gradient>
{
    private readonly Stop[] _stops;

    public Gradient(params Stop[] stops)
    {
        // At least one stop is required, since Evaluate falls back on the last one.
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        _stops = stops;
    }

    public static Gradient Constant(Color color) => new(new Stop(0f, color));

    public static Gradient Read(ContentNode node) => node is ContentScalar
        ? Constant(Color.Read(node))
        : new Gradient([.. node.AsKeyframes().Select(stop => new Stop(stop[0].AsFloat(), Color.Read(stop[1])))]);

    public Color Evaluate(float time)
    {
        // Finds the first later stop, so times must ascend. Before the first stop, InverseLerp
        // clamps to 0 and gives its colour.
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            if (time < to.Time)
            {
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
            }
        }

        return _stops[^1].Color;
    }

    public readonly record struct Stop(float Time, Color Color);
}
