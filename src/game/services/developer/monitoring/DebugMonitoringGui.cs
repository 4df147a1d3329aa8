namespace Velloran.Game.Services.Developer;

/// <summary>A block of live values on the screen: a column of equal rows, drawn by whoever owns it.</summary>
public abstract class DebugMonitoringGui(Vector2 position, Vector2 size, GuiLook style)
{
    public GuiLook Style { get; } = style;

    public bool IsActive { get; set; }

    /// <summary>The place of the next row.</summary>
    public Rect Rect { get; private set; } = new(position, size);

    public Rect DefaultRect { get; } = new(position, size);

    public void OnGui(Gui gui)
    {
        if (IsActive)
        {
            Draw(gui);
            Rect = DefaultRect;
        }
    }

    protected abstract void Draw(Gui gui);

    protected void AddLabel(Gui gui, string? text)
    {
        gui.Label(Rect, text ?? "", Style);
        UpdatePosition();
    }

    private void UpdatePosition() => Rect = Rect with { Y = Rect.Y + Rect.Height };
}
