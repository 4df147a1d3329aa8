/*
 * Draws the toggle button and, while enabled, the sub-menu on top of m_menustack. Items navigate
 * through PushMenu and PopMenu, and the root made in Init lies at the bottom. Derived classes fill
 * m_root after Init has run here. Each overlay pass recomputes the rectangles, handles the toggle
 * and then draws the menu.
 */
namespace Velloran.Game.Services.Developer;

/// <summary>
/// A developer menu: a small toggle button and, when open, a scrolling column of nested sub-menus. Sizes are shares of the
/// screen.
/// </summary>
public abstract class DebugMenu<T> : SingletonSceneObject<T>, IDebugMenu
    where T : DebugMenu<T>
{
    private const int MenuDepth = 70;
    private const float Percent = 100f;

    private readonly GuiLook _invisible = new();
    private readonly Stack<DebugSubMenu> m_menustack = new();

    [Editable] private float _backgroundHeight;
    [Editable] private float _backgroundWidth;
    [Editable] private float _contentPaddingX;
    [Editable] private float _contentPaddingY;
    [Editable] private float _contentHeight;
    [Editable] private float _contentWidth;
    [Editable] private float _scrollbarWidth;
    [Editable] private float _buttonHeight;
    [Editable] private float _buttonWidth;
    [Editable] private float _buttonFontSizeFactor;
    [Editable] private float _labelFontSizeFactor;
    [Editable] private GuiTheme _guiSkin = null!;
    [Editable] private bool m_hideButton;

    /// <summary>The toggle button's place, in percent of the screen.</summary>
    [Editable] private Vector2 m_position;

    [Editable] private Vector2 m_size = Vector2.One;

    private bool m_enabled;
    private Vector2 m_scrollPosition;
    private Rect m_rectD;
    private Rect m_rectBckg;
    private Rect m_rectArea;

    protected DebugSubMenu m_root { get; private set; } = null!;

    public virtual void Enable() => m_enabled = true;

    public virtual void Disable() => m_enabled = false;

    public virtual void PushMenu(DebugSubMenu menu) => m_menustack.Push(menu);

    /// <summary>
    /// Throws on an empty stack. The root has no "Back" entry, since DebugSubMenu.Add gives one
    /// only to a menu that is added to another.
    /// </summary>
    public virtual void PopMenu() => m_menustack.Pop();

    protected override void Init()
    {
        base.Init();
        m_root = new DebugSubMenu(this);
        // Enable does not touch the stack, so the root must already be there for DrawMenu to peek
        // at.
        PushMenu(m_root);
        QKScreen.EventResolutionChange += CalcRects;
    }

    protected override void DeInit()
    {
        QKScreen.EventResolutionChange -= CalcRects;
        base.DeInit();
    }

    protected void BuildExit() => m_root.Add("Exit", () => Platform.Quit());

    protected override void OnOverlay(Gui gui)
    {
        // Repeated on every pass, so changed editable sizes take effect without a change of
        // resolution.
        CalcRects(QKScreen.Width, QKScreen.Height);
        var isClicked = m_hideButton ? gui.Button(m_rectD, "", _invisible) : gui.Button(m_rectD, "D");
        if (isClicked || (Keys.IsHeld(Key.LeftAlt) && Keys.WentDown(Key.D)))
        {
            m_enabled = !m_enabled;
            // Toggling by button or by Alt+D returns to the root, whereas Disable followed by
            // Enable comes back to the same sub-menu.
            m_menustack.Clear();
            m_menustack.Push(m_root);
        }

        if (m_enabled)
        {
            DrawMenu(gui);
        }
    }

    private void DrawMenu(Gui gui)
    {
        // Kept and put back at the end, so that whatever is drawn next does not inherit this
        // menu's theme and depth.
        var (skin, depth) = (gui.Theme, gui.Depth);
        (gui.Theme, gui.Depth) = (_guiSkin, MenuDepth);
        // The cast cuts off fractions: a factor of 0.02 on a height of 1080 gives 21, not 21.6.
        _guiSkin.Button.FontSize = (int)(_buttonFontSizeFactor * QKScreen.Height);
        _guiSkin.Label.FontSize = (int)(_labelFontSizeFactor * QKScreen.Height);
        _guiSkin.ScrollBarWidth = _scrollbarWidth * QKScreen.Width;

        gui.Box(m_rectBckg);
        var column = gui.BeginScroll(m_rectArea, m_scrollPosition);
        // The menu is picked once, so a click that pushes or pops another shows its effect in the
        // next draw.
        m_menustack.Peek().DrawElements(gui, column, _buttonHeight * QKScreen.Height, _buttonWidth * QKScreen.Width);
        m_scrollPosition = gui.EndScroll(column, m_scrollPosition);
        (gui.Theme, gui.Depth) = (skin, depth);
    }

    private void CalcRects(int width, int height)
    {
        // Percent becomes a share first: a position of 5 is 0.05, or 96 pixels on a width of 1920.
        // The other rectangles are already stored as shares.
        m_rectD = ImmediateGuiUtils.ConvertToScreenRect(new Rect(m_position / Percent, m_size / Percent));
        m_rectBckg = ImmediateGuiUtils.ConvertToScreenRect(new Rect(0f, 0f, _backgroundWidth, _backgroundHeight));
        m_rectArea = ImmediateGuiUtils.ConvertToScreenRect(new Rect(_contentPaddingX, _contentPaddingY, _contentWidth, _contentHeight));
    }
}
