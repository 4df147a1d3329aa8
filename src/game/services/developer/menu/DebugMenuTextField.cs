namespace Velloran.Game.Services.Developer;

/// <summary>A row of a debug menu that takes a text: a caption, a field and "GO".</summary>
public class DebugMenuTextField(IDebugMenu parent, string name, Action<string> action, string defaultValue = "")
    : DebugMenuItem(parent, name)
{
    private const int Cells = 3;

    private readonly ActionNative<string> m_action = new(action);
    private string m_text = defaultValue;

    public override void Draw(Gui gui, GuiColumn column, float height, float width)
    {
        var row = column.Next(height, width);
        var fieldName = "TextField_" + Name;
        gui.Label(GuiColumn.Cell(row, 0, Cells), Name);

        // The field comes first, so that what was typed in the frame of the Enter is submitted too.
        m_text = gui.TextField(GuiColumn.Cell(row, 1, Cells), fieldName, m_text);
        if (gui.Button(GuiColumn.Cell(row, 2, Cells), "GO") || (gui.Focus == fieldName && Keys.WentDown(Key.Enter)))
        {
            m_action.SafeInvoke(m_text);
            m_text = "";
        }
    }
}
