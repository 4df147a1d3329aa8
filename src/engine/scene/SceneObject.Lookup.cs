using System.Diagnostics.CodeAnalysis;

namespace Velloran.Engine;

// Finding components. Base classes and interfaces match, in component order, also on inactive objects.
public sealed partial class SceneObject
{
    /// <summary>The first matching component, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first matching component; having none is an error that names this object.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T[] GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Searches this object and then its descendants, depth first. A descendant is inactive by its own flag.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in Transform.ChildSpan)
        {
            if ((includeInactive || child.SceneObject.IsActiveSelf) && child.SceneObject.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        using var found = new Scratch<T>();
        CollectInChildren(found.Items, includeInactive);
        return [.. found.Items];
    }

    /// <summary>Appends this object's matching components to a list, allocating nothing.</summary>
    public void Collect<T>(List<T> results)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>Appends what <see cref="GetAllInChildren{T}"/> finds to a list, allocating nothing.</summary>
    public void CollectInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        Collect(results);
        foreach (var child in Transform.ChildSpan)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf)
            {
                child.SceneObject.CollectInChildren(results, includeInactive);
            }
        }
    }

    /// <summary>This object and all its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => Transform.Children.SelectMany(child => child.SceneObject.Tree()).Prepend(this);
}
