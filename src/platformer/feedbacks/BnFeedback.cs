namespace Velloran.Platformer;

/// <summary>One thing that a <see cref="BnFeedbacks"/> player does. Feedbacks are for the eye and ear only.</summary>
public abstract class BnFeedback
{
    /// <summary>Seconds of game time after a play in which further requests are dropped.</summary>
    public float Cooldown;

    private double _readyAt;

    internal void Request(BnFeedbacks player, Vector3 position, float intensity)
    {
        if (Time.Now >= _readyAt)
        {
            _readyAt = Cooldown > 0f ? Time.Now + Cooldown : 0;
            Play(player, position, intensity);
        }
    }

    internal void ResetCooldown() => _readyAt = 0;

    /// <summary>Runs once a frame after a play, and tells whether it needs another.</summary>
    protected internal virtual bool Advance() => false;

    protected internal virtual void Stop()
    {
    }

    protected abstract void Play(BnFeedbacks player, Vector3 position, float intensity);
}
