namespace Velloran.Game.Battle;

/// <summary>The look of a tutorial arrow.</summary>
public enum TutorialArrowType
{
    Joystick = 0,
    Fuel = 1,
}

/// <summary>Where the tutorial's arrows point.</summary>
public sealed class TutorialArrowsParameters : TutorialPopupParameters
{
    public List<Vector3> ArrowPositions { get; } = [];

    public TutorialArrowType ArrowType { get; init; }

    /// <summary>The positions are in the level, and the arrows follow them as the camera moves.</summary>
    public bool UseWorldPositions { get; init; }

    public WidgetLayer? MainCanvas { get; init; }
}
