namespace Velloran.Engine.Animation;

/// <summary>
/// The animated values of one animator's objects. The rest pose is what they were before the first animated frame, and a
/// value is written only when it changes, so code keeps control of whatever the playing states leave alone.
/// </summary>
internal sealed class Pose
{
    private readonly Slot[] _slots;
    private readonly IReadOnlyList<Sprite> _sprites;
    private float _fadeLength;
    private float _fadeLeft;

    public Pose(Transform root, AnimationGraph graph)
    {
        _sprites = graph.Sprites;
        _slots = new Slot[graph.Channels.Count];
        for (var i = 0; i < _slots.Length; i++)
        {
            var binding = ChannelBinding.Find(root, graph.Channels[i]);
            var rest = binding?.Read() ?? 0;
            _slots[i] = new Slot { Binding = binding, IsStepped = graph.Channels[i].IsStepped, Rest = rest, Shown = rest };
        }
    }

    /// <summary>Blends from whatever is shown now, so a fade that interrupts another does not jump.</summary>
    public void BeginFade(float seconds)
    {
        (_fadeLength, _fadeLeft) = (seconds, seconds);
        foreach (ref var slot in _slots.AsSpan())
        {
            slot.FadeFrom = slot.Shown;
        }
    }

    public void Rest()
    {
        _fadeLeft = 0;
        Show([], 0);
    }

    public void Show(ReadOnlySpan<Playhead> playheads, float seconds)
    {
        foreach (ref var slot in _slots.AsSpan())
        {
            slot.Wanted = slot.Rest;
        }

        foreach (var playhead in playheads)
        {
            if (playhead.State is { } state)
            {
                LayOn(state, playhead.At);
            }
        }

        _fadeLeft -= seconds;
        foreach (ref var slot in _slots.AsSpan())
        {
            var value = _fadeLeft > 0 && !slot.IsStepped ? float.Lerp(slot.Wanted, slot.FadeFrom, _fadeLeft / _fadeLength) : slot.Wanted;
            if (value != slot.Shown)
            {
                slot.Shown = value;
                slot.Binding?.Write(value, _sprites);
            }
        }
    }

    private void LayOn(AnimationState state, float at)
    {
        foreach (var track in state.Tracks)
        {
            ref var slot = ref _slots[track.Channel];
            slot.Wanted = track.Apply(slot.Wanted, at);
        }
    }

    private struct Slot
    {
        public ChannelBinding? Binding;
        public bool IsStepped;
        public float Rest;
        public float Wanted;
        public float FadeFrom;
        public float Shown;
    }
}
