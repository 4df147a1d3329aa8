/*
 * Polls the pointer each frame while the button's mode is DoubleTap, and turns a quick second
 * press into EventDoubleTapDown and the release after it into EventDoubleTapUp. Pressed guards
 * both, so the two events alternate however often PointerDown or PointerUp is called.
 */
namespace Velloran.Game.Services.Developer;

/// <summary>Reports a second press that follows the first quickly, and its end.</summary>
public sealed class DoubleTapHandler : Behaviour
{
    /// <summary>In seconds of real time.</summary>
    [Editable] private float _doubleTapDuration;

    [Editable] private DoubleTapChangerButton _doubleTapChangerButton = null!;

    private int _tapCounter;
    private float _targetTime;

    public event Action? EventDoubleTapDown;

    public event Action? EventDoubleTapUp;

    public bool Pressed { get; private set; }

    public void PointerDown()
    {
        if (!Pressed)
        {
            Pressed = true;
            EventDoubleTapDown?.Invoke();
        }
    }

    public void PointerUp()
    {
        if (Pressed)
        {
            Pressed = false;
            EventDoubleTapUp?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        if (_doubleTapChangerButton.DoubleTapState != DoubleTapStates.DoubleTap)
        {
            return;
        }

        if (Pointer.WentDown)
        {
            // The counter rules out the very first press. With a duration of 0.3, presses at 10.0
            // and 10.2 make a double tap, and one at 10.4 counts again, as each press opens a new
            // window.
            if (_tapCounter > 0 && Time.Real <= _targetTime)
            {
                PointerDown();
            }

            (_tapCounter, _targetTime) = (1, Time.Real + _doubleTapDuration);
        }

        if (Pointer.WentUp)
        {
            PointerUp();
        }
    }
}
