/*
 * Keeps one getter per panel description, the stack of visited getters and the current panel. Init
 * creates the getters, loads and shows the start panel within the same call, then registers the
 * container. DeInit deregisters first and then takes the getters down. The getters' load and
 * unload events go to the observers, which are also told of each show and hide.
 */
namespace Velloran.LegacyUi;

/// <summary>Owns a set of panels, shows one at a time and remembers the way back.</summary>
public abstract partial class PanelContainer : Behaviour, ITickable, IPanelContainer
{
    /// <summary>The holder that created containers are put under.</summary>
    public const string ParentName = SingletonHolder.KeptName;

    /// <summary>
    /// Checked between the steps of the load, so that one which can't finish throws instead of
    /// looping forever.
    /// </summary>
    private static readonly TimeSpan StartPanelPatience = TimeSpan.FromSeconds(10);

    private readonly Stack<PanelGetter> m_panelGettersStack = new();
    private readonly QKDictionary<PanelLoadDesc, PanelGetter> m_panelGetters = [];
    private readonly PanelObservers _observers;

    [Editable] private int m_startPanelDescIndex;
    [Editable] private List<PanelLoadDesc> m_panelLoadDescs = [];

    /// <summary>
    /// Remembered apart from the stack, because a panel may be shown without being put there.
    /// </summary>
    private PanelGetter? m_currentPanelGetter;

    /// <summary>
    /// The lambdas read the current panel and the loaded getters when they are called. At
    /// construction there are none yet.
    /// </summary>
    protected PanelContainer() => _observers = new PanelObservers(
        this,
        () => CurrentPanel,
        () => m_panelGetters.Values.Where(getter => getter.IsLoaded).Select(getter => ((PanelGetter?)getter, getter.Panel!)));

    public Camera? Camera { get; private set; }

    public int StartPanelDescIndex { get => m_startPanelDescIndex; set => m_startPanelDescIndex = value; }

    public List<PanelLoadDesc> PanelLoadDescs => m_panelLoadDescs;

    public Panel? CurrentPanel { get; private set; }

    public virtual void Init(Camera? renderCamera)
    {
        InitUtils.ValidateInit(this);
        Camera = renderCamera;
        // DeInit leaves the stack as it is, so a second Init would otherwise find getters of the
        // previous run.
        m_panelGettersStack.Clear();
        // The start panel is looked up among these getters, so they must exist before it is shown.
        m_panelLoadDescs.ForEach(LoadPanel);
        ShowStartPanel();
        // Comes last, so the start panel is already current when the container is registered.
        PanelContainerRegistrator.Instance.RegisterPanelContainer(this);
    }

    public virtual void DeInit()
    {
        InitUtils.ValidateDeInit(this);
        PanelContainerRegistrator.Instance.DeregisterPanelContainer(this);
        if (IsNextPanelLoading)
        {
            StopRoutines();
        }

        foreach (var getter in m_panelGetters.Values)
        {
            // The handlers come off only after this, so an unload that it raises still reaches the
            // observers.
            getter.DeInit();
            getter.EventLoad -= OnPanelLoad;
            getter.EventUnload -= OnPanelUnload;
        }

        m_panelGetters.Clear();
    }

    public virtual void Tick() => CurrentPanel?.Tick();

    /// <summary>
    /// Gives null for an unknown path, and also for a known one whose getter doesn't exist, as
    /// before Init. The first description with the path wins.
    /// </summary>
    public virtual PanelGetter? GetPanelGetter(string path) =>
        m_panelLoadDescs.Find(desc => desc.PanelPath == path) is { } found ? m_panelGetters.GetValueOrDefault(found) : null;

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

    protected virtual void LoadPanel(PanelLoadDesc desc)
    {
        var getter = new PanelGetter(desc, Transform);
        // Subscribed before Init, so that a load raised in there is reported.
        getter.EventLoad += OnPanelLoad;
        getter.EventUnload += OnPanelUnload;
        getter.Init(Camera);
        m_panelGetters.Add(desc, getter);
    }

    protected virtual void ShowStartPanel()
    {
        // The index must lie within the list, or this throws, as it does for an empty list.
        var getter = m_panelGetters[m_panelLoadDescs[m_startPanelDescIndex]];
        var load = getter.LoadPanel(Camera);

        // No frame passes in this loop, so the engine's clocks stand still.
        var began = TimeProvider.System.GetTimestamp();
        // Steps the load by hand to its end. A load that needs frames to pass can't finish here
        // and runs into the time limit.
        while (load.MoveNext())
        {
            if (TimeProvider.System.GetElapsedTime(began) > StartPanelPatience)
            {
                throw new Exception("Start panel must be sync!!!");
            }
        }

        OnStartPanelLoaded((Panel)load.Current!, getter);
    }

    private void OnStartPanelLoaded(Panel panel, PanelGetter getter)
    {
        (CurrentPanel, m_currentPanelGetter) = (panel, getter);
        // Pushed whatever its PutInStack says, so BackToFirstPanel ends here as long as the stack
        // hasn't been emptied.
        m_panelGettersStack.Push(getter);
        // Show completes in this call, where a swap would spread ShowAsync over frames.
        panel.Show();
        _observers.Shown(panel);
    }

    private void OnPanelLoad(PanelGetter getter) => _observers.Loaded(getter, getter.Panel!);

    private void OnPanelUnload(PanelGetter getter) => _observers.Unloaded(getter, getter.Panel!);
}
