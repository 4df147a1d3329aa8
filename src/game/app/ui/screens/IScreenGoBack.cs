namespace Velloran.Game.App;

/// <summary>Asks its stack layer to close the top screen. The layer listens only once the screen's show has ended.</summary>
public interface IScreenGoBack
{
    event Action? EventGoBack;
}
