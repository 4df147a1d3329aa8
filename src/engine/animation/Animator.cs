namespace Velloran.Engine.Animation;

/// <summary>
/// Plays keyframed states on the objects below it, and moves between them as its parameters change. Unknown parameters
/// and states are ignored. Switching it off restores the rest pose, the first state and the parameters.
/// </summary>
public sealed class Animator : Behaviour
{
    public AnimationGraph States = AnimationGraph.Empty;

    public List<StateBehaviour> Behaviours = [];

    public float Speed = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool RealTime;

    private Parameter[]? _parameters;
    private Playhead[]? _playheads;
    private Pose _pose;
    private bool _hasShownPose;

    /// <summary>The name of the state that the first layer plays.</summary>
    public string CurrentState => (Playheads[0].State ?? States.First)?.Name ?? "";

    /// <summary>The tracks that find nothing to drive below this object, as they are written.</summary>
    public IEnumerable<string> UnboundTracks => States.Channels
        .Where(channel => !ChannelBinding.Find(Transform, channel).IsBound)
        .Select(channel => $"{channel.Target}.{channel.Property}");

    // Made on first use, because another behaviour may set a parameter before this one has been created.
    private Parameter[] Parameters => _parameters ??= new Parameter[States.ParameterCount];

    private Playhead[] Playheads => _playheads ??= new Playhead[States.Layers.Count];

    public bool HasParameter(string? name) => States.IndexOfParameter(name) >= 0;

    public bool HasState(string? name) => States.FindState(name) is not null;

    public void SetBool(string? name, bool value) => Set(name, new Parameter(value ? 1 : 0));

    public void SetFloat(string? name, float value) => Set(name, new Parameter(value));

    public void SetTrigger(string? name) => Set(name, new Parameter(1, IsTrigger: true));

    /// <summary>Starts a state on its layer, unless it is the one playing there.</summary>
    public void Play(string? name)
    {
        if (States.FindState(name) is { } state && Playheads[state.Layer].State != state)
        {
            Enter(state.Layer, state);
        }
    }

    /// <param name="delta">The frame's game time, and <paramref name="unscaledDelta"/> its unscaled time.</param>
    internal void Advance(float delta, float unscaledDelta)
    {
        var seconds = (RealTime ? unscaledDelta : delta) * Speed;
        var playheads = Playheads;
        if (playheads[0].State is null && States.First is not null)
        {
            Enter(0, States.First);
        }

        for (var layer = 0; layer < playheads.Length && IsLive; layer++)
        {
            ref var playhead = ref playheads[layer];
            playhead.Seconds += playhead.IsNew ? 0 : seconds;
            FollowTransitions(layer);
            playhead.IsNew = false;
            if (Behaviours.Count > 0)
            {
                Tell(playhead, static (behaviour, animator, progress) => behaviour.OnTick(animator, progress));
            }
        }

        // A state behaviour may have switched the object off.
        if (IsLive)
        {
            if (!_pose.IsMade)
            {
                _pose.Make(Transform, States);
            }

            _pose.Show(States, playheads, seconds);
            _hasShownPose = true;
        }
    }

    protected override void OnActivated() => RunState<Animators>.Current.Live.Add(this);

    protected override void OnDeactivated()
    {
        RunState<Animators>.Current.Live.Remove(this);
        for (var layer = 0; layer < Playheads.Length; layer++)
        {
            Enter(layer, null);
        }

        Array.Clear(Parameters);
        _pose.Rest(States);
        _hasShownPose = false;
    }

    private void Set(string? name, Parameter value)
    {
        if (States.IndexOfParameter(name) is >= 0 and var index)
        {
            Parameters[index] = value;
        }
    }

    private void FollowTransitions(int layer)
    {
        var playhead = Playheads[layer];
        if (FollowWhen(layer, playhead) || playhead.State is not { } state)
        {
            return;
        }

        foreach (var (target, condition) in state.Transitions)
        {
            if (condition.Holds(Parameters))
            {
                condition.UseTriggers(Parameters);
                Enter(layer, target);
                return;
            }
        }

        var isLetGo = playhead.IsHeld && !state.When!.Holds(Parameters);
        var isSpentOverlay = layer > 0 && !state.Loops && !playhead.IsHeld;
        if (state.Then is not null && playhead.Fraction >= 1)
        {
            Enter(layer, state.Then);
        }
        else if (!playhead.IsMidClip && (isLetGo || isSpentOverlay))
        {
            Enter(layer, layer == 0 ? States.First : null);
        }
    }

    /// <summary>The first state whose condition holds wins, though a loop waits for a single clip to finish.</summary>
    private bool FollowWhen(int layer, in Playhead playhead)
    {
        foreach (var state in States.Layers[layer])
        {
            if (state.When is null || (state.Loops && playhead.IsMidClip) || !state.When.Holds(Parameters))
            {
                continue;
            }

            var isTriggered = state.When.UseTriggers(Parameters);
            if (state == playhead.State && !isTriggered)
            {
                Playheads[layer].IsHeld = true;
                return false;
            }

            Enter(layer, state, isHeld: !isTriggered);
            return true;
        }

        return false;
    }

    private void Enter(int layer, AnimationState? state, bool isHeld = false)
    {
        var left = Playheads[layer];
        Playheads[layer] = new Playhead { State = state, IsHeld = isHeld, IsNew = true };

        // An animator's first pose is shown outright, since nothing was seen before it.
        _pose.BeginFade(_hasShownPose ? (state ?? left.State)?.Fade ?? 0 : 0);

        Tell(left, static (behaviour, animator, progress) => behaviour.OnExit(animator, progress));
        Tell(Playheads[layer], static (behaviour, animator, progress) => behaviour.OnEnter(animator, progress));
    }

    private void Tell(in Playhead playhead, Action<StateBehaviour, Animator, StateProgress> callback)
    {
        foreach (var behaviour in Behaviours)
        {
            try
            {
                if (behaviour.State == playhead.State?.Name)
                {
                    callback(behaviour, this, playhead.Progress);
                }
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
