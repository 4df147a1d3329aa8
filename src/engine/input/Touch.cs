namespace Velloran.Engine.Input;

/// <summary>Where a touch is in its life.</summary>
public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,

    /// <summary>Ended because the application lost focus.</summary>
    Cancelled,
}

/// <summary>A finger on the screen; on the desktop, the held mouse button.</summary>
public readonly record struct Touch(int FingerId, TouchStage Phase, Vector2 Position);
