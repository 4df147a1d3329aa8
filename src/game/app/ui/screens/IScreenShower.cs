namespace Velloran.Game.App;

/// <summary>Asks for a screen to be shown, by its type, its layer and a parameter. Screens never open each other.</summary>
public interface IScreenShower
{
    event Action<Type, int, object?>? EventShowScreen;
}
