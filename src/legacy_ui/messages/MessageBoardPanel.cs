namespace Velloran.LegacyUi;

/// <summary>A panel with a text and a row of answers. A button does not close it, and once it hides it no longer answers.</summary>
public class MessageBoardPanel : Panel
{
    [Editable] private List<MessageBoardButton> m_buttons = [];
    [Editable] private TextAdapter m_message = new();

    private ActionNative<MessageBoardButtonType>? m_callback;

    public int Priority { get; set; }

    public List<MessageBoardButton> Buttons => m_buttons;

    public string Message
    {
        get => m_message.text;
        set => m_message.text = value;
    }

    public ActionNative<MessageBoardButtonType>? Callback
    {
        get => m_callback;
        set
        {
            UnsubscribePreviousBtnCallbacks();

            // As a plain callback, so that the buttons do not come to share one event object.
            m_buttons.ForEach(button => button.EventClick += (Action<MessageBoardButtonType>?)value);
            m_callback = value;
        }
    }

    public virtual void SetSettings(MessageBoardPanelSettings settings, object?[]? args)
    {
        UnsubscribePreviousBtnCallbacks();
        var used = settings.ButtonsSettings.Count;
        for (var i = 0; i < used; i++)
        {
            m_buttons[i].SceneObject.SetActive(true);
            m_buttons[i].SetSettings(settings.ButtonsSettings[i], args);
        }

        m_buttons[used..].ForEach(spare => spare.SceneObject.SetActive(false));
        Message = settings.Message.SetMessageArgs(args);
        Priority = settings.Priority;
    }

    public override void Hide()
    {
        UnsubscribePreviousBtnCallbacks();
        base.Hide();
    }

    public void UnsubscribePreviousBtnCallbacks()
    {
        if ((Action<MessageBoardButtonType>?)m_callback is { } previous)
        {
            m_buttons.ForEach(button => button.EventClick -= previous);
            m_callback = null;
        }
    }
}
