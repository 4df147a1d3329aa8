using System.Runtime.InteropServices;

namespace Velloran.Engine;

// The tree of transforms.
public sealed partial class Transform
{
    private Transform? _parent;
    private List<Transform>? _children;

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public Transform Root => _parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children ?? (IReadOnlyList<Transform>)[];

    /// <summary>The children, for walks that must not allocate and do not change the tree.</summary>
    public ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>The place among the parent's children. Later widgets are drawn on top.</summary>
    public int SiblingIndex
    {
        get => _parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (_parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.IsAlive() ? parent : null;
        if (parent == _parent || SceneObject.IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsWithin(this) || parent.SceneObject.IsTemplate != SceneObject.IsTemplate))
        {
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent);
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }

        SnapDrawing();
        SceneGraph.Current.UpdateRoot(SceneObject);
        SceneObject.UpdateActivation();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows names separated by "/", where "." stays and ".." goes up.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            found = path.AsSpan(range) switch
            {
                "." => found,
                ".." => found?._parent,
                var name => found?.FindChild(name),
            };
        }

        return found;
    }

    internal void ReserveChildren(int count)
    {
        if (count > 0)
        {
            (_children ??= new List<Transform>(count)).EnsureCapacity(count);
        }
    }

    /// <summary>Changes the parent and nothing else.</summary>
    internal void Link(Transform? parent)
    {
        _parent?._children!.Remove(this);
        _parent = parent;
        if (parent is not null)
        {
            (parent._children ??= []).Add(this);
        }

        MarkStale();
    }

    /// <summary>Leaves the tree for good; whoever still asks is told the last world position.</summary>
    internal void Unlink()
    {
        var position = Position;
        Link(null);
        _localPosition = position;
    }

    private Transform? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in ChildSpan)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
            {
                return child;
            }
        }

        return null;
    }
}
