/*
 * ShowPanelAsync is the swap: it hides and unloads the current panel, loads and shows the next,
 * then reports. The stack changes at once, even during a swap, so it can be ahead of the screen.
 * The ways back alter the stack and end in LeaveForTop, which starts a swap or, if one is running,
 * marks it as aborted. An aborted swap starts another one to the new top when it ends.
 */
namespace Velloran.LegacyUi;

// Changing panels. A swap takes frames: a show that arrives meanwhile is dropped, a way back is carried out afterwards.
public abstract partial class PanelContainer
{
    private bool m_panelShowingAborted;

    public bool IsNextPanelLoading { get; private set; }

    /// <summary>The getter that the running swap leads to.</summary>
    protected PanelGetter? m_nextPanelGetter { get; private set; }

    private PanelGetter? Top => m_panelGettersStack.TryPeek(out var top) ? top : null;

    /// <summary>The callback gets the panel that is current when the swap ends.</summary>
    public virtual void ShowPanel(PanelGetter nextPanelGetter, Action<Panel?>? callback = null)
    {
        if (IsNextPanelLoading)
        {
            return;
        }

        // The fallback covers a panel that was shown without being put in the stack.
        var current = CurrentPanel is null ? null : Top ?? m_currentPanelGetter;
        // First throws if the getter isn't one of this container's.
        if (m_panelGetters.First(entry => entry.Value == nextPanelGetter).Key.PutInStack)
        {
            m_panelGettersStack.Push(nextPanelGetter);
        }

        StartShowPanel(current, nextPanelGetter, callback);
    }

    public virtual void ReopenPanel()
    {
        if (!IsNextPanelLoading)
        {
            m_panelGettersStack.Push(m_panelGettersStack.Peek());
            // The same getter on both sides makes the panel go through hide, unload, load and
            // show.
            StartShowPanel(Top, Top, null);
        }
    }

    public virtual void Back() => BackToPanel(1);

    /// <summary>
    /// With three panels in the stack this pops two and leaves the first.
    /// </summary>
    public virtual void BackToFirstPanel() => BackToPanel(m_panelGettersStack.Count - 1);

    public virtual void HideAllPanels() => BackToPanel(m_panelGettersStack.Count);

    /// <summary>Goes back by a number of panels.</summary>
    public virtual void BackToPanel(int index)
    {
        if (Top is not { } current)
        {
            return;
        }

        // The panel to leave was read before this loop changes the top. An index above the stack's
        // size makes Pop throw.
        for (var i = 0; i < index; i++)
        {
            m_panelGettersStack.Pop();
        }

        LeaveForTop(current);
    }

    public virtual void HidePanel()
    {
        if (Top is { } current)
        {
            // The way back is lost too, and the empty stack makes LeaveForTop lead to no panel.
            m_panelGettersStack.Clear();
            LeaveForTop(current);
        }
        else if (CurrentPanel is not null && !IsNextPanelLoading)
        {
            StartShowPanel(m_currentPanelGetter, null, null);
        }
    }

    protected virtual void StartShowPanel(PanelGetter? currentPanelGetter, PanelGetter? nextPanelGetter, Action<Panel?>? callback) =>
        StartRoutine(ShowPanelAsync(currentPanelGetter, nextPanelGetter, callback));

    protected virtual IEnumerator ShowPanelAsync(PanelGetter? current, PanelGetter? next, Action<Panel?>? callback)
    {
        (IsNextPanelLoading, m_nextPanelGetter) = (true, next);
        OnStartShowPanelAsync();
        if (current is not null)
        {
            yield return Leave(current);
        }

        (CurrentPanel, m_currentPanelGetter) = (null, null);
        if (next is not null)
        {
            yield return Enter(next);
        }

        (IsNextPanelLoading, m_nextPanelGetter) = (false, null);
        // The loading flag is already down, so a ShowPanel from this hook or the callback isn't
        // dropped.
        OnFinishShowPanelAsync();
        callback?.Invoke(CurrentPanel);
        // If Back comes while C loads over A and B, the stack is A, B again, and this starts a
        // swap from C to B.
        if (m_panelShowingAborted)
        {
            m_panelShowingAborted = false;
            StartShowPanel(next, Top, null);
        }
    }

    protected virtual void OnStartShowPanelAsync()
    {
    }

    protected virtual void OnFinishShowPanelAsync()
    {
    }

    protected virtual IEnumerator ShowNextPanelAsync()
    {
        var show = CurrentPanel!.ShowAsync();
        // Observers hear of the panel before the first step of its show, not after the last.
        _observers.Shown(CurrentPanel);
        while (show.MoveNext())
        {
            yield return null;
        }
    }

    private void LeaveForTop(PanelGetter current)
    {
        if (IsNextPanelLoading)
        {
            m_panelShowingAborted = true;
        }
        else
        {
            StartShowPanel(current, Top, null);
        }
    }

    private IEnumerator Leave(PanelGetter current)
    {
        // A panel that an aborted swap loaded but didn't show needs only the unload.
        if (CurrentPanel is { } panel && panel.State.IsVisible())
        {
            var hide = panel.HideAsync();
            _observers.Hidden(panel);
            while (hide.MoveNext())
            {
                yield return null;
            }
        }

        for (var unload = current.UnloadPanel(); unload.MoveNext();)
        {
            // The unload may go on for some frames after this mark, and Tick must not reach the
            // destroyed panel in them.
            if (unload.Current == PanelGetter.Destroyed)
            {
                (CurrentPanel, m_currentPanelGetter) = (null, null);
            }

            yield return null;
        }
    }

    private IEnumerator Enter(PanelGetter next)
    {
        // The last value that the load yields is the panel, and Current still holds it after
        // MoveNext has returned false.
        var load = next.LoadPanel(Camera);
        while (load.MoveNext())
        {
            yield return null;
        }

        (CurrentPanel, m_currentPanelGetter) = ((Panel?)load.Current, next);
        // The panel stays loaded but unseen, and the swap that follows unloads it.
        if (!m_panelShowingAborted)
        {
            yield return ShowNextPanelAsync();
        }
    }
}
