namespace Velloran.Platformer;

/// <summary>Changes something for a moment and puts it back. It runs in real time, so a pause never holds it.</summary>
public abstract class TimedFeedback : BnFeedback
{
    public float Duration = 0.15f;

    /// <summary>The object acted on; the player's owner when none is set.</summary>
    public SceneObject? Target;

    private float _elapsed;
    private float _intensity;
    private bool _bound;
    private bool _running;

    protected internal sealed override bool Advance()
    {
        if (_running && _elapsed < Duration)
        {
            Apply(_elapsed / Duration, _intensity);
            _elapsed += Time.UnscaledDelta;
            return true;
        }

        Stop();
        return false;
    }

    protected internal sealed override void Stop()
    {
        if (_running)
        {
            _running = false;
            Apply(1f, 0f);
        }
    }

    protected sealed override void Play(BnFeedbacks player, Vector3 position, float intensity)
    {
        if (!_bound)
        {
            _bound = true;
            Bind(Target ?? player.Owner);
        }

        // A player that is switched off gets no frames in which to undo the change.
        _running = player.IsLive;
        _elapsed = 0f;
        _intensity = intensity;
    }

    /// <summary>Runs before the first play.</summary>
    protected abstract void Bind(SceneObject target);

    /// <summary>Shows the state at a progress from 0 to 1. Intensity 0 is the state of rest.</summary>
    protected abstract void Apply(float progress, float intensity);
}
