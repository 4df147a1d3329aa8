using System.Runtime.InteropServices;

namespace Velloran.Engine.Drawing;

/// <summary>Knows the live drawables and cameras, and turns them into a draw list: the world first, then the screen.</summary>
public sealed class Stage
{
    internal static readonly Color DefaultBackground = new(0.09f, 0.07f, 0.16f, 1);

    /// <summary>How far, on average, insertion may move each entry before a full sort is cheaper.</summary>
    private const int MovesPerEntry = 4;

    private readonly List<Drawable> _drawables = [];
    private readonly List<Entry> _sorted = [];
    private readonly List<Entry> _newcomers = [];

    /// <summary>Last frame's entries at their places in its order; a scratch space for putting this frame's in that order.</summary>
    private Entry[] _byRank = [];

    /// <summary>Counts the sorts, so that an object's <see cref="DrawPlacement"/> from an earlier one is known to be stale.</summary>
    private int _frame;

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

    // Last frame's order, with the newcomers after it, is nearly this frame's, which one pass of insertion finishes. A frame
    // that moves much (the first, or a new room) is sorted from scratch.
    private void Sort()
    {
        _frame++;
        var ranked = _sorted.Count;
        var byRank = _byRank.AsSpan(0, ranked);
        byRank.Clear();
        _newcomers.Clear();
        foreach (var drawable in _drawables)
        {
            if (drawable is not DrawGroup && TryPlace(drawable, out var group))
            {
                var outer = group ?? drawable;
                var entry = new Entry(drawable, group, outer.IsOnScreen, KeyOf(outer), KeyOf(drawable));
                if ((uint)drawable.DrawnRank < (uint)ranked && byRank[drawable.DrawnRank].Drawable is null)
                {
                    byRank[drawable.DrawnRank] = entry;
                }
                else
                {
                    _newcomers.Add(entry);
                }
            }
        }

        _sorted.Clear();
        foreach (ref readonly var entry in byRank)
        {
            if (entry.Drawable is not null)
            {
                _sorted.Add(entry);
            }
        }

        _sorted.AddRange(_newcomers);
        var sorted = CollectionsMarshal.AsSpan(_sorted);
        if (!TryInsertionSort(sorted, MovesPerEntry * sorted.Length))
        {
            sorted.Sort();
        }

        for (var i = 0; i < sorted.Length; i++)
        {
            sorted[i].Drawable.DrawnRank = i;
        }

        // Grown with the list, so that the frame after a growth, like any steady one, allocates nothing.
        if (_byRank.Length < sorted.Length)
        {
            _byRank = new Entry[Math.Max(sorted.Length, 2 * _byRank.Length)];
        }
    }

    /// <summary>
    /// Sorts by moving each entry back past those that should follow it; false, with the entries unsorted but all there, if that
    /// takes more than a number of moves.
    /// </summary>
    private static bool TryInsertionSort(Span<Entry> entries, int moves)
    {
        for (var i = 1; i < entries.Length; i++)
        {
            var j = i;
            if (entries[j - 1].CompareTo(entries[j]) <= 0)
            {
                continue;
            }

            var moving = entries[j];
            for (; j > 0 && entries[j - 1].CompareTo(moving) > 0 && --moves >= 0; j--)
            {
                entries[j] = entries[j - 1];
            }

            // Put back even when giving up, so that the full sort gets every entry once.
            entries[j] = moving;
            if (moves < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Finds the outermost group around a drawable; false if another drawable has taken over drawing it.</summary>
    private bool TryPlace(Drawable drawable, out DrawGroup? group)
    {
        var placement = PlacementOf(drawable.SceneObject);
        group = placement.Group;
        return drawable.DrawsChildren || !placement.Taken;
    }

    // Where one object has several groups, the last counts, as an outer object's counts over an inner one's.
    private DrawPlacement PlacementOf(SceneObject scene)
    {
        if (scene.DrawPlacement.Frame == _frame)
        {
            return scene.DrawPlacement;
        }

        var outer = scene.Transform.Parent is { } parent ? PlacementOf(parent.SceneObject) : default;
        var (group, taken) = (outer.Group, outer.Taken);
        DrawGroup? own = null;
        foreach (var component in scene.ComponentSpan)
        {
            if (component is DrawGroup { Enabled: true } around)
            {
                own = around;
            }
            else if (component is Drawable { DrawsChildren: true })
            {
                taken = true;
            }
        }

        return scene.DrawPlacement = new DrawPlacement(_frame, group ?? own, taken);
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
