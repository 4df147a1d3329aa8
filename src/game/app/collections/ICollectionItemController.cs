namespace Velloran.Game.App;

/// <summary>The view of one model in a collection.</summary>
public interface ICollectionItemController<TModel>
{
    SceneObject SceneObject { get; }

    TModel Model { get; }

    void Initialization();

    void SetModel(TModel model);
}
