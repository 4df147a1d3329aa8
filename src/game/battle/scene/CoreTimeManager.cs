namespace Velloran.Game.Battle;

/// <summary>Stops and restarts the battle's time. Stops are not counted: every reset ends them all.</summary>
public sealed class CoreTimeManager(CoreTimeManagerConfig config)
{
    public void StopTime() => Time.Scale = config.StopTimeScale;

    public void ResetTime()
    {
        Time.Scale = config.DefaultTimeScale;
        Time.Step = config.FixedDeltaTime;
    }
}
