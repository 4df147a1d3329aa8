namespace Velloran.Game.App;

/// <summary>The pool of screens, despite its name.</summary>
public sealed class ScenePool(string screenPath, Transform screenParent, IModelsContainer modelsContainer)
    : ModelableBehaviorPool<ScreenBehaviour>(screenPath, screenParent, modelsContainer);
