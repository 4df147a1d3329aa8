/*
 * Cycles through idle, consuming, resting and refilling, and moves on only by the seconds passed
 * to Advance. Initialization must come before the first Start: until then the reserve is 0, so the
 * next Advance would end the use at once.
 */
namespace Velloran.Platformer;

/// <summary>A reserve of seconds that drains while it is used, rests, and then refills. It runs in real time.</summary>
public sealed class BnCooldown
{
    public float ConsumptionDuration = 2;
    public float PauseOnEmptyDuration = 1;
    public float RefillDuration = 1;

    private Phase _phase;
    private float _secondsLeft;
    private float _pauseLeft;

    private enum Phase
    {
        Idle,
        Consuming,
        Resting,
        Refilling,
    }

    /// <summary>
    /// Refilling counts as ready, so a new use can begin on a partly filled reserve.
    /// </summary>
    public bool Ready => _phase is Phase.Idle or Phase.Refilling;

    public bool IsConsuming => _phase == Phase.Consuming;

    public void Initialization()
    {
        _phase = Phase.Idle;
        _secondsLeft = ConsumptionDuration;
    }

    public void Start()
    {
        if (Ready)
        {
            _phase = Phase.Consuming;
        }
    }

    public void Stop()
    {
        // Outside a use this does nothing, so repeated calls cannot restart the pause.
        if (IsConsuming)
        {
            _phase = Phase.Resting;
            _pauseLeft = PauseOnEmptyDuration;
        }
    }

    public void Advance(float seconds)
    {
        switch (_phase)
        {
            case Phase.Consuming:
                _secondsLeft = MathF.Max(0, _secondsLeft - seconds);
                if (_secondsLeft == 0)
                {
                    Stop();
                }

                break;
            case Phase.Resting:
                _pauseLeft -= seconds;
                _phase = _pauseLeft > 0 ? Phase.Resting : Phase.Refilling;
                break;
            case Phase.Refilling:
                // With the default durations, 0.25 seconds restore 2 * 0.25 / 1 = 0.5. A refill
                // duration of 0 fills the reserve in one step.
                _secondsLeft += RefillDuration > 0 ? ConsumptionDuration * seconds / RefillDuration : ConsumptionDuration;
                if (_secondsLeft >= ConsumptionDuration)
                {
                    Initialization();
                }

                break;
        }
    }
}
