namespace Velloran.LegacyUi;

/// <summary>One message: its text, which may hold "{0}" and the like, its buttons, and its right to replace another.</summary>
public sealed class MessageBoardPanelSettings
{
    [Editable] private int m_priority;
    [Editable] private string m_message = "";
    [Editable] private List<MessageBoardButtonSettings> m_buttonsSettings = [];

    public ActionNative<MessageBoardButtonType>? Callback { get; set; }

    public int Priority { get => m_priority; set => m_priority = value; }

    public string Message { get => m_message; set => m_message = value; }

    public List<MessageBoardButtonSettings> ButtonsSettings => m_buttonsSettings;
}
