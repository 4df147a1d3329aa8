namespace Velloran.Game.Battle;

/// <summary>Neighbouring cells of one row.</summary>
internal readonly record struct CellRun(Int2 First, int Length);

/// <summary>A room's ASCII map, read through its legend and centred on the origin.</summary>
internal sealed class RoomMap
{
    private static readonly RoomMark Air = new();
    private static readonly RoomMark Rock = new() { Tiles = [RoomParts.Terrain] };

    private readonly ContentNode _text;
    private readonly string[] _rows;
    private readonly Dictionary<char, RoomMark> _legend;

    public RoomMap(ContentNode text, ContentNode legend)
    {
        _text = text;
        _rows = text.AsText().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        _legend = Assets.Read<Dictionary<char, RoomMark>>(legend);
        var size = new Int2(_rows.FirstOrDefault("").Length, _rows.Length);
        var corner = new Int2(-size.X / 2, -size.Y / 2);
        Cells = new CellRect(corner, corner + size);

        if (Array.FindIndex(_rows, row => row.Length != size.X) is >= 0 and var odd)
        {
            throw ErrorInRow(odd, $"this row is {_rows[odd].Length} wide and the first is {size.X}");
        }

        if (Find(cell => !IsKnown(SymbolAt(cell))) is [var stranger, ..])
        {
            throw ErrorAt(stranger, $"'{SymbolAt(stranger)}' is not in the legend");
        }
    }

    public CellRect Cells { get; }

    /// <summary>Beyond the map everything is rock.</summary>
    public RoomMark this[Int2 cell] => Cells.Contains(cell) ? _legend.GetValueOrDefault(SymbolAt(cell), Air) : Rock;

    public char SymbolAt(Int2 cell) => Cells.Contains(cell) ? _rows[RowOf(cell)][cell.X - Cells.Min.X] : '#';

    /// <summary>The enemy that a wave names, by its letter or by its template's name.</summary>
    public RoomMark EnemyNamed(ContentNode name)
    {
        var enemies = _legend.Where(entry => entry.Value.Enemy is not null).ToList();
        return enemies.Find(entry => name.AsText() == $"{entry.Key}" || name.AsText() == entry.Value.Name).Value
            ?? throw name.Unknown("enemy", name.AsText(), enemies.Select(entry => entry.Value.Name));
    }

    /// <summary>The matching cells, from the bottom row up.</summary>
    public List<Int2> Find(Func<Int2, bool> matches)
    {
        List<Int2> found = [];
        foreach (var cell in Cells)
        {
            if (matches(cell))
            {
                found.Add(cell);
            }
        }

        return found;
    }

    /// <summary>The stretches of one symbol whose mark matches.</summary>
    public IEnumerable<CellRun> Runs(Func<RoomMark, bool> matches) =>
        from first in Find(cell => matches(this[cell]) && SymbolAt(cell + Int2.Left) != SymbolAt(cell))
        let rest = _rows[RowOf(first)][(first.X - Cells.Min.X)..]
        select new CellRun(first, rest.TakeWhile(symbol => symbol == rest[0]).Count());

    /// <summary>Whether a number of cells, starting beside one and going in a direction, hold no tiles.</summary>
    public bool IsClear(Int2 cell, Int2 direction, int count) =>
        Enumerable.Range(1, count).All(i => this[cell + direction * i].Tiles is []);

    /// <summary>The point on the floor under a mark, which must stand directly on it.</summary>
    public Vector2 FloorUnder(Int2 cell) => this[cell + Int2.Down].IsGround
        ? RoomScale.TopOf(cell + Int2.Down)
        : throw ErrorAt(cell, $"'{SymbolAt(cell)}' must stand directly on the ground");

    public ContentException ErrorAt(Int2 cell, string problem) => ErrorInRow(RowOf(cell), $"column {cell.X - Cells.Min.X + 1}: {problem}");

    // Digits are the places where waves appear.
    private bool IsKnown(char symbol) => symbol is ' ' or '.' || char.IsAsciiDigit(symbol) || _legend.ContainsKey(symbol);

    private int RowOf(Int2 cell) => Cells.Max.Y - 1 - cell.Y;

    private ContentException ErrorInRow(int row, string problem) => new(_text.Source with { Line = _text.Source.Line + 1 + row }, problem);
}
