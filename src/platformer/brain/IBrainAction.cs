namespace Velloran.Platformer;

/// <summary>Something a figure does while its <see cref="Brain"/> is in a state that lists it.</summary>
public interface IBrainAction
{
    /// <summary>The brain performs the action only while this is true.</summary>
    bool ActionInProgress { get; }

    /// <summary>Runs when the brain starts, and again at every restart.</summary>
    void Initialization();

    void OnEnterState();

    void PerformAction();

    void OnExitState();
}
