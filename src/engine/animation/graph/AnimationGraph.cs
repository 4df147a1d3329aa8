/*
 * Turns a content map of states into linked objects that animators find by name and play. Reading
 * fills tables that the states share: conditions number the parameters they name, and tracks
 * number their channels and sprites. Those numbers are positions in the tables, so an animator can
 * keep its own values in plain arrays of the same size.
 */
namespace Velloran.Engine.Animation;

/// <summary>The states of an animator as content describes them. It never changes, so all copies of a template share it.</summary>
public sealed class AnimationGraph : IContentValue<AnimationGraph>
{
    private readonly Dictionary<string, AnimationState> _states = [];
    private readonly Dictionary<string, int> _parameters = [];

    private AnimationGraph()
    {
    }

    /// <summary>
    /// Even this graph has layer 0, with no states in it, so an animator without content still has
    /// a first playhead.
    /// </summary>
    public static AnimationGraph Empty { get; } = new();

    /// <summary>The states of each layer in the order written. Layer 0 is the figure's own motion; higher ones play over it.</summary>
    internal List<List<AnimationState>> Layers { get; } = [[]];

    /// <summary>
    /// Tracks of different states that drive the same value share one entry, whose index each track
    /// holds.
    /// </summary>
    internal List<Channel> Channels { get; } = [];

    /// <summary>What the values of sprite channels stand for.</summary>
    internal List<Sprite> Sprites { get; } = [];

    /// <summary>Where layer 0 starts and comes back to: its first state without a condition of its own.</summary>
    internal AnimationState? First { get; private set; }

    internal int ParameterCount => _parameters.Count;

    public static AnimationGraph Read(ContentNode node)
    {
        var graph = new AnimationGraph();
        var written = node.AsMap().Where(state => !state.Value.IsNull).ToList();
        // Every state exists before any is filled in, so that "then" and "to" can name one that is
        // written further down.
        foreach (var (name, _) in written)
        {
            graph._states[name] = new AnimationState(name);
        }

        foreach (var (name, entries) in written)
        {
            // Reading takes entries out of the map, so it works on a copy and leaves the content
            // as it was.
            graph.ReadState(graph._states[name], entries.AsMap().Clone());
        }

        // Null when each state of layer 0 has a condition; nothing then plays until one of them
        // holds.
        graph.First = graph.Layers[0].Find(state => state.When is null);
        return graph;
    }

    internal AnimationState? FindState(string? name) => name is null ? null : _states.GetValueOrDefault(name);

    internal int IndexOfParameter(string? name) => name is null ? -1 : _parameters.GetValueOrDefault(name, -1);

    private void ReadState(AnimationState state, ContentMap entries)
    {
        const float LoopFade = 0.1f;
        var (loop, once) = (Take("loop"), Take("once"));
        if (loop is not null && once is not null)
        {
            throw once.Error("a state has either 'loop' or 'once'");
        }

        state.Loops = loop is not null;
        state.Length = (loop ?? once)?.AsFloat() ?? 0;
        // Only a "once" clip cuts in without a fade by default; a state with neither length blends
        // over 0.1 seconds, as a loop does.
        state.Fade = Take("fade")?.AsFloat() ?? (once is null ? LoopFade : 0);
        state.Layer = Math.Max(Take("layer")?.AsInt() ?? 0, 0);
        state.When = Take("when") is { } when ? ReadCondition(when) : null;
        state.Then = Take("then") is { } then ? StateNamed(then.AsText(), then) : null;
        foreach (var (target, condition) in Take("to")?.AsMap().Where(way => !way.Value.IsNull) ?? [])
        {
            state.Transitions.Add(new Transition(StateNamed(target, condition), ReadCondition(condition)));
        }

        // The settings have been taken out by now, so each entry that is left must be a track.
        foreach (var (key, keyframes) in entries.Where(track => !track.Value.IsNull))
        {
            state.Tracks.AddRange(TrackReader.Read(key, keyframes, this));
        }

        // A state on layer 2 of a graph with one layer adds layers 1 and 2; layer 1 may stay
        // empty.
        while (Layers.Count <= state.Layer)
        {
            Layers.Add([]);
        }

        // Order within the layer is priority: the animator enters the first state whose condition
        // holds.
        Layers[state.Layer].Add(state);

        ContentNode? Take(string key) => entries.Take(key) is { IsNull: false } value ? value : null;
    }

    private AnimationState StateNamed(string name, ContentNode where) =>
        FindState(name) ?? throw where.Unknown("state", name, _states.Keys);

    /// <summary>
    /// A parameter exists because a condition names it. With two known, a new name is added as
    /// number 2 and a known one keeps its number, so numbers run from 0 without gaps.
    /// </summary>
    private Condition ReadCondition(ContentNode node) =>
        Condition.Parse(node.AsText(), name => _parameters.TryAdd(name, _parameters.Count) ? _parameters.Count - 1 : _parameters[name])
        ?? throw node.Error("expected a condition such as \"Walking & !Hurt | Speed > 0.1\" (in quotes, if it starts with !)");
}
