/*
 * Advances the firing and reloading state machine by one step per late frame. A trigger press sets
 * WeaponStart; from there the weapon waits if it has a delay, asks ShootRequest for ammunition,
 * fires in WeaponUse and waits again. Then it either repeats, if the trigger of an automatic
 * weapon is still held, or goes through WeaponStop to WeaponIdle. Reloading runs through its own
 * three states and also ends in WeaponIdle. The waits share one countdown, which BeginWait sets
 * and CountDown uses up.
 */
namespace Velloran.Game.Hero;

// The steps of a use, from a pulled trigger through the waits to rest, taken once a frame.
public partial class Weapon
{
    /// <summary>Seconds left of the wait that the present state stands for.</summary>
    private float _countdown;

    private void ProcessWeaponState()
    {
        switch (WeaponState.CurrentState)
        {
            case WeaponStates.WeaponIdle:
                ResetMovementMultiplier();
                break;
            // Without a delay the next case applies, and the shot is requested in this same step.
            case WeaponStates.WeaponStart when DelayBeforeUse > 0f:
                BeginWait(WeaponStates.WeaponDelayBeforeUse, DelayBeforeUse);
                break;
            case WeaponStates.WeaponStart:
                ShootRequest();
                break;
            case WeaponStates.WeaponDelayBeforeUse:
                CaseWeaponDelayBeforeUse();
                break;
            case WeaponStates.WeaponUse:
                WeaponUse();
                // A modificator of 0.25 shortens a wait of 1 second to 0.75.
                BeginWait(WeaponStates.WeaponDelayBetweenUses, TimeBetweenUses * (1f - CharacterModel.WeaponDelayModificator));
                break;
            case WeaponStates.WeaponDelayBetweenUses:
                CaseWeaponDelayBetweenUses();
                break;
            case WeaponStates.WeaponStop:
                WeaponState.ChangeState(WeaponStates.WeaponIdle);
                break;
            case WeaponStates.WeaponReloadNeeded:
                WeaponReloadNeededFeedback?.Play(Transform.Position);
                ComeToRest();
                break;
            case WeaponStates.WeaponReloadStart:
                CaseWeaponReloadStart();
                break;
            case WeaponStates.WeaponReload:
                CaseWeaponReload();
                break;
            case WeaponStates.WeaponReloadStop:
                _reloading = false;
                WeaponState.ChangeState(WeaponStates.WeaponIdle);
                FillMagazine();
                break;
            case WeaponStates.WeaponInterrupted:
                // TurnWeaponOff ends in WeaponStop; ComeToRest then moves straight on to
                // WeaponIdle in the same frame.
                TurnWeaponOff();
                ComeToRest();
                break;
        }
    }

    private void CaseWeaponDelayBeforeUse()
    {
        if (CountDown())
        {
            ShootRequest();
        }
    }

    private void CaseWeaponDelayBetweenUses()
    {
        if (!CountDown())
        {
            return;
        }

        if (TriggerMode == TriggerModes.Auto && !_triggerReleased)
        {
            ShootRequest();
        }
        else
        {
            TurnWeaponOff();
        }
    }

    private void CaseWeaponReloadStart()
    {
        if (MagazineBased)
        {
            WeaponReloadFeedback?.Play(Transform.Position);
        }

        BeginWait(WeaponStates.WeaponReload, ReloadTime);
    }

    private void CaseWeaponReload()
    {
        ResetMovementMultiplier();
        if (CountDown())
        {
            WeaponState.ChangeState(WeaponStates.WeaponReloadStop);
        }
    }

    private void ShootRequest()
    {
        if (_reloading)
        {
            return;
        }

        if (TakeAmmo())
        {
            // The ammunition is already spent here; the shot itself leaves on the next late step.
            WeaponState.ChangeState(WeaponStates.WeaponUse);
        }
        else if (MagazineBased && AutoReload)
        {
            InitiateReloadWeapon();
        }
        else
        {
            WeaponState.ChangeState(WeaponStates.WeaponReloadNeeded);
        }
    }

    private void BeginWait(WeaponStates state, float seconds)
    {
        _countdown = seconds;
        WeaponState.ChangeState(state);
    }

    /// <summary>
    /// Subtracts first: 0.1 seconds at 0.04 a frame leaves 0.06, 0.02 and -0.02, so the third call
    /// ends the wait. The overshoot is not carried over.
    /// </summary>
    private bool CountDown() => (_countdown -= Time.Delta) <= 0f;

    private void ComeToRest()
    {
        ResetMovementMultiplier();
        WeaponState.ChangeState(WeaponStates.WeaponIdle);
    }
}
