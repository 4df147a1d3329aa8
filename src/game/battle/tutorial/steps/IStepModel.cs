namespace Velloran.Game.Battle;

/// <summary>What a tutorial step is given to work with.</summary>
public interface IStepModel
{
    TutorialInfoContainer InfoContainer { get; }
}
