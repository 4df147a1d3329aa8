namespace Velloran.Game.App;

/// <summary>The switch for all sound. It is not saved: every launch starts with sound on.</summary>
public sealed class SoundService
{
    private bool _isSoundTurnedOff;

    public SoundService() => Sounds.ListenerMuted = true;

    public bool IsSoundTurnedOff => _isSoundTurnedOff;

    public void ToggleSound()
    {
        _isSoundTurnedOff = !_isSoundTurnedOff;
        Pause(_isSoundTurnedOff);
    }

    /// <summary>Pauses or resumes everything, whatever the switch says.</summary>
    public void Pause(bool pause)
    {
        Sounds.PauseAll(pause);
        if (pause)
        {
            Sounds.Suspend();
        }
        else
        {
            Sounds.Resume();
        }
    }

    public void OnAppPause(bool pause)
    {
        if (!_isSoundTurnedOff)
        {
            Pause(pause);
        }
    }
}
