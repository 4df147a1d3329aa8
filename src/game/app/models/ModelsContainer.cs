namespace Velloran.Game.App;

/// <summary>Models looked up by their exact type; of two with one type, the first is found.</summary>
public class ModelsContainer : IModelsContainer
{
    private readonly List<IModel> _models = [];

    public void Add(IModel model) => _models.Add(model);

    public virtual IModel GetModel(Type type) => _models.First(model => model.GetType() == type);
}
