namespace Velloran.Game.App;

/// <summary>The base of every screen. There is one instance of each type, reused for the whole run.</summary>
public abstract class ScreenBehaviour : Behaviour;

/// <summary>A screen that is handed its model before every show, but after its creation callbacks.</summary>
public abstract class ScreenBehaviour<TModel> : ScreenBehaviour, IModelDependenceable<TModel>
{
    public TModel Model { get; private set; } = default!;

    public virtual void SetupModel(TModel model) => Model = model;
}
