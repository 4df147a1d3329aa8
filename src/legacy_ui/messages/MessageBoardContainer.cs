/*
 * Runs the life of the current board, m_currMB, and of the one request that may wait for it.
 * ShowMessage shows a board at once, stores the request or refuses it. HidePanel only starts the
 * hiding; Tick drives the board, notices when it has reached Hide, and then shows the waiting
 * request or reports that the boards are hidden. The container must therefore be ticked, or a
 * replaced board never gives way.
 */
namespace Velloran.LegacyUi;

/// <summary>
/// Keeps at most one message board on screen. A message of higher priority replaces it, waiting in a single slot while it hides;
/// any other is refused. A subclass loads and initialises its boards and lists them in <see cref="m_messageBoards"/>.
/// </summary>
public abstract class MessageBoardContainer<T> : SingletonSceneObject<T>, ITickable, IPanelContainer
    where T : MessageBoardContainer<T>
{
    public ActionNative? EventAllMessageBoardsHidden;

    /// <summary>A board was replaced before it was answered.</summary>
    public ActionNative? EventDefaultCallback;

    public ActionNative? EventShowMessage;
    public ActionNative? EventHideMessage;

    protected readonly Dictionary<string, MessageBoardPanel> m_messageBoards = [];

    private readonly PanelObservers _observers;
    private MessageBoardPanel? m_currMB;
    private Request? _pending;

    /// <summary>
    /// Runs once for each closed type, so each subclass gets a path ending in its own class name.
    /// </summary>
    static MessageBoardContainer() => TemplatePath = "templates/scripts/UI/" + typeof(T).Name;

    /// <summary>
    /// The lambdas are evaluated when the observers ask, so they see the current board and the
    /// boards that a subclass adds later.
    /// </summary>
    protected MessageBoardContainer() =>
        _observers = new PanelObservers(
            this, () => m_currMB, () => m_messageBoards.Values.Select(board => ((PanelGetter?)null, (Panel)board)));

    public static Camera? Camera { get; set; }

    /// <summary>False when a board of at least this priority is on screen.</summary>
    public bool ShowMessage(
        MessageBoardPanel mbPanel, MessageBoardPanelSettings mbSettings, Action<MessageBoardButtonType>? callback, params object?[]? args)
    {
        if (m_currMB is null)
        {
            SetSettingsAndShowPanel(mbPanel, mbSettings, callback, args);
            return true;
        }

        var isVisible = m_currMB.State.IsVisible();
        // With priority 2 on screen, a message of 2 is refused and one of 3 replaces it. A board
        // that is no longer visible refuses nothing.
        if (isVisible && m_currMB.Priority >= mbSettings.Priority)
        {
            return false;
        }

        // There is one slot: a later request overwrites a waiting one, whose callback is then not
        // called.
        _pending = new Request(mbPanel, mbSettings, callback, args);
        if (isVisible)
        {
            HidePanel();
            EventDefaultCallback.SafeInvoke();
        }

        return true;
    }

    /// <summary>
    /// Shows the board without checking priority or the waiting slot; ShowMessage makes those
    /// checks.
    /// </summary>
    public void SetSettingsAndShowPanel(
        MessageBoardPanel mbPanel, MessageBoardPanelSettings mbSettings, Action<MessageBoardButtonType>? callback, params object?[]? args)
    {
        // Must come before the callback is set, because SetSettings unsubscribes and clears the
        // board's previous callback.
        mbPanel.SetSettings(mbSettings, args);
        mbPanel.Callback = new ActionNative<MessageBoardButtonType>(callback);
        mbPanel.Show();
        m_currMB = mbPanel;
        _observers.Shown(mbPanel);
        EventShowMessage.SafeInvoke();
    }

    /// <summary>
    /// The board stays current until Tick finds it in the Hide state.
    /// </summary>
    public virtual void HidePanel()
    {
        if (m_currMB is { } board)
        {
            board.Hide();
            _observers.Hidden(board);
            EventHideMessage.SafeInvoke();
        }
    }

    public virtual void Tick()
    {
        m_currMB?.Tick();
        // With no board the state is null, which also differs from Hide, so nothing happens.
        if (m_currMB?.State != PanelState.Hide)
        {
            return;
        }

        // Both are emptied before any event is raised, so a handler of EventAllMessageBoardsHidden
        // that calls ShowMessage finds no current board and shows its own at once.
        var next = _pending;
        (m_currMB, _pending) = (null, null);
        if (next is null)
        {
            EventAllMessageBoardsHidden.SafeInvoke();
        }
        else
        {
            SetSettingsAndShowPanel(next.Board, next.Settings, next.Callback, next.Args);
        }
    }

    public void StartShowedPanelCollection(Action<IPanelContainer, Panel> showCallback, Action<IPanelContainer, Panel> hideCallback) =>
        _observers.StartShowed(showCallback, hideCallback);

    public void StopShowedPanelCollection(Action<IPanelContainer, Panel> showCallback, Action<IPanelContainer, Panel> hideCallback) =>
        _observers.StopShowed(showCallback, hideCallback);

    public void StartLoadedPanelCollection(
        Action<IPanelContainer, PanelGetter?, Panel> loadCallback, Action<IPanelContainer, PanelGetter?, Panel> unloadCallback) =>
        _observers.StartLoaded(loadCallback, unloadCallback);

    public void StopLoadedPanelCollection(
        Action<IPanelContainer, PanelGetter?, Panel> loadCallback, Action<IPanelContainer, PanelGetter?, Panel> unloadCallback) =>
        _observers.StopLoaded(loadCallback, unloadCallback);

    protected override void Init()
    {
        base.Init();
        PanelContainerRegistrator.Instance.RegisterPanelContainer(this);
    }

    protected override void DeInit()
    {
        // No further tick is awaited here, so the board is let go and the event raised directly.
        if (m_currMB is not null)
        {
            HidePanel();
            m_currMB = null;
            EventAllMessageBoardsHidden.SafeInvoke();
        }

        _pending = null;
        PanelContainerRegistrator.Instance.DeregisterPanelContainer(this);

        var boards = m_messageBoards.Values.ToList();
        // Each step covers all boards before the next begins: observers hear of the unloading
        // while the boards are still set up.
        boards.ForEach(board => _observers.Unloaded(null, board));
        boards.ForEach(board => board.DeInit());
        boards.ForEach(board => board.SceneObject.SetActive(false));
        base.DeInit();
    }

    private sealed record Request(
        MessageBoardPanel Board, MessageBoardPanelSettings Settings, Action<MessageBoardButtonType>? Callback, object?[]? Args);
}
