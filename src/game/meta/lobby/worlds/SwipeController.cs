/*
 * Polls the pointer once a frame while enabled and raises an event when a press travels far
 * enough, soon enough. Enable starts the loop under a renewed token, and Disable cancels it, which
 * ends the loop at its next check. The state of a stroke lives in the loop's locals, so each
 * Enable starts clean.
 */
namespace Velloran.Game.Meta;

/// <summary>Watches the pointer for quick horizontal strokes, of which a press makes at most one.</summary>
public sealed class SwipeController(SwipeControllerConfig config)
{
    private readonly Cancellation _cancellationTokenSource = new();

    public event Action<SwipeDirection>? EventSwipe;

    public void Enable() => Listen(_cancellationTokenSource.Renew()).Forget();

    public void Disable() => _cancellationTokenSource.Cancel();

    private async Task Listen(CancellationToken token)
    {
        // Measured once per Enable: a viewport 1000 wide with a fraction of 0.9 needs a move of
        // more than 900.
        var neededDistance = config.Viewport.Size.X * config.RelevantDistance;
        var (wasDown, triggered, elapsed, startX) = (false, false, 0f, 0f);
        while (!token.IsCancellationRequested)
        {
            if (Pointer.IsDown && !wasDown)
            {
                (triggered, elapsed, startX) = (false, 0, Pointer.Position.X);
            }
            else if (Pointer.IsDown)
            {
                elapsed += Time.Delta;
                var distance = Pointer.Position.X - startX;
                if (!triggered && MathF.Abs(distance) > neededDistance && elapsed <= config.Duration)
                {
                    triggered = true;
                    EventSwipe?.Invoke(distance > 0 ? SwipeDirection.Right : SwipeDirection.Left);
                }
            }

            wasDown = Pointer.IsDown;
            await EngineAsync.Frame;
        }
    }
}

/// <summary>The way the pointer moved.</summary>
public enum SwipeDirection
{
    Left = 0,
    Right = 1,
}
