namespace Velloran.Platformer;

/// <summary>Lends copies of a template to feedbacks, so that a fight creates no effect objects once it is warm.</summary>
public interface IEffectPool
{
    /// <summary>A copy of the template. A reused one is inactive until the caller activates it.</summary>
    SceneObject Get(SceneObject template, Transform? parent = null);

    void Free(SceneObject template, SceneObject instance);
}
