namespace Velloran.Game.App;

/// <summary>Input objects, looked up by their exact type.</summary>
public sealed class InputsContainerByType
{
    private readonly Dictionary<Type, IInput> _inputs = [];

    public void Add(IInput input) => _inputs.Add(input.GetType(), input);

    public T Get<T>()
        where T : IInput => (T)_inputs[typeof(T)];
}
