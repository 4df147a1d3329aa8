/*
 * Calls its delegate anew in each draw, so the row follows the live value, and claims the height
 * that text needs at the column's width; its action does nothing.
 */
namespace Velloran.Game.Services.Developer;

/// <summary>A line of live text in a debug menu.</summary>
public class LabelItem(IDebugMenu parent, LabelItem.DataGetter dataGetter, Func<bool>? validator = null)
    : DebugMenuItem(parent, "", null, validator)
{
    private readonly DataGetter m_dataGetter = dataGetter;

    public delegate string DataGetter();

    public override void Draw(Gui gui, GuiColumn column, float height, float width)
    {
        var text = m_dataGetter();
        gui.Label(column.Next(gui.HeightOf(text, column.Width)), text);
    }

    public override void OnAction()
    {
    }
}
