namespace Velloran.Engine.Drawing;

/// <summary>Something that adds itself to the draw list while it is live, in the order of its sorting layer, then its order.</summary>
public abstract class Drawable : Behaviour
{
    public int SortingOrder;
    [Editable] public readonly Material Material = new();

    private string _sortingLayer = SortingLayers.Default;

    /// <summary>One of <see cref="SortingLayers.Names"/>; any other name sorts as the default layer.</summary>
    [Editable]
    public string SortingLayer
    {
        get => _sortingLayer;
        set => (_sortingLayer, LayerIndex) = (value, SortingLayers.IndexOf(value));
    }

    /// <summary>The world box around what it draws.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    /// <summary>Whether it is drawn after the world, in screen pixels from the centre, whatever the camera does.</summary>
    public virtual bool IsOnScreen => false;

    /// <summary>Whether it hands the drawables below it to <see cref="DrawList.Draw"/> itself, in an order of its own.</summary>
    public virtual bool DrawsChildren => false;

    internal int LayerIndex { get; private set; } = SortingLayers.IndexOf(SortingLayers.Default);

    /// <summary>Its place in the stage's list, or -1.</summary>
    internal int StageIndex { get; set; } = -1;

    /// <summary>Its place in the order in which the stage last drew, a hint for sorting the next frame; -1 before it is drawn.</summary>
    internal int DrawnRank { get; set; } = -1;

    /// <summary>The object's pose, interpolated between physics steps.</summary>
    protected Matrix3x2 DrawnMatrix => Flat(Transform.DrawnMatrix);

    /// <summary>A pose as an orthographic camera sees it.</summary>
    public static Matrix3x2 Flat(in Matrix4x4 pose) => new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);

    public abstract void Draw(DrawList list);

    protected static Bounds BoundsOf(Rect area, in Matrix3x2 matrix)
    {
        var box = DrawList.Enclose(area, matrix);
        return new Bounds(box.Center.ToVector3(), box.Size.ToVector3());
    }

    /// <summary>An override must call this, or nothing is drawn.</summary>
    protected override void OnActivated() => Stage.Current.Add(this);

    protected override void OnDeactivated() => Stage.Current.Remove(this);
}
