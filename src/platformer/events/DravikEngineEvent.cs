namespace Velloran.Platformer;

/// <summary>A turning point in the course of a level.</summary>
public readonly record struct DravikEngineEvent(DravikEngineEventTypes EventType);

/// <summary>What a <see cref="DravikEngineEvent"/> announces.</summary>
public enum DravikEngineEventTypes
{
    LevelStart,
    Pause = 3,
}
