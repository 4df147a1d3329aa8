namespace Velloran.Engine.Drawing;

/// <summary>Knows the live drawables and cameras, and turns them into a draw list: the world first, then the screen.</summary>
public sealed class Stage
{
    internal static readonly Color DefaultBackground = new(0.09f, 0.07f, 0.16f, 1);

    private readonly List<Drawable> _drawables = [];
    private readonly List<Entry> _sorted = [];

    public static Stage Current => RunState<Stage>.Current;

    internal List<Camera> Cameras { get; } = [];

    internal Camera? Camera
    {
        get
        {
            Camera? front = null;
            foreach (var camera in Cameras)
            {
                front = front is null || camera.Depth >= front.Depth ? camera : front;
            }

            return front;
        }
    }

    /// <summary>Replaces the list's contents with this frame's picture. Nothing in the game depends on this being called.</summary>
    public void Draw(DrawList list)
    {
        var camera = Camera;
        var worldView = camera?.DrawnView ?? Camera.ViewFrom(Matrix4x4.Identity, Camera.DefaultSize);
        list.Reset(camera?.Background ?? DefaultBackground);
        Sort();
        foreach (var entry in _sorted)
        {
            list.Begin(entry.OnScreen ? Matrix3x2.Identity : worldView, entry.Group);
            try
            {
                list.Draw(entry.Drawable);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    internal void Add(Drawable drawable)
    {
        if (drawable.StageIndex < 0)
        {
            drawable.StageIndex = _drawables.Count;
            _drawables.Add(drawable);
        }
    }

    internal void Remove(Drawable drawable)
    {
        if (drawable.StageIndex >= 0)
        {
            var last = _drawables[^1];
            _drawables[last.StageIndex = drawable.StageIndex] = last;
            _drawables.RemoveAt(_drawables.Count - 1);
            drawable.StageIndex = -1;
        }
    }

    private void Sort()
    {
        _sorted.Clear();
        foreach (var drawable in _drawables)
        {
            if (drawable is not DrawGroup && TryPlace(drawable, out var group))
            {
                var outer = group ?? drawable;
                _sorted.Add(new Entry(drawable, group, outer.IsOnScreen, KeyOf(outer), KeyOf(drawable)));
            }
        }

        _sorted.Sort();
    }

    /// <summary>Finds the outermost group around a drawable; false if another drawable has taken over drawing it.</summary>
    private static bool TryPlace(Drawable drawable, out DrawGroup? group)
    {
        group = null;
        for (var transform = drawable.Transform; transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.SceneObject.ComponentSpan)
            {
                if (component is DrawGroup { Enabled: true } around)
                {
                    group = around;
                }
                else if (component is Drawable { DrawsChildren: true } && !drawable.DrawsChildren)
                {
                    return false;
                }
            }
        }

        return true;
    }

    // Objects made later are in front of their equals, so ties never flicker.
    private static long KeyOf(Drawable drawable) =>
        ((long)drawable.LayerIndex << 56)
        + ((long)Math.Clamp(drawable.SortingOrder, -(1 << 22), 1 << 22) << 32)
        + (uint)drawable.SceneObject.Id;

    private readonly record struct Entry(Drawable Drawable, DrawGroup? Group, bool OnScreen, long Outer, long Inner)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            OnScreen != other.OnScreen ? OnScreen.CompareTo(other.OnScreen)
            : Outer != other.Outer ? Outer.CompareTo(other.Outer)
            : Inner.CompareTo(other.Inner);
    }
}
