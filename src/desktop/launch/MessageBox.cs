using System.Diagnostics;

namespace Velloran.Desktop;

/// <summary>A last message to the player, after the window is gone.</summary>
internal static class MessageBox
{
    private const uint ErrorStyle = 0x10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>If nobody closes the box in time, the process ends with the exit code, so that an unattended run cannot hang.</summary>
    public static void ShowBeforeExit(string title, string text, int exitCode)
    {
        using var timeout = new Timer(_ => GiveUp(exitCode), null, Patience, Timeout.InfiniteTimeSpan);
        Sdl.ShowMessageBox(ErrorStyle, title, text, 0);
    }

    // On Linux the box is a forked process, which would stay behind and keep our output open for whoever reads it.
    private static void GiveUp(int exitCode)
    {
        try
        {
            var twins = OperatingSystem.IsLinux() ? Process.GetProcessesByName(Process.GetCurrentProcess().ProcessName) : [];
            twins.FirstOrDefault(IsOurChild)?.Kill();
        }
        finally
        {
            Environment.Exit(exitCode);
        }
    }

    private static bool IsOurChild(Process process) =>
        File.ReadLines($"/proc/{process.Id}/status").Contains($"PPid:\t{Environment.ProcessId}");
}
