using System.Globalization;
using System.Runtime.InteropServices;

namespace Velloran.Engine.Device;

/// <summary>The machine that the game runs on, and the application's requests to it.</summary>
public static class Platform
{
    public static string DataFolder => EngineHost.Current.Options.DataFolder;

    public static string ContentFolder => EngineHost.Current.Options.ContentFolder;

    /// <summary>The English name of the system's language, such as "German".</summary>
    public static string Language => CultureInfo.CurrentUICulture switch
    {
        { Name: "" } => "English",
        var culture => CultureInfo.GetCultureInfo(culture.TwoLetterISOLanguageName).EnglishName,
    };

    public static string Name => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string Version => typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public static string DeviceName => Environment.MachineName;

    public static string DeviceModel => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>Frames a second; -1 follows the display.</summary>
    public static int TargetFrameRate
    {
        get => RunState<Settings>.Current.TargetFrameRate;
        set => RunState<Settings>.Current.TargetFrameRate = value;
    }

    /// <summary>Asks to quit after this frame. A failure's exit code is not undone by a later request.</summary>
    public static void Quit(int exitCode = 0)
    {
        if (EngineHost.Current.ExitCode is null or 0)
        {
            EngineHost.Current.ExitCode = exitCode;
        }
    }

    public static void ShowMessage(string title, string text) => EngineHost.Current.Options.ShowMessage?.Invoke(title, text);

    private sealed class Settings
    {
        public int TargetFrameRate { get; set; } = -1;
    }
}
