namespace Velloran.Game.App;

/// <summary>Engine waits that end the waiting method, when they resume, if it was cancelled meanwhile.</summary>
public static class Delay
{
    public static async Task Seconds(float seconds, CancellationToken token)
    {
        await Wait.Seconds(seconds);
        token.ThrowIfCancellationRequested();
    }

    public static async Task RealSeconds(float seconds, CancellationToken token)
    {
        await Wait.RealSeconds(seconds);
        token.ThrowIfCancellationRequested();
    }
}
