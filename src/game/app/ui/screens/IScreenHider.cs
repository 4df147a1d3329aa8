namespace Velloran.Game.App;

/// <summary>Asks for a screen on an overlay layer to be hidden, by its type, its layer and a parameter.</summary>
public interface IScreenHider
{
    event Action<Type, int, object?>? EventHideScreen;
}
