using System.Diagnostics.CodeAnalysis;

namespace Velloran.Engine;

/// <summary>A part of a scene object. One that needs callbacks derives from <see cref="Behaviour"/>.</summary>
public abstract class Component : ISceneMember
{
    /// <summary>Not yet set while the constructor runs.</summary>
    public SceneObject SceneObject
    {
        get;
        internal set
        {
            field = value;
            Transform = value.Transform;
        }
    } = null!;

    /// <summary>The object's, kept here too, so that a walk over components such as bodies need not visit their objects.</summary>
    public Transform Transform { get; private set; } = null!;

    bool ISceneMember.IsDestroyed => IsDestroyed;

    internal bool IsDestroyed { get; set; }

    /// <summary>In a template, the key under which its file lists this component.</summary>
    public string? ContentKey { get; internal set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGet(out component);

    public T[] GetAll<T>() where T : class => SceneObject.GetAll<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    public override string ToString() => $"{SceneObject} ({GetType().Name})";
}
