/*
 * Grows and shrinks its view list on demand. Setting an index past the end borrows a copy from the
 * pool, and removing a view returns its copy there for a later append.
 */
namespace Velloran.Game.App;

/// <summary>A collection whose item views come from a template pool as they are needed.</summary>
public class DynamicCollectionController<TController, TModel>(TemplatePoolConfig config, Transform root)
    : CollectionController<TController, TModel>
    where TController : class, ICollectionItemController<TModel>
{
    private readonly Transform _root = root;
    private readonly TemplatePool _pool = new(config, parent: null);

    protected override List<TController> Controllers { get; } = [];

    protected override void SetItem(TModel model, int index)
    {
        var controller = index < Controllers.Count ? Controllers[index] : AppendController(index);
        Subscribe(controller);
        controller.SetModel(model);
    }

    protected override void RemoveItem(TModel? model, int index)
    {
        var controller = ControllerAt(index);
        Unsubscribe(controller);
        // Later views move down by one, as the models do in a list that has just lost an item.
        Controllers.RemoveAt(index);
        _pool.Free(controller.SceneObject);
    }

    private TController AppendController(int index)
    {
        var instance = _pool.Get(_root);
        var controller = instance.Require<TController>();
        // A reused copy leaves the pool inactive, so it has to be switched on here.
        instance.SetActive(true);
        instance.Transform.SiblingIndex = index;
        Controllers.Add(controller);
        return controller;
    }
}
