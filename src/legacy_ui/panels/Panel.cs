/*
 * Takes a screen between hidden and shown by one of two routes. After a plain Show or Hide,
 * StateTick finishes the change. ShowAsync and HideAsync return an enumerator that first runs the
 * waiters, then calls the same Show or Hide and finishes the change itself. Init must come first,
 * since it registers the behaviours whose progress both routes watch.
 */
namespace Velloran.LegacyUi;

/// <summary>The root of one screen. Showing and hiding last until none of its behaviours is in progress; its container ticks it.</summary>
public partial class Panel : UIBehaviour
{
    public TQAction? EventAppearStart;
    public TQAction? EventAppearFinish;
    public TQAction? EventHideStart;
    public TQAction? EventHideFinish;

    /// <summary>What the running asynchronous show or hide still waits for.</summary>
    protected readonly QKList<IWaiter> m_waiters = [];

    /// <summary>
    /// Set by ChangeAsync just before it calls Show or Hide, which reads it to choose the state and
    /// resets it, so it holds for one call.
    /// </summary>
    private bool m_isAsync;

    public PanelState State { get; set; } = PanelState.Hide;

    public Camera? Camera { get; set; }

    private bool IsBusy => m_components.Exists(static behaviour => behaviour.InProggres);

    /// <summary>Registers the active behaviours below it and then deactivates itself.</summary>
    public virtual void Init(Camera? cam)
    {
        base.Init();
        State = PanelState.Hide;
        Camera = cam;
        m_components.Clear();
        m_shouldRemove.Clear();
        // Must precede the deactivation, because only active behaviours are collected.
        CollectAndAddBehaviours();
        SceneObject.SetActive(false);
    }

    public override void DeInit()
    {
        RemoveAllBehaviours();
        base.DeInit();
    }

    public virtual void InitSync(Camera? cam) => Init(cam);

    public virtual void DeInitSync() => DeInit();

    /// <summary>
    /// Nothing happens until the enumerator is first advanced; then Init runs whole and it ends.
    /// </summary>
    public virtual IEnumerator InitAsync(Camera? cam)
    {
        Init(cam);
        yield break;
    }

    public virtual IEnumerator DeInitAsync()
    {
        DeInit();
        while (m_components.Count > 0 && m_shouldRemove.Count > 0)
        {
            yield return null;
        }
    }

    public virtual void Tick()
    {
        // Checked before the behaviours tick, so a change whose last behaviour ends during this
        // tick is finished at the next one.
        StateTick();
        // Removing here spares idle pending behaviours another tick; the second call below takes
        // those that came to rest or were given up during the loop.
        RemovePending();

        // By index: a behaviour that is added on the way is ticked too.
        for (var i = 0; i < m_components.Count; i++)
        {
            m_components[i].Tick();
        }

        RemovePending();
    }

    public virtual void StateTick()
    {
        if (!Enum.IsDefined(State))
        {
            throw new Exception($"Invalid PanelState {State}");
        }

        // The async states match neither branch, as their enumerator calls the finish and a second
        // one would raise the events twice.
        if (State == PanelState.Showing && !IsBusy)
        {
            ShowFinish();
        }
        else if (State == PanelState.Hiding && !IsBusy)
        {
            HideFinish();
        }
    }

    public virtual void Show()
    {
        (State, m_isAsync) = (m_isAsync ? PanelState.ShowingAsync : PanelState.Showing, false);
        SceneObject.SetActive(true);
        EventAppearStart?.Invoke();
    }

    public virtual void ShowFinish()
    {
        State = PanelState.Show;
        EventAppearFinish?.Invoke();
    }

    public virtual void Hide()
    {
        (State, m_isAsync) = (m_isAsync ? PanelState.HidingAsync : PanelState.Hiding, false);
        EventHideStart?.Invoke();
    }

    public virtual void HideFinish()
    {
        State = PanelState.Hide;
        // Handlers run while the object is still active, with State already Hide.
        EventHideFinish?.Invoke();
        SceneObject.SetActive(false);
    }

    public virtual IEnumerator ShowAsync() => ChangeAsync(PanelState.ShowingAsync, CreateShowAsyncWaiters, Show, ShowFinish);

    public virtual IEnumerator HideAsync() => ChangeAsync(PanelState.HidingAsync, CreateHideAsyncWaiters, Hide, HideFinish);

    public virtual SoundSource? GetAudioSource(SceneObject receiver) => receiver.Get<SoundSource>();

    /// <summary>
    /// An override adds its waiters to m_waiters after this has dropped the old ones.
    /// </summary>
    protected virtual void CreateShowAsyncWaiters() => m_waiters.Clear();

    protected virtual void CreateHideAsyncWaiters() => m_waiters.Clear();

    private IEnumerator ChangeAsync(PanelState state, Action createWaiters, Action begin, Action finish)
    {
        State = state;
        createWaiters();
        // Each waiter gets one enumerator, kept across frames. Waiters must be distinct and
        // complete by now: a duplicate throws here, and one added later has no entry and throws in
        // AdvanceWaiters.
        var waits = m_waiters.ToDictionary(waiter => waiter, waiter => waiter.Wait());
        while (m_waiters.Count > 0)
        {
            AdvanceWaiters(waits);
            yield return null;
        }

        m_isAsync = true;
        begin();
        while (IsBusy)
        {
            yield return null;
        }

        finish();
    }

    private void AdvanceWaiters(Dictionary<IWaiter, IEnumerator> waits)
    {
        for (var i = 0; i < m_waiters.Count; i++)
        {
            waits[m_waiters[i]].MoveNext();
            // IsDone decides, not the end of the enumerator, so StopWait can release a waiter
            // early.
            if (m_waiters[i].IsDone)
            {
                m_waiters.RemoveAt(i--);
            }
        }
    }
}
