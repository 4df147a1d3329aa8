namespace Velloran.Game.Enemies;

/// <summary>How many seconds into an animator state its moment comes, such as the end of a wind-up.</summary>
public sealed class AnimEvent
{
    public int LayerIndex;
    public string StateName = "";
    public float EventTime;
}

/// <summary>Plays states of a figure's animator and lets the caller wait for their event times.</summary>
public class AnimationController : Behaviour
{
    [Editable] private List<AnimEvent> _animEvents = [];
    [Editable] private Animator? _animator;

    /// <summary>Completes after the state's event time; at once when it has none or does not exist.</summary>
    public async Task PlayAnimation(string stateName, int layer)
    {
        if (Play(stateName, layer) is { } eventTime)
        {
            await Wait.Seconds(eventTime);
        }
    }

    /// <summary>Plays the state when it exists, and gives its event time when it has one.</summary>
    public float? Play(string stateName, int layer)
    {
        // Animators have a single layer.
        if (layer != 0 || _animator?.HasState(stateName) != true)
        {
            return null;
        }

        _animator.Play(stateName);
        foreach (var animEvent in _animEvents)
        {
            if (animEvent.StateName == stateName)
            {
                return animEvent.EventTime;
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        if (!_animator.IsAlive())
        {
            _animator = Get<Animator>();
        }
    }
}
