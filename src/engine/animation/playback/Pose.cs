using System.Runtime.InteropServices;

namespace Velloran.Engine.Animation;

/// <summary>
/// The animated values of one animator's objects. The rest pose is what they were before the first animated frame, and a
/// value is written only when it changes, so code keeps control of whatever the playing states leave alone.
/// </summary>
/// <remarks>
/// It lives inside its animator, and each channel's values and binding lie side by side in one array, two channels to a cache
/// line: a crowd's frame reads them all for every animator, and each separate object would cost it a line or two more.
/// </remarks>
internal struct Pose
{
    private Held[]? _held;
    private float _fadeLength;
    private float _fadeLeft;

    /// <summary>False until the first animated frame has read the rest pose.</summary>
    public readonly bool IsMade => _held is not null;

    public void Make(Transform root, AnimationGraph graph)
    {
        var channels = CollectionsMarshal.AsSpan(graph.Channels);
        _held = new Held[channels.Length];
        for (var i = 0; i < _held.Length; i++)
        {
            var binding = ChannelBinding.Find(root, channels[i]);
            var rest = binding.IsBound ? binding.Read(channels[i]) : 0;
            _held[i] = new Held { Rest = rest, Shown = rest, Binding = binding };
        }
    }

    /// <summary>Blends from whatever is shown now, so a fade that interrupts another does not jump.</summary>
    public void BeginFade(float seconds)
    {
        if (_held is null)
        {
            return;
        }

        (_fadeLength, _fadeLeft) = (seconds, seconds);
        foreach (ref var held in _held.AsSpan())
        {
            held.FadeFrom = held.Shown;
        }
    }

    public void Rest(AnimationGraph graph)
    {
        if (_held is not null)
        {
            _fadeLeft = 0;
            Show(graph, [], 0);
        }
    }

    public void Show(AnimationGraph graph, ReadOnlySpan<Playhead> playheads, float seconds)
    {
        var all = _held!;
        foreach (ref var held in all.AsSpan())
        {
            held.Wanted = held.Rest;
        }

        foreach (var playhead in playheads)
        {
            if (playhead.State is { } state)
            {
                LayOn(all, state, playhead.At);
            }
        }

        _fadeLeft -= seconds;
        var channels = CollectionsMarshal.AsSpan(graph.Channels);
        for (var i = 0; i < all.Length; i++)
        {
            ref var held = ref all[i];
            var isFading = _fadeLeft > 0 && !channels[i].IsStepped;
            var value = isFading ? float.Lerp(held.Wanted, held.FadeFrom, _fadeLeft / _fadeLength) : held.Wanted;
            if (value != held.Shown)
            {
                held.Shown = value;
                if (held.Binding.IsBound)
                {
                    held.Binding.Write(value, channels[i], graph.Sprites);
                }
            }
        }
    }

    private static void LayOn(Held[] all, AnimationState state, float at)
    {
        foreach (var track in CollectionsMarshal.AsSpan(state.Tracks))
        {
            ref var held = ref all[track.Channel];
            held.Wanted = track.Apply(held.Wanted, at);
        }
    }

    /// <summary>
    /// A channel's value at rest, the one that this frame's states want, the one last written, the one a fade starts from, and
    /// what it drives. What is wanted is kept here, not on the stack, since a write that switches the animator off shows the
    /// rest pose at once and so wants nothing more.
    /// </summary>
    private struct Held
    {
        public float Rest;
        public float Wanted;
        public float Shown;
        public float FadeFrom;
        public ChannelBinding Binding;
    }
}
