/*
 * Keeps one string that is edited by typed characters or by the touch keyboard. Both go through
 * the Text setter, which filters the value, tells listeners, cuts it to length and has
 * FormatTextForDisplay draw it. Only the label loses characters that don't fit; the stored text
 * keeps them. Init attaches the focus handlers through PostInit, and these switch the cursor, the
 * placeholder and the keyboard routine.
 */
namespace Velloran.LegacyUi;

/// <summary>A text field. It takes typing while its control has the focus, and shows the end of a text that is too long.</summary>
public class UITextInput : UIBehaviourBase
{
    private const string IgnoredCharacters = "\n\r\t\e";

    /// <summary>Listeners see the text before it is cut to its greatest length.</summary>
    public ActionNative<UITextInput>? EventTextChanged;

    [Editable] private SpriteText m_inputLabel = null!;
    [Editable] private SpriteText m_emptyLabel = null!;
    [Editable] private SceneObject m_cursor = null!;
    [Editable] private float m_fieldLength = 1f;
    [Editable] private int m_maxCharacterLength = 30;
    [Editable] private bool m_isMultiline;
    [Editable] private float m_multilineHeight = 1f;
    [Editable] private bool m_isCursorBlinkEnabled;
    [Editable] private float m_cursorBlinkDuration = 0.5f;
    [Editable] private float m_cursorOffset = 0.002f;

    private TouchKeyboard? m_touchKeyboard;
    private string m_text = "";
    private bool m_listenForKeyboardText;
    private bool m_isDisplayTextShown;
    private float m_cursorBlinkTimer;

    public SpriteText InputLabel => m_inputLabel;

    public SceneObject Cursor => m_cursor;

    public bool IsMultiline => m_isMultiline;

    public bool IsCursorBlinkEnabled => m_isCursorBlinkEnabled;

    public float FieldLength { get => m_fieldLength; set => m_fieldLength = value; }

    public float MultilineHeight { get => m_multilineHeight; set => m_multilineHeight = value; }

    public float CursorBlinkDuration { get => m_cursorBlinkDuration; set => m_cursorBlinkDuration = value; }

    public float CursorOffset { get => m_cursorOffset; set => m_cursorOffset = value; }

    /// <summary>The placeholder.</summary>
    public string EmptyLabelText
    {
        get => m_emptyLabel.text;
        set
        {
            if (value != m_emptyLabel.text)
            {
                m_emptyLabel.text = value;
                m_emptyLabel.Commit();
            }
        }
    }

    public string Text
    {
        get => m_text;
        set
        {
            var text = PreProcessText(value);
            // The comparison comes before the cut. With 30 characters stored and a limit of 30,
            // one more key gives 31, so listeners are told although the cut then restores the same
            // 30.
            if (text == m_text)
            {
                return;
            }

            m_text = text;
            EventTextChanged.SafeInvoke(this);
            // The field is read again because a listener may have set Text during the event; the
            // local would undo that.
            m_text = m_text[..Math.Min(m_text.Length, m_maxCharacterLength)];
            FormatTextForDisplay(m_text);
            if (Control.Focused)
            {
                SetCursorPosition();
            }
        }
    }

