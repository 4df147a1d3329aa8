namespace Velloran.Game.App;

/// <summary>A collection over a fixed list of item views. A surplus view is deactivated, and nothing here activates it again.</summary>
public class StaticCollectionController<TController, TModel>(List<TController> controllers)
    : CollectionController<TController, TModel>
    where TController : ICollectionItemController<TModel>
{
    private readonly List<TController> _controllers = controllers;

    protected override List<TController> Controllers => _controllers;

    protected override void SetItem(TModel model, int index)
    {
        var controller = ControllerAt(index);
        controller.SetModel(model);
        Subscribe(controller);
    }

    protected override void RemoveItem(TModel? model, int index)
    {
        var controller = ControllerAt(index);
        Unsubscribe(controller);
        controller.SceneObject.SetActive(false);
    }
}
