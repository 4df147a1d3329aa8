namespace Velloran.Game.App;

/// <summary>Marks an object that carries the player's input from the screen to the game.</summary>
public interface IInput;
