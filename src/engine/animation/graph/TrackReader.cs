/*
 * Expands one line into a track for each pairing of object and property, all with the same values.
 * The key gives the objects, the property and a usual easing, which a single value may override.
 * Each track's keyframes are placed, converted to plain numbers and sorted, and its channel is
 * entered in the graph's table. Colors become one number per component and sprites an index into
 * the graph's sprites.
 */
namespace Velloran.Engine.Animation;

/// <summary>
/// Reads one line of a state, such as <c>Head.angle Back: [0, 20]</c> or <c>alpha: { 0: 1, 0.8: 1, 1: 0 Linear }</c>:
/// an object, a property and an easing, then values that are evenly spaced or placed at shares of the clip.
/// </summary>
internal static class TrackReader
{
    /// <summary>
    /// A name with several properties gives each its own track, so "scale: 2" doubles both axes.
    /// </summary>
    private static readonly Dictionary<string, AnimatedProperty[]> Properties = new()
    {
        ["x"] = [AnimatedProperty.X],
        ["y"] = [AnimatedProperty.Y],
        ["angle"] = [AnimatedProperty.Angle],
        ["scale"] = [AnimatedProperty.ScaleX, AnimatedProperty.ScaleY],
        ["scaleX"] = [AnimatedProperty.ScaleX],
        ["scaleY"] = [AnimatedProperty.ScaleY],
        ["color"] = [AnimatedProperty.Red, AnimatedProperty.Green, AnimatedProperty.Blue],
        ["alpha"] = [AnimatedProperty.Alpha],
        ["sprite"] = [AnimatedProperty.Sprite],
        ["active"] = [AnimatedProperty.Active],
    };

    public static IEnumerable<Track> Read(string key, ContentNode values, AnimationGraph graph)
    {
        var (path, ease) = SplitEase(key, Ease.Smooth, values);
        // Without a dot the index is -1, which leaves one empty target, the animator's own object,
        // and the whole path as the property. "Left+Right.scale" gives two targets and, with two
        // properties, four tracks.
        var dot = path.LastIndexOf('.');
        var (targets, name) = (path[..Math.Max(dot, 0)].Split('+'), path[(dot + 1)..]);
        // A leading underscore marks a material parameter, which skips the table and keeps its
        // name in the channel.
        var isMaterial = name.StartsWith('_');
        var properties = isMaterial
            ? [AnimatedProperty.Material]
            : Properties.GetValueOrDefault(name)
                ?? throw values.Unknown("property", name, [.. Properties.Keys, "loop", "once", "fade", "layer", "when", "then", "to"]);

        // The query runs as the caller enumerates it, so channels are numbered and bad values
        // reported only then.
        return from target in targets
               from property in properties
               select ReadTrack(new Channel(target, property, isMaterial ? name : ""), values, ease, graph);
    }

    private static Track ReadTrack(Channel channel, ContentNode values, Ease usualEase, AnimationGraph graph)
    {
        // A list of two lands at 0 and 1 when blended, but at 0 and 0.5 when stepped, so that the
        // second value is seen for half the clip. A lone value sits at 0 and holds throughout.
        var keys = Placed(values, channel.IsStepped).Select(key =>
        {
            var (text, ease) = SplitEase(key.Value.AsText(), usualEase, key.Value);
            return new Keyframe(key.At, ReadValue(new ContentScalar(key.Value.Source, text), channel.Property, graph), ease);
        });
        // The sort is stable, so of two keys at the same share the one written later takes over
        // from there, which makes a jump.
        var sorted = keys.OrderBy(key => key.At).ToArray();
        // Once sorted, the first and last keys bound the rest. An empty list matches neither
        // pattern and is refused as well.
        return sorted is [{ At: >= 0 }, ..] and [.., { At: <= 1 }]
            ? new Track(IndexIn(graph.Channels, channel), channel, sorted)
            : throw values.Error("expected values, placed at shares of the clip from 0 to 1");
    }

    // Blended values run from the clip's start to its end; stepped ones each get an equal share of it.
    private static IEnumerable<(float At, ContentNode Value)> Placed(ContentNode values, bool isStepped) => values switch
    {
        ContentList list => list.Select((value, i) => ((float)i / Math.Max(isStepped ? list.Count : list.Count - 1, 1), value)),
        ContentMap map => map.Select(key => (new ContentScalar(key.Value.Source, key.Key).AsFloat(), key.Value)),
        _ => [(0, values)],
    };

    private static float ReadValue(ContentNode value, AnimatedProperty property, AnimationGraph graph) => property switch
    {
        AnimatedProperty.Red => Color.Read(value).R,
        AnimatedProperty.Green => Color.Read(value).G,
        AnimatedProperty.Blue => Color.Read(value).B,
        AnimatedProperty.Sprite => IndexIn(graph.Sprites, Assets.Read<Sprite>(value)),
        AnimatedProperty.Active => value.AsBool() ? 1 : 0,
        _ => value.AsFloat(),
    };

    /// <summary>
    /// Splits at the first space only: "0 Linear" is the value 0 with its own easing, while "0"
    /// keeps the usual one.
    /// </summary>
    private static (string Text, Ease Ease) SplitEase(string text, Ease usual, ContentNode where) =>
        text.Split(' ', 2) is [var first, var ease] ? (first, new ContentScalar(where.Source, ease).AsEnum<Ease>()) : (text, usual);

    /// <summary>
    /// Items are only ever appended, so an index that a track already holds stays right.
    /// </summary>
    private static int IndexIn<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }

        return list.IndexOf(item);
    }
}
