namespace Velloran.LegacyUi;

/// <summary>The answer that a button of a message board stands for.</summary>
public enum MessageBoardButtonType
{
    Disabled = -2,
    Cancel = -1,
    No = 0,
    Yes = 1,
}

/// <summary>The text and answer of one button of a message.</summary>
public sealed class MessageBoardButtonSettings(string text, MessageBoardButtonType type)
{
    [Editable] private string m_text = text;
    [Editable] private MessageBoardButtonType m_buttonType = type;

    public MessageBoardButtonSettings()
        : this("", MessageBoardButtonType.Disabled)
    {
    }

    public string Text { get => m_text; set => m_text = value; }

    public MessageBoardButtonType ButtonType { get => m_buttonType; set => m_buttonType = value; }
}
