namespace Velloran.Platformer;

/// <summary>Tells cameras whom to follow and where to stay.</summary>
public readonly record struct BnCameraEvent(BnCameraEventTypes EventType, Component? Target = null, Component? Bounds = null);

/// <summary>What a <see cref="BnCameraEvent"/> asks for.</summary>
public enum BnCameraEventTypes
{
    SetConfiner,
    SetTargetCharacter,
    StartFollowing,
}
