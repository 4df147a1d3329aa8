namespace Velloran.Game.Battle;

/// <summary>Runs a tutorial level's steps one after another.</summary>
public interface ITutorialManager
{
    TutorialInfoContainer TutorialInfoContainer { get; }

    void Add(ITutorialStep step);

    void Start();
}
