namespace Velloran.Game.Battle;

/// <summary>A tutorial screen, which stays up until its parameter record is closed. Any other parameter is ignored.</summary>
public abstract class TutorialPopup<TParameters> : ScreenBehaviour, IInfoShowable, IScreenGoBack, IHideable
    where TParameters : TutorialPopupParameters
{
    public event Action? EventGoBack;

    protected TParameters? Parameters { get; private set; }

    public Task Show(object? info)
    {
        if (info is TParameters parameters)
        {
            Parameters = parameters;
            parameters.EventClose += GoBack;
            Present(parameters);
        }

        return Task.CompletedTask;
    }

    public virtual Task Hide()
    {
        Parameters?.EventClose -= GoBack;
        Parameters = null;
        return Task.CompletedTask;
    }

    protected abstract void Present(TParameters parameters);

    protected override void OnFrame()
    {
        // Closed before this screen could listen. The layer does not hear a go-back during Show, so it happens here.
        if (Parameters is { IsClosed: true })
        {
            GoBack();
        }
    }

    private void GoBack() => EventGoBack?.Invoke();
}
