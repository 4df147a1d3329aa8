/*
 * Drives the hero's time control in the Inverse mode: each frame it starts slow motion when there
 * is no touch and stops it when there is one. A change of mode arrives through the button's event,
 * which takes care of leaving Inverse, since OnFrame does nothing in the other modes.
 */
namespace Velloran.Game.Services.Developer;

/// <summary>In the inverse mode, slows time down whenever the screen is not touched. It lives inside the hero's template.</summary>
public sealed class InverseTimeSlowDown : Behaviour
{
    [Editable] private DoubleTapChangerButton _doubleTapChangerButton = null!;
    [Editable] private Player _character = null!;

    private CharacterTimeControl? _characterTimeControl;
    private bool _inverseModeActivated;

    public void StartTimeControl()
    {
        _characterTimeControl?.TimeControlStart();
        _inverseModeActivated = true;
    }

    public void StopTimeControl()
    {
        _characterTimeControl?.TimeControlStop();
        _inverseModeActivated = false;
    }

    protected override void OnStart()
    {
        _doubleTapChangerButton.EventDoubleTapStateChanged += OnStateChanged;
        _characterTimeControl = _character.GetCharacterAbility<CharacterTimeControl>();
    }

    protected override void OnFrame()
    {
        if (_doubleTapChangerButton.DoubleTapState != DoubleTapStates.Inverse)
        {
            return;
        }

        // Death is checked first, so that lifting the finger after it does not slow time again.
        if (_character.ConditionState.CurrentState == CharacterStates.CharacterConditions.Dead)
        {
            StopIfActive();
        }
        else if (Pointer.Touches.Count > 0)
        {
            StopTimeControl();
        }
        else
        {
            StartTimeControl();
        }
    }

    private void OnStateChanged(DoubleTapStates state)
    {
        // Uses the argument because the event is raised before DoubleTapState changes.
        if (state == DoubleTapStates.Inverse)
        {
            StartTimeControl();
        }
        else
        {
            StopIfActive();
        }
    }

    private void StopIfActive()
    {
        // Leaves slow motion alone if this class did not start it; the double-tap mode uses the
        // same kind of ability.
        if (_inverseModeActivated)
        {
            StopTimeControl();
        }
    }
}
