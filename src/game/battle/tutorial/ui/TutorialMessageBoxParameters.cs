namespace Velloran.Game.Battle;

/// <summary>A text for the tutorial's message box, shown as it is.</summary>
public sealed class TutorialMessageBoxParameters(string message) : TutorialPopupParameters
{
    public string Message => message;

    /// <summary>Seconds of game time after which the box closes itself; 0 means never.</summary>
    public float Duration { get; set; }

    /// <summary>Figures that the box must not hide: it turns see-through while one of them is behind it.</summary>
    public List<DravikController> InSight { get; } = [];
}
