using System.Runtime.InteropServices;

namespace Velloran.Engine.Animation;

/// <summary>
/// The animated values of one animator's objects. The rest pose is what they were before the first animated frame, and a
/// value is written only when it changes, so code keeps control of whatever the playing states leave alone.
/// </summary>
/// <remarks>
/// A frame reads every channel's rest, wanted and shown values, so those lie side by side, five channels to a cache line; the
/// values that a fade starts from and the bindings are kept apart, since only a fade or a change reads them.
/// </remarks>
internal sealed class Pose
{
    private readonly Held[] _held;
    private readonly float[] _fadeFrom;
    private readonly ChannelBinding?[] _bindings;
    private readonly List<Channel> _channels;
    private readonly IReadOnlyList<Sprite> _sprites;
    private float _fadeLength;
    private float _fadeLeft;

    public Pose(Transform root, AnimationGraph graph)
    {
        (_channels, _sprites) = (graph.Channels, graph.Sprites);
        var count = _channels.Count;
        (_held, _fadeFrom, _bindings) = (new Held[count], new float[count], new ChannelBinding?[count]);
        for (var i = 0; i < _held.Length; i++)
        {
            _bindings[i] = ChannelBinding.Find(root, _channels[i]);
            var rest = _bindings[i]?.Read() ?? 0;
            _held[i] = new Held { Rest = rest, Shown = rest };
        }
    }

    /// <summary>Blends from whatever is shown now, so a fade that interrupts another does not jump.</summary>
    public void BeginFade(float seconds)
    {
        (_fadeLength, _fadeLeft) = (seconds, seconds);
        for (var i = 0; i < _held.Length; i++)
        {
            _fadeFrom[i] = _held[i].Shown;
        }
    }

    public void Rest()
    {
        _fadeLeft = 0;
        Show([], 0);
    }

    public void Show(ReadOnlySpan<Playhead> playheads, float seconds)
    {
        foreach (ref var held in _held.AsSpan())
        {
            held.Wanted = held.Rest;
        }

        foreach (var playhead in playheads)
        {
            if (playhead.State is { } state)
            {
                LayOn(state, playhead.At);
            }
        }

        _fadeLeft -= seconds;
        for (var i = 0; i < _held.Length; i++)
        {
            ref var held = ref _held[i];
            var isFading = _fadeLeft > 0 && !_channels[i].IsStepped;
            var value = isFading ? float.Lerp(held.Wanted, _fadeFrom[i], _fadeLeft / _fadeLength) : held.Wanted;
            if (value != held.Shown)
            {
                held.Shown = value;
                _bindings[i]?.Write(value, _sprites);
            }
        }
    }

    private void LayOn(AnimationState state, float at)
    {
        foreach (var track in CollectionsMarshal.AsSpan(state.Tracks))
        {
            ref var held = ref _held[track.Channel];
            held.Wanted = track.Apply(held.Wanted, at);
        }
    }

    /// <summary>
    /// A channel's value at rest, the one that this frame's states want, and the one last written. What is wanted is kept here,
    /// not on the stack, since a write that switches the animator off shows the rest pose at once and so wants nothing more.
    /// </summary>
    private struct Held
    {
        public float Rest;
        public float Wanted;
        public float Shown;
    }
}
