/*
 * Does arithmetic on blocks of cells in which Min is inside and Max is not. TileLayer grows its
 * bounds with Including, trims the view with Within and walks the result. Resize there fills its
 * array in the enumerator's order, so that order must match IndexOf.
 */
namespace Velloran.Engine.Tiles;

/// <summary>A block of cells that ends just before <see cref="Max"/>. It enumerates row by row, upwards.</summary>
public readonly record struct CellRect(Int2 Min, Int2 Max)
{
    public Int2 Size => new(Math.Max(Max.X - Min.X, 0), Math.Max(Max.Y - Min.Y, 0));

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Int2 cell) => cell.X >= Min.X && cell.X < Max.X && cell.Y >= Min.Y && cell.Y < Max.Y;

    public CellRect Including(Int2 cell) => IsEmpty
        ? new CellRect(cell, new Int2(cell.X + 1, cell.Y + 1))
        : new CellRect(
            new Int2(Math.Min(Min.X, cell.X), Math.Min(Min.Y, cell.Y)),
            new Int2(Math.Max(Max.X, cell.X + 1), Math.Max(Max.Y, cell.Y + 1)));

    public CellRect Grown(int margin) => new(new Int2(Min.X - margin, Min.Y - margin), new Int2(Max.X + margin, Max.Y + margin));

    /// <summary>
    /// Blocks that do not meet give a Max at or below Min on some axis, which counts as empty.
    /// </summary>
    public CellRect Within(CellRect other) => new(
        new Int2(Math.Max(Min.X, other.Min.X), Math.Max(Min.Y, other.Min.Y)),
        new Int2(Math.Min(Max.X, other.Max.X), Math.Min(Max.Y, other.Max.Y)));

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Walks the cells without allocating.</summary>
    public struct Enumerator(CellRect rect)
    {
        private int _x = rect.Min.X - 1;
        /// <summary>
        /// Starting at the top ends an empty block at once; one with height but no width would
        /// otherwise yield cells after the row wrap.
        /// </summary>
        private int _y = rect.IsEmpty ? rect.Max.Y : rect.Min.Y;

        public readonly Int2 Current => new(_x, _y);

        public bool MoveNext()
        {
            if (++_x >= rect.Max.X)
            {
                (_x, _y) = (rect.Min.X, _y + 1);
            }

            return _y < rect.Max.Y;
        }
    }
}
