namespace Velloran.Game.App;

/// <summary>One stretch of play: the lobby or a battle.</summary>
public interface IGameplay : IDisposable
{
    /// <summary>Gives the callback to run when this gameplay is disposed.</summary>
    void SetupDispose(Action callback);
}
