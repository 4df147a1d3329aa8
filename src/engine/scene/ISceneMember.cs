namespace Velloran.Engine;

/// <summary>A scene object or a part of one: whatever can be destroyed, and copied by instantiation.</summary>
public interface ISceneMember
{
    SceneObject SceneObject { get; }

    /// <summary>Prefer <see cref="Lifetime.IsAlive"/>, which also takes null.</summary>
    bool IsDestroyed { get; }
}
