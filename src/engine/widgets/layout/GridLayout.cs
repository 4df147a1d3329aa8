namespace Velloran.Engine.Widgets;

/// <summary>Gives its children equal cells, filling rows from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps a row that fits exactly from losing a cell to rounding.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize = new(100f);
    public Vector2 Spacing;

    /// <summary>0 takes as many as fit.</summary>
    public int Columns;

    private int _columnsInUse = 1;

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(List<WidgetBox> items, Vector2 room)
    {
        _columnsInUse = Columns > 0 ? Columns : Math.Max(1, (int)((room.X + Spacing.X + Slack) / Pitch.X));
        var rows = (items.Count + _columnsInUse - 1) / _columnsInUse;
        return Vector2.Max(new Vector2(_columnsInUse, rows) * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void Place(List<WidgetBox> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, _columnsInUse);
            items[i].Size = CellSize;
            items[i].PlaceCorner(new Vector2(block.X + column * Pitch.X, block.Max.Y - row * Pitch.Y - CellSize.Y));
        }
    }
}
