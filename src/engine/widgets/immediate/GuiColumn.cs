namespace Velloran.Engine.Widgets;

/// <summary>Deals out the places of immediate-mode controls, one below the other.</summary>
public sealed class GuiColumn(Vector2 topLeft, float width)
{
    public float Width => width;

    /// <summary>The height used so far.</summary>
    public float Height { get; private set; }

    /// <summary>One of several equal cells, side by side.</summary>
    public static Rect Cell(Rect row, int index, int count) =>
        row with { X = row.X + index * row.Width / count, Width = row.Width / count };

    public Rect Next(float height, float? rowWidth = null)
    {
        Height += height;
        return new Rect(topLeft.X, topLeft.Y + Height - height, rowWidth ?? width, height);
    }
}