    /// <summary>
    /// Several lines are judged by estimated height, a single line by its drawn width against the
    /// field length scaled by this object's x scale.
    /// </summary>
    private bool LabelFits => m_isMultiline
        ? m_inputLabel.GetEstimatedMeshBoundsForString(m_inputLabel.text).Size.Y <= m_multilineHeight
        : m_inputLabel.Renderer.Bounds.Size.X <= m_fieldLength * Transform.LocalScale.X;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        SetState();
        ShowDisplayText();
        PostInit();
    }

    public override void DeInit()
    {
        Control.EventFocusGain -= OnFocusGain;
        Control.EventFocusLost -= OnFocusLost;
        base.DeInit();
    }

    public override void Tick()
    {
        if (!Control.Focused)
        {
            return;
        }

        // All keys of a frame are applied to a local, so listeners hear at most one change from
        // them. Typing a backspace and then "c" after "ab" gives "ac" in one step.
        var text = m_text;
        foreach (var typed in Keys.TypedText)
        {
            text = typed == '\b' ? text[..Math.Max(text.Length - 1, 0)] : IgnoredCharacters.Contains(typed) ? text : text + typed;
        }

        if (text != m_text)
        {
            Text = text;
        }

        if (m_isCursorBlinkEnabled && (m_cursorBlinkTimer += Time.Delta) >= m_cursorBlinkDuration)
        {
            // Subtracting keeps the remainder: 0.52 seconds against a duration of 0.5 carries 0.02
            // into the next blink.
            m_cursorBlinkTimer -= m_cursorBlinkDuration;
            var picture = m_cursor.Require<Drawable>();
            picture.Enabled = !picture.IsLive;
        }
    }

    public void FitInputLabelsFrameWidth()
    {
        if (!m_inputLabel.IsAlive())
        {
            Assert.Throw("'Input Label' field is not assigned!");
            return;
        }

        // The frame is counted in texels. A field length of 1 with texels 0.01 wide gives 100 for
        // several lines and 200 for a single line.
        var width = m_isMultiline ? m_fieldLength : 2f * m_fieldLength;
        m_inputLabel.TextFrameWidth = Maths.RoundToInt(width / m_inputLabel.Font!.m_texelSize.X);
    }

    /// <summary>
    /// An override must call this one, or the field never hears of focus changes.
    /// </summary>
    protected virtual void PostInit()
    {
        Control.EventFocusGain += OnFocusGain;
        Control.EventFocusLost += OnFocusLost;
    }

    /// <summary>
    /// The result, not the raw value, is what the Text setter compares and stores, so an override
    /// can filter input here.
    /// </summary>
    protected virtual string PreProcessText(string text) => text;

    protected virtual void FormatTextForDisplay(string modifiedText)
    {
        Show(modifiedText);
        // Characters go from the front, one a round, until the rest fits: "hello" becomes "ello",
        // then "llo". Each round commits the label first, because LabelFits measures what the
        // label holds now. An empty text ends the loop whatever its size.
        while (modifiedText.Length > 0 && !LabelFits)
        {
            Show(modifiedText = modifiedText[1..]);
        }

        // While the field has focus the placeholder stays hidden even for an empty text.
        if (modifiedText.Length > 0 || m_listenForKeyboardText)
        {
            HideDisplayText();
        }
        else
        {
            ShowDisplayText();
        }

        void Show(string text)
        {
            m_inputLabel.text = text;
            m_inputLabel.Commit();
        }
    }

    protected virtual void OnFocusGain()
    {
        m_cursorBlinkTimer = 0f;
        if (m_text.Length == 0)
        {
            HideDisplayText();
        }

        m_listenForKeyboardText = true;
        SetState();
        SetCursorPosition();
        if (TouchKeyboard.IsAvailable)
        {
            m_touchKeyboard = TouchKeyboard.Open(m_text);
            StartRoutine(TouchScreenKeyboardLoop());
        }
    }

    protected virtual void OnFocusLost()
    {
        m_cursorBlinkTimer = 0f;
        if (m_text.Length == 0)
        {
            ShowDisplayText();
        }

        m_listenForKeyboardText = false;
        SetState();
        m_touchKeyboard?.Close();
        // Clearing the reference also ends TouchScreenKeyboardLoop at its next check.
        m_touchKeyboard = null;
    }

    protected void SetState() => m_cursor?.SetActive(Control.Focused);

    protected void ShowDisplayText() => SetPlaceholder(shown: true);

    protected void HideDisplayText() => SetPlaceholder(shown: false);

    private void SetPlaceholder(bool shown)
    {
        // The flag starts false, so the first call from Init does switch the labels, and repeated
        // calls cost no commit. Just one of the two labels is active after a switch.
        if (m_isDisplayTextShown != shown)
        {
            m_isDisplayTextShown = shown;
            m_emptyLabel?.Commit();
            m_emptyLabel?.SceneObject.SetActive(shown);
            m_inputLabel?.SceneObject.SetActive(!shown);
        }
    }

    protected void SetCursorPosition()
    {
        var factor = ((int)m_inputLabel.Anchor % 3) switch { 0 => -2f, 2 => 2f, _ => 1f };
        var drawn = m_inputLabel.Renderer.Bounds;
        var lastLine = m_isMultiline ? m_inputLabel.GetEstimatedMeshBoundsForString(m_inputLabel.GetLastLineString()) : drawn;
        // This is the height of all lines but the last: three lines that are 0.9 high together
        // give 0.6, which lowers the cursor to the last line.
        var drop = m_isMultiline ? drawn.Size.Y - drawn.Size.Y / m_inputLabel.GetLinesCount() : 0f;
        var place = m_inputLabel.Transform.Position.XY + new Vector2(factor * (lastLine.Extents.X + m_cursorOffset), -drop);
        // The cursor keeps its own depth.
        m_cursor.Transform.Position = place.ToVector3(m_cursor.Transform.Position.Z);
    }

    private IEnumerator TouchScreenKeyboardLoop()
    {
        while (m_touchKeyboard is { IsDone: false, IsActive: true } keyboard)
        {
            Text = keyboard.Text;
            yield return null;
        }

        // If losing focus has already cleared the keyboard, the field's own text is set again, so
        // nothing typed is lost.
        Text = m_touchKeyboard?.Text ?? Text;
        Control.FocusLost();
    }
}
