using System.Text.Json;

namespace Velloran.Engine.Device;

/// <summary>Uses a file that the game can do without: a failure costs one warning a run, and play goes on.</summary>
internal sealed class ServiceFile
{
    private readonly HashSet<string> _failedPaths = [];

    public static void Try(string path, Action<string> use)
    {
        try
        {
            use(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            if (RunState<ServiceFile>.Current._failedPaths.Add(path))
            {
                EngineLog.Warning($"Cannot use {path}: {failure.Message}");
            }
        }
    }
}
