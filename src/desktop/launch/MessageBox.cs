namespace Velloran.Desktop;

/// <summary>A last message to the player, after the window is gone.</summary>
internal static class MessageBox
{
    private const uint ErrorStyle = 0x10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>If nobody closes the box in time, the process ends with the exit code, so that an unattended run cannot hang.</summary>
    public static void ShowBeforeExit(string title, string text, int exitCode)
    {
        using var timeout = new Timer(_ => Environment.Exit(exitCode), null, Patience, Timeout.InfiniteTimeSpan);
        Sdl.ShowMessageBox(ErrorStyle, title, text, 0);
    }
}
