namespace Velloran.Game.Enemies;

/// <summary>The labels by which enemy kinds find the time-in-state decisions that their configuration tunes.</summary>
public static class TimerLabels
{
    public const string Wait = "Wait";
    public const string WaitEndOfStun = "WaitEndOfStun";
    public const string DelayBeforeTheActions = "DelayBeforeTheActions";
}
