namespace Velloran.Engine;

/// <summary>
/// A number that changes over time, level beyond its ends. Content writes one number for a constant,
/// or keys <c>[time, value]</c>, each with an optional <see cref="Ease"/> for the way towards it.
/// </summary>
public sealed class Curve : IContentValue<Curve>
{
    private readonly Key[] _keys;

    public Curve(params Key[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    public static Curve Constant(float value) => new(new Key(0f, value));

    public static Curve Read(ContentNode node) =>
        node is ContentScalar ? Constant(node.AsFloat()) : new Curve([.. node.AsKeyframes().Select(ReadKey)]);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.Apply(Maths.InverseLerp(from.Time, to.Time, time)));
            }
        }

        return _keys[^1].Value;
    }

    private static Key ReadKey(ContentList key) =>
        new(key[0].AsFloat(), key[1].AsFloat(), key.Count > 2 ? key[2].AsEnum<Ease>() : Ease.Linear);

    public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear);
}
