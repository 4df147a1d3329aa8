namespace Velloran.Game.App;

/// <summary>Lets a pool hand a behaviour its model without knowing the model's type.</summary>
public interface IModelDependenceable
{
    void TakeModelFrom(IModelsContainer models);
}

/// <summary>A behaviour that takes a model of one type.</summary>
public interface IModelDependenceable<in TModel> : IModelDependenceable
{
    void SetupModel(TModel model);

    void IModelDependenceable.TakeModelFrom(IModelsContainer models) => SetupModel((TModel)(object)models.GetModel(typeof(TModel)));
}
