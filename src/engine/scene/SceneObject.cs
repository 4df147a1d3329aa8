using System.Runtime.InteropServices;

namespace Velloran.Engine;

/// <summary>A named node of the scene, or of an inert template, that carries components.</summary>
public sealed partial class SceneObject : ISceneMember
{
    private readonly List<Component> _components = [];
    private Stage _stage;

    /// <summary>Makes an empty, active object in the scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, isTemplate: false) => EnterScene(parent);

    /// <summary>Makes an object that gets no callbacks until its tree enters the scene, which a template never does.</summary>
    internal SceneObject(string name, bool isTemplate)
    {
        Name = name;
        _stage = isTemplate ? Stage.Template : Stage.Building;
        Id = SceneGraph.Current.NextId();
        Transform = new Transform(this);
    }

    private enum Stage
    {
        Template,
        Building,
        InScene,
        Dying,
        Destroyed,
    }

    /// <summary>The bit of <see cref="ContactHearers"/> that stands for the component of its index and all after it.</summary>
    internal const int LastHearerBit = 7;

    public int Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>An index of <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            NoteColliders();
        }
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with its own and every ancestor's flag set.</summary>
    public bool IsActive { get; private set; }

    public bool IsTemplate => _stage == Stage.Template;

    public bool IsDestroyed => _stage == Stage.Destroyed;

    SceneObject ISceneMember.SceneObject => this;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>The stage's note of this object's groups and takers, for the frame it is drawing.</summary>
    internal Drawing.DrawPlacement DrawPlacement { get; set; }

    internal bool IsInScene => _stage is Stage.InScene or Stage.Dying;

    /// <summary>A bit for each contact call that a behaviour here may hear; it is kept when the behaviour goes.</summary>
    /// <remarks>A byte, which fits beside the flags without making every object larger.</remarks>
    internal byte HeardContacts { get; private set; }

    /// <summary>
    /// A bit for each component, by its index, that is a behaviour which may hear a contact call, so that telling of a contact
    /// need not look at the others. The last bit stands for every component from its index on. A byte, like the one above.
    /// </summary>
    internal byte ContactHearers { get; private set; }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        UpdateActivation();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that belongs to no object yet. On an active object it is created and activated at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        component.IsDestroyed = IsDestroyed;
        _components.Add(component);
        var heard = component is Behaviour ? Behaviour.ContactsHeardBy(component.GetType()) : (byte)0;
        HeardContacts |= heard;
        ContactHearers |= heard != 0 ? HearerBit(_components.Count - 1) : (byte)0;
        NoteColliders();
        if (IsActive && component is Behaviour behaviour)
        {
            behaviour.CreateIfDue();
            behaviour.UpdateLiveness();
        }

        return component;
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void EnterScene(Transform? parent, (Vector3 Position, Quaternion Rotation)? worldPose = null)
    {
        Transform.Link(parent.IsAlive() ? parent : null);
        if (worldPose is var (position, rotation))
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
        }

        SetStage(Stage.InScene);
        SceneGraph.Current.UpdateRoot(this);
        UpdateActivation();
    }

    /// <summary>Settles the flags of the whole branch before any callback, so that each sees its neighbours in their new state.</summary>
    internal void UpdateActivation()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        using var affected = new Scratch<Behaviour>();
        SpreadActivation(affected.Items);
        foreach (var behaviour in affected.Items)
        {
            behaviour.CreateIfDue();
        }

        foreach (var behaviour in affected.Items)
        {
            behaviour.UpdateLiveness();
        }
    }

    /// <summary>Makes room for the components and children of the original, so that a copy fills its lists without growing them.</summary>
    internal void ReserveLike(SceneObject original)
    {
        _components.Capacity = original._components.Count;
        Transform.ReserveChildren(original.Transform.ChildSpan.Length);
    }

    internal void Remove(Component component)
    {
        (component as Behaviour)?.Remove();
        component.IsDestroyed = true;
        _components.Remove(component);
        ContactHearers = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            ContactHearers |= _components[i] is Behaviour behaviour && Behaviour.ContactsHeardBy(behaviour.GetType()) != 0
                ? HearerBit(i)
                : (byte)0;
        }
    }

    internal void Dismantle()
    {
        if (_stage != Stage.InScene)
        {
            return;
        }

        _stage = Stage.Dying;
        UpdateActivation();

        using var behaviours = new Scratch<Behaviour>();
        CollectInChildren(behaviours.Items, includeInactive: true);
        foreach (var behaviour in behaviours.Items)
        {
            behaviour.Remove();
        }

        Transform.Unlink();
        SetStage(Stage.Destroyed);
        SceneGraph.Current.UpdateRoot(this);
    }

    // Tells the colliders here what a physics step would otherwise come to this object to read.
    private void NoteColliders()
    {
        foreach (var component in ComponentSpan)
        {
            (component as Collider)?.NoteOwner(Layer, HeardContacts);
        }
    }

    private static byte HearerBit(int index) => (byte)(1 << Math.Min(index, LastHearerBit));

    private bool ShouldBeActive() => _stage == Stage.InScene && IsActiveSelf && (Transform.Parent?.SceneObject.IsActive ?? true);

    private void SpreadActivation(List<Behaviour> affected)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        Transform.SnapDrawing();
        foreach (var component in _components)
        {
            if (component is Behaviour behaviour)
            {
                affected.Add(behaviour);
                behaviour.StopRoutines();
            }
        }

        foreach (var child in Transform.ChildSpan)
        {
            child.SceneObject.SpreadActivation(affected);
        }
    }

    private void SetStage(Stage stage)
    {
        _stage = stage;
        foreach (var component in _components)
        {
            component.IsDestroyed = IsDestroyed;
        }

        foreach (var child in Transform.ChildSpan)
        {
            child.SceneObject.SetStage(stage);
        }
    }
}
