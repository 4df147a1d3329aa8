namespace Velloran.Game.App;

/// <summary>A layer whose top screen is closed by going back.</summary>
public interface IStackLayerManager : ILayerManager
{
    Task GoBack();
}
