namespace Velloran.Engine;

/// <summary>Something a routine yields in order to be resumed later. Waits hold no progress, so they can be reused.</summary>
public abstract class Wait
{
    private protected Wait()
    {
    }

    /// <summary>Ends after the late callbacks and the layout, just before deferred destruction.</summary>
    public static Wait EndOfFrame { get; } = new Phase();

    /// <summary>Ends after the next physics step and its contacts.</summary>
    public static Wait PhysicsStep { get; } = new Phase();

    /// <summary>The game time that has to pass before the wait can end.</summary>
    internal virtual float Duration => 0f;

    internal virtual bool IsPending => false;

    /// <summary>A delay in game time; it never ends in the frame in which it began.</summary>
    public static Wait Seconds(float seconds) => new Delay(seconds);

    /// <summary>
    /// A delay in real time: it runs on at time scale 0, counts a long frame in full, and never ends in the frame in which it
    /// began.
    /// </summary>
    public static IEnumerator RealSeconds(float seconds) => new RealDelay(seconds);

    private sealed class Phase : Wait;

    private sealed class Delay(float seconds) : Wait
    {
        internal override float Duration => seconds;
    }

    private sealed class RealDelay(float seconds) : IEnumerator
    {
        private double? _end;

        public object? Current => null;

        public bool MoveNext()
        {
            if (Time.State.Real >= _end)
            {
                Reset();
                return false;
            }

            _end ??= Time.State.Real + seconds;
            return true;
        }

        public void Reset() => _end = null;
    }
}
