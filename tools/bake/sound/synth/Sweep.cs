/*
 * Reads points from YAML and turns a progress from 0 to 1 into a value between two neighbouring
 * ones; Read must run first, since Span fails on an empty array.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Velloran.Bake.Sound;

/// <summary>A number, or a list of evenly spaced numbers that a value glides through.</summary>
internal sealed class Sweep : IYamlConvertible
{
    private float[] _points = [];

    /// <summary>Glides by equal steps.</summary>
    public float Linear(float progress)
    {
        var (from, to, blend) = Span(progress);
        return from + (to - from) * blend;
    }

    /// <summary>Glides by equal ratios, which is how frequencies are heard.</summary>
    public float Geometric(float progress)
    {
        var (from, to, blend) = Span(progress);
        // Halfway from 200 to 800 is 400, where Linear gives 500; the points must be above zero.
        return from * MathF.Pow(to / from, blend);
    }

    /// <summary>
    /// Refuses an empty list, as Span needs at least one point.
    /// </summary>
    public void Read(IParser parser, Type expectedType, ObjectDeserializer nestedObjectDeserializer) =>
        _points = parser.TryConsume<Scalar>(out var single)
            ? [float.Parse(single.Value, CultureInfo.InvariantCulture)]
            : nestedObjectDeserializer(typeof(float[])) as float[] is { Length: > 0 } points
                ? points
                : throw new FormatException("expected a number or a list of numbers");

    public void Write(IEmitter emitter, ObjectSerializer nestedObjectSerializer) => nestedObjectSerializer(_points);

    private (float From, float To, float Blend) Span(float progress)
    {
        // Progress past 1 stays on the last point. With three points, 0.75 gives position 1.5:
        // index 1, blend 0.5.
        var position = Math.Min(progress, 1) * (_points.Length - 1);
        var index = (int)position;
        // The last point, having no successor, is paired with itself.
        return (_points[index], _points[Math.Min(index + 1, _points.Length - 1)], position - index);
    }
}
