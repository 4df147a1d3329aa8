namespace Velloran.Game.App;

/// <summary>A minimal application for a game without a root behaviour: its models, its input and a scene manager.</summary>
public class App<TSceneManager, TModels, TInput>(TModels models, TInput input)
    where TSceneManager : class, new()
    where TModels : IModelsContainer
    where TInput : IInput
{
    public TModels Models { get; } = models;

    public TInput Input { get; } = input;

    /// <summary>Null before <see cref="Launch"/>.</summary>
    public TSceneManager? SceneManager { get; private set; }

    public void Launch() => SceneManager = new TSceneManager();
}
