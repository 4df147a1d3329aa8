namespace Velloran.Game.App;

/// <summary>The base of what the scene module shows.</summary>
public abstract class SceneBehaviour : Behaviour;

/// <summary>A scene that is handed its model between its creation and its start.</summary>
public abstract class SceneBehaviour<TModel> : SceneBehaviour, IModelDependenceable<TModel>
{
    public TModel Model { get; private set; } = default!;

    public virtual void SetupModel(TModel model) => Model = model;
}
