namespace Velloran.Game.App;

/// <summary>Reports the failures of work that nobody awaits.</summary>
public static class DebugUtils
{
    public static void LogEngineException(Exception exception) => VnDebug.LogError($"{exception.Message} \n {exception.StackTrace}");

    /// <summary>Lets a task run by itself. Cancellation ends it quietly; any other failure is logged and ends the app.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            // Rethrowing every cancellation only to swallow it would be the costliest part of a dying enemy.
            await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
            if (task.IsFaulted)
            {
                await task;
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            LogEngineException(exception);
            throw;
        }
    }
}
