using System.Globalization;

namespace Velloran.Engine.Content;

/// <summary>A piece of a parsed content file. Reading it as the wrong kind fails with its file and line.</summary>
public abstract class ContentNode(ContentSource source)
{
    public ContentSource Source { get; } = source;

    /// <summary>Written as "~": no value, or in an override, a removal.</summary>
    public bool IsNull => this is ContentScalar { Text: "~", IsQuoted: false };

    /// <summary>Nothing stands after the colon.</summary>
    public bool IsBlank => this is ContentScalar { Text: "", IsQuoted: false };

    /// <summary>A deep copy; scalars, which never change, are shared.</summary>
    public abstract ContentNode Clone();

    public ContentException Error(string problem) => new(Source, problem);

    public ContentException Unknown(string kind, string name, IEnumerable<string> known) =>
        Error($"unknown {kind} '{name}'" + (Spelling.Nearest(name, known) is { } nearest ? $"; did you mean '{nearest}'?" : ""));

    public string AsText() => this is ContentScalar scalar ? scalar.Text : throw Error("expected a single value");

    public ContentList AsList() => this as ContentList ?? throw Error("expected a list");

    public ContentMap AsMap() => this as ContentMap ?? (IsBlank ? new ContentMap(Source) : throw Error("expected names with values"));

    public float AsFloat() =>
        float.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && !float.IsNaN(value)
        ? value
        : throw Error($"expected a number, not '{AsText()}'");

    public int AsInt() => int.TryParse(AsText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Error($"expected a whole number, not '{AsText()}'");

    public bool AsBool() => bool.TryParse(AsText(), out var value) ? value : throw Error($"expected true or false, not '{AsText()}'");

    public T AsEnum<T>() where T : struct, Enum => (T)AsEnum(typeof(T));

    /// <summary>A name, or for flags a list of names.</summary>
    public object AsEnum(Type type)
    {
        if (this is ContentList flags)
        {
            return Enum.ToObject(
                type, flags.Aggregate(0L, (bits, flag) => bits | Convert.ToInt64(flag.AsEnum(type), CultureInfo.InvariantCulture)));
        }

        return Enum.IsDefined(type, AsText()) ? Enum.Parse(type, AsText()) : throw Unknown(type.Name, AsText(), Enum.GetNames(type));
    }

    public float[] AsNumbers() => [.. AsList().Select(item => item.AsFloat())];

    public Vector2 AsVector2() => AsNumbers() is [var x, var y] ? new Vector2(x, y) : throw Error("expected [x, y]");

    public Vector3 AsVector3(float defaultZ = 0f) => AsNumbers() switch
    {
        [var x, var y] => new Vector3(x, y, defaultZ),
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw Error("expected [x, y] or [x, y, z]"),
    };

    /// <summary>One or more lists that each begin with a time and a value, in order of time.</summary>
    public IReadOnlyList<ContentList> AsKeyframes()
    {
        var keys = AsList().Select(key => key.AsList()).ToList();
        if (keys.Count == 0 || keys.Any(key => key.Count < 2)
            || keys.Zip(keys.Skip(1)).Any(pair => pair.First[0].AsFloat() > pair.Second[0].AsFloat()))
        {
            throw Error("expected keys [time, value] in order of time");
        }

        return keys;
    }
}
