namespace Velloran.Game.App;

/// <summary>One layer of screens. Its events pass on what its screens ask for: screen type, layer and parameter.</summary>
public interface ILayerManager
{
    event Action<Type, int, object?>? EventShowScreen;

    event Action<Type, int, object?>? EventHideScreen;

    Task<ScreenBehaviour> Show(Type type, object? info);

    Task Clear();
}
