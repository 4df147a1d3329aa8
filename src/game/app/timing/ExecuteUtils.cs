namespace Velloran.Game.App;

/// <summary>
/// Drives a callback across frames. Each helper makes its first call before it returns, and looks at its token only after a wait.
/// </summary>
public static class ExecuteUtils
{
    /// <summary>Reports exactly 0, then the progress at each frame's end, and last exactly 1.</summary>
    public static async Task AnimationAction(
        Action<float> onUpdate, float duration, CancellationToken cancellationToken = default, bool useUnscaledDeltaTime = false)
    {
        var increment = 1 / duration;
        var value = 0f;
        onUpdate(value);
        while (value < 1)
        {
            await Wait.EndOfFrame;
            cancellationToken.ThrowIfCancellationRequested();
            // Unscaled, not real: a long frame, such as one that builds a room, counts as a tenth of a second at most, so that a
            // fade or a roll begun before it is still seen to run rather than being over when the next picture comes.
            var delta = useUnscaledDeltaTime ? Time.UnscaledDelta : Time.Delta;
            value = duration > 0 ? Maths.Clamp01(value + increment * delta) : 1;
            onUpdate(value);
        }
    }

    /// <summary>Calls the action now and at each frame's end, until that much game time has passed.</summary>
    public static async Task UpdateAction(Action onUpdate, float duration, CancellationToken cancellationToken = default)
    {
        var time = 0f;
        onUpdate();
        while (time < duration)
        {
            await Wait.EndOfFrame;
            cancellationToken.ThrowIfCancellationRequested();
            time += Time.Delta;
            onUpdate();
        }
    }

    /// <summary>Waits while the condition holds, asking every <paramref name="waitDelta"/> seconds of game time.</summary>
    public static async Task WaitUntill(Func<bool> needWait, CancellationToken cancellationToken, float waitDelta)
    {
        while (needWait())
        {
            await Wait.Seconds(waitDelta);
            cancellationToken.ThrowIfCancellationRequested();
        }
    }

    /// <summary>Waits while the condition holds, asking at each frame's end.</summary>
    public static async Task WaitUntill(Func<bool> needWait, CancellationToken cancellationToken)
    {
        while (needWait())
        {
            await Wait.EndOfFrame;
            cancellationToken.ThrowIfCancellationRequested();
        }
    }

    /// <summary>Harmless on null, and on a source that was ended before.</summary>
    public static void CancelDispose(this CancellationTokenSource? source)
    {
        if (source is { IsCancellationRequested: false })
        {
            source.Cancel();
        }

        source?.Dispose();
    }
}
