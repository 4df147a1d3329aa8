namespace Velloran.Game.Meta;

/// <summary>How far and how quickly the pointer has to move for a swipe.</summary>
public sealed class SwipeControllerConfig
{
    /// <summary>Seconds from the press.</summary>
    public float Duration = 1;

    /// <summary>A fraction of the viewport's width.</summary>
    public float RelevantDistance = 0.9f;

    public WidgetBox Viewport = null!;
}
