namespace Velloran.Engine.Widgets;

/// <summary>Places the boxes of its active children, in their order, as one block inside its own box.</summary>
public abstract class LayoutGroup : Behaviour
{
    public Padding Padding;

    /// <summary>Where the block sits when the box is larger.</summary>
    public Anchor Alignment = Anchor.Center;

    /// <summary>Gives the box the block's width.</summary>
    public bool FitsWidth;

    public bool FitsHeight;

    internal void Arrange(WidgetBox box)
    {
        using var items = new Scratch<WidgetBox>();
        foreach (var child in Transform.ChildSpan)
        {
            if (child.SceneObject.IsActiveSelf && child.SceneObject.TryGet<WidgetBox>(out var item))
            {
                items.Items.Add(item);
            }
        }

        var block = Measure(items.Items, box.Size - Padding.Total);
        if (FitsWidth || FitsHeight)
        {
            var fitted = block + Padding.Total;
            box.Size = new Vector2(FitsWidth ? fitted.X : box.Size.X, FitsHeight ? fitted.Y : box.Size.Y);
        }

        var room = Padding.Inside(box.Rect);
        Place(items.Items, new Rect(room.Min + (room.Size - block) * Alignment.Shares().Center, block));
    }

    protected override void OnCreate() => Arrange(Require<WidgetBox>());

    /// <summary>The size of the block.</summary>
    private protected abstract Vector2 Measure(List<WidgetBox> items, Vector2 room);

    private protected abstract void Place(List<WidgetBox> items, Rect block);
}
