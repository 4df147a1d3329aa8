namespace Velloran.Game.App;

/// <summary>Creates modules that are not part of the start scene.</summary>
public static class ModuleUtils
{
    /// <summary>The copy is a root object, so it lasts for the whole run.</summary>
    public static T CreateModule<T>(SceneObject template)
        where T : Component => template.Instantiate().Require<T>();
}
