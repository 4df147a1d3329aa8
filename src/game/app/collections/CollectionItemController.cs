namespace Velloran.Game.App;

/// <summary>The base of item views, which extend <see cref="SetModel"/> to show their model.</summary>
public abstract class CollectionItemController<TModel> : Behaviour, ICollectionItemController<TModel>
{
    public TModel Model { get; private set; } = default!;

    public virtual void Initialization()
    {
    }

    public virtual void SetModel(TModel model) => Model = model;

    protected override void OnCreate() => Initialization();
}
