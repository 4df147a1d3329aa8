/*
 * Copies a scene object with its components and children in two passes. CopyStructure first
 * creates the objects, transforms and components of the whole tree and enters each original with
 * its copy in _copies. Only then does Copy fill the components through their TypeSchema copiers,
 * which are handed this copier and can call back into CopyValue. Because of that order, a
 * reference to a part that comes later in the tree still finds its copy.
 */
using System.Runtime.CompilerServices;

namespace Velloran.Engine.Content;

/// <summary>Copies an object tree deeply. References inside the tree point to the copy; other objects and assets stay shared.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// A copy that throws does not put its copier back, so half-filled tables are never reused.
    /// </summary>
    private static TreeCopier? _idle;

    /// <summary>
    /// Keys are compared by identity, so two separate objects that count as equal still get a copy
    /// each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    /// <summary>Returns the counterpart of <paramref name="original"/> in a copy that has not entered the scene yet.</summary>
    public static T Copy<T>(T original)
        where T : class, ISceneMember
    {
        if (!original.IsAlive())
        {
            throw new ArgumentException($"The {typeof(T).Name} to instantiate is not set, or destroyed.", nameof(original));
        }

        // Its tables weigh more than most copies, so it is kept; a constructor that instantiates gets one of its own.
        var copier = _idle ?? new TreeCopier();
        _idle = null;
        copier.CopyStructure(original.SceneObject, null);
        foreach (var component in copier._components)
        {
            copier.CopyInto(component, copier._copies[component]);
        }

        var copy = (T)copier._copies[original];
        // Leftover entries would keep both trees in memory and make a later copy point into this
        // one.
        copier._copies.Clear();
        copier._components.Clear();
        _idle = copier;
        return copy;
    }

    /// <summary>
    /// The order of the cases matters. The table is asked before ISceneMember, so a member of the
    /// tree gives its copy and one outside it stays shared. Arrays come before ICloneable, which
    /// they also implement, because their own Clone is shallow.
    /// </summary>
    public object? CopyValue(object? value) => value switch
    {
        null or string or Delegate => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        ISceneMember => value,
        Array array => CopyArray(array),
        ICloneable cloneable => cloneable.Clone(),
        _ => CopyRecord(value),
    };

    public void CopyInto(object original, object copy) => TypeSchema.Of(original.GetType()).Copier(original, copy, this);

    private void CopyStructure(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, isTemplate: false) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.IsActiveSelf);
        copy.Transform.Link(parent);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copy.Transform.SnapDrawing();
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;

        copy.ReserveLike(original);
        for (var i = 0; i < original.Components.Count; i++)
        {
            var component = original.Components[i];
            _components.Add(component);
            // The component is only created here; its members are filled once the whole tree is in
            // the table.
            _copies[component] = copy.Add((Component)TypeSchema.Of(component.GetType()).Create());
        }

        foreach (var child in original.Transform.ChildSpan)
        {
            CopyStructure(child.SceneObject, copy.Transform);
        }
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        if (copy.Length > 0 && CopierCompiler.IsDeep(original.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(CopyValue(original.GetValue(i)), i);
            }
        }

        return copy;
    }

    private object CopyRecord(object original)
    {
        var schema = TypeSchema.Of(original.GetType());
        if (schema.IsShared || !schema.CanCreate)
        {
            return original;
        }

        // A value type is boxed anew, so filling it leaves the original's box alone. A reference
        // type enters the table before its contents are copied, so a record that leads back to
        // itself finds its copy instead of recursing without end.
        var copy = original is ValueType ? RuntimeHelpers.GetObjectValue(original)
            : _copies[original] = original is IList list ? schema.Create(list.Count) : schema.Create();
        if (original is IList items)
        {
            for (var i = 0; i < items.Count; i++)
            {
                ((IList)copy).Add(CopyValue(items[i]));
            }
        }
        else if (original is IDictionary entries)
        {
            // Keys are copied too, so an entry keyed by a component of the tree is keyed by that
            // component's copy.
            foreach (DictionaryEntry entry in entries)
            {
                ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
            }
        }
        else
        {
            schema.Copier(original, copy, this);
        }

        return copy;
    }
}
