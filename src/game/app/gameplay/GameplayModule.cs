namespace Velloran.Game.App;

/// <summary>Holds the app's current gameplay.</summary>
public abstract class GameplayModule : Behaviour
{
    public IGameplay? Gameplay { get; protected set; }
}
