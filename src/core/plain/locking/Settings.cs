namespace Velloran.Core;

/// <summary>The framework's process-wide switches.</summary>
public static class Settings
{
    // Looked up by name, so that this half of the library needs no link to the engine.
    private const string EnginePlatformType = "Velloran.Engine.Device.Platform, Velloran.Engine";
    private const string WebPlatformName = "Web";

    private static bool s_engineWeb;

    static Settings()
    {
        SetMultithreadMode(null, null);
        SetEnginePlatform();
    }

    public static bool IsMultithreadMode { get; private set; }

    public static bool IsMutexesEnabled { get; private set; }

    public static ThreadingUtils.DelayedActionDelegate? DelayedActionRunner { get; private set; }

    public static void SetMultithreadMode(bool? enableMutexes, ThreadingUtils.DelayedActionDelegate? delayedActionRunner)
    {
        IsMultithreadMode = true;
        IsMutexesEnabled = enableMutexes ?? true;
        DelayedActionRunner = delayedActionRunner;
    }

    private static void SetEnginePlatform() =>
        s_engineWeb = Type.GetType(EnginePlatformType)?.GetProperty("Name")?.GetValue(null) is WebPlatformName;
}
