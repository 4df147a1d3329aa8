namespace Velloran.Platformer;

/// <summary>A place where the player can press a button to make something happen, a limited number of times if so set.</summary>
public class ActivatedZone : Behaviour
{
    public bool UnlimitedActivations = true;
    public int MaxNumberOfActivations;

    private int _activations;

    public event Action? EventButtonPressed;
    public event Action? EventActivated;

    public bool HasUsesLeft => UnlimitedActivations || _activations < MaxNumberOfActivations;

    public virtual void TriggerButtonAction() => EventButtonPressed?.Invoke();

    /// <summary>Spends one use.</summary>
    protected void ActivateZone()
    {
        _activations++;
        EventActivated?.Invoke();
    }
}
