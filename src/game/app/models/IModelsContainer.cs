namespace Velloran.Game.App;

/// <summary>Supplies the models of screens or scenes.</summary>
public interface IModelsContainer
{
    IModel GetModel(Type type);
}
