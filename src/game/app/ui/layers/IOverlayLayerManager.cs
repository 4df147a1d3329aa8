namespace Velloran.Game.App;

/// <summary>A layer whose screens are hidden by their type.</summary>
public interface IOverlayLayerManager : ILayerManager
{
    Task Hide(Type type, object? info);
}
