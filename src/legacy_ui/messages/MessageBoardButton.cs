/*
 * Forwards clicks on its control as the answer set by SetSettings. Init subscribes to the control
 * and DeInit unsubscribes; between them the owning board supplies the text, the answer and the
 * EventClick handlers for each message.
 */
namespace Velloran.LegacyUi;

/// <summary>A button of a message board. Unless it is repeatable, it answers once.</summary>
public class MessageBoardButton : UIBehaviourBase
{
    public ActionNative<MessageBoardButtonType>? EventClick;

    [Editable] private SpriteText m_text = null!;

    /// <summary>When set, it is used instead of the sprite text.</summary>
    [Editable] private Label? m_uiText;

    [Editable] private bool m_isNeedUsingButtonArgs;
    [Editable] private bool m_isRepeatable;

    public MessageBoardButtonType ButtonType { get; set; }

    public string Text
    {
        get => m_uiText?.Text ?? m_text.text;
        set
        {
            if (m_uiText is not null)
            {
                m_uiText.Text = value;
            }
            else
            {
                m_text.text = value;
            }
        }
    }

    public override void Init(Panel owner)
    {
        base.Init(owner);
        // Until SetSettings runs, a click answers Disabled.
        ButtonType = MessageBoardButtonType.Disabled;
        Control.EventClick += OnClick;
    }

    public override void DeInit()
    {
        Control.EventClick -= OnClick;
        base.DeInit();
    }

    public virtual void SetSettings(MessageBoardButtonSettings settings, object?[]? args)
    {
        // The arguments fill the text's placeholders only when the button is set to use them;
        // otherwise the text is shown as written.
        Text = m_isNeedUsingButtonArgs ? settings.Text.SetMessageArgs(args) : settings.Text;
        ButtonType = settings.ButtonType;
    }

    protected virtual void OnClick()
    {
        EventClick.SafeInvoke(ButtonType);
        // Dropped after the call, so the handlers still get the first click but not a second. The
        // next message has to subscribe again.
        EventClick = m_isRepeatable ? EventClick : null;
    }
}
