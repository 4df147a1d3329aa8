/*
 * Adds up the children's sizes along the stacking axis and takes the largest across it.
 * LayoutGroup.Arrange calls Measure first, then Place with a block of that size.
 */
namespace Velloran.Engine.Widgets;

/// <summary>Lines its children up at their own sizes: left to right, or top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical;
    public float Spacing;

    private protected override Vector2 Measure(List<WidgetBox> items, Vector2 room)
    {
        // Gaps lie only between items: three items with a spacing of 10 start at 20, none at 0.
        var sum = new Vector2(Spacing * Math.Max(items.Count - 1, 0));
        var largest = Vector2.Zero;
        foreach (var item in items)
        {
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return Vertical ? new Vector2(largest.X, sum.Y) : new Vector2(sum.X, largest.Y);
    }

    private protected override void Place(List<WidgetBox> items, Rect block)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var size = item.Size;
            var aligned = block.Min + (block.Size - size) * Alignment.Shares().Center;
            // Y points up, so a vertical stack starts at the block's top and subtracts.
            item.PlaceCorner(Vertical ? aligned with { Y = block.Max.Y - used - size.Y } : aligned with { X = block.X + used });
            used += (Vertical ? size.Y : size.X) + Spacing;
        }
    }
}
