namespace Velloran.Engine.Device;

/// <summary>Which way up a display is held.</summary>
public enum DisplayTurn
{
    Upright,
    UpsideDown,
    Left,
    Right,
}

/// <summary>
/// What the application knows of the display and has asked of it. A desktop window keeps these wishes without acting on
/// them, and none of them changes the size that game code sees.
/// </summary>
public sealed class DisplaySettings
{
    private readonly HashSet<DisplayTurn> _allowedTurns = [DisplayTurn.Upright];

    public Int2 NativeSize { get; } = new(Display.Width, Display.Height);

    public IReadOnlyList<Int2> Resolutions => [NativeSize];

    public Int2 Resolution { get; set; } = new(Display.Width, Display.Height);

    public float Dpi { get; } = 96;

    public bool FullScreen { get; set; }

    public DisplayTurn Turn { get; set; }

    /// <summary>Idle seconds before the display may sleep; -1 is never.</summary>
    public int SleepSeconds { get; set; } = -1;

    public bool MayTurn(DisplayTurn turn) => _allowedTurns.Contains(turn);

    public void AllowTurn(DisplayTurn turn, bool allowed) => _ = allowed ? _allowedTurns.Add(turn) : _allowedTurns.Remove(turn);
}
