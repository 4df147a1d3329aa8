namespace Velloran.Game.Battle;

/// <summary>What a tutorial screen is shown with. Whoever holds the record can close the screen through it.</summary>
public abstract class TutorialPopupParameters
{
    public event Action? EventClose;

    /// <summary>Tells a screen whose template was still loading at the time that it is no longer wanted.</summary>
    public bool IsClosed { get; private set; }

    public void ClosePopup()
    {
        IsClosed = true;
        EventClose?.Invoke();
    }
}
