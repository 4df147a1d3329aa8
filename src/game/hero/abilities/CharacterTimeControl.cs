/*
 * Slows time through a held request to BnTimeManager. TimeControlStart makes the request if the
 * cooldown is ready, and ProcessAbility advances the cooldown and resets time once it is no longer
 * consuming. TimeControlStop does not reset time itself; it stops the cooldown and leaves the rest
 * to ProcessAbility.
 */
namespace Velloran.Game.Hero;

/// <summary>Slows the whole game down for as long as its cooldown lasts.</summary>
public class CharacterTimeControl : CharacterAbility
{
    private bool _timeControlled;

    public CharacterTimeControl(CharacterAbilityBaseDependencies dependencies, BnCooldown cooldown)
        : base(dependencies)
    {
        Cooldown = cooldown;
        Cooldown.Initialization();
    }

    public float TimeScale { get; set; } = 0.5f;

    public float Duration { get; set; } = 1;

    public bool LerpTimeScale { get; set; } = true;

    public float LerpSpeed { get; set; } = 5;

    public BnCooldown Cooldown { get; }

    public virtual void TimeControlStart()
    {
        if (!Cooldown.Ready)
        {
            return;
        }

        PlayAbilityStartFeedbacks();
        BnTimeManager.Request(TimeScale, Duration, LerpTimeScale, LerpSpeed, held: true);
        Cooldown.Start();
        _timeControlled = true;
    }

    public virtual void TimeControlStop()
    {
        StopStartFeedbacks();
        PlayAbilityStopFeedbacks();
        Cooldown.Stop();
    }

    public override void ProcessAbility()
    {
        // Unscaled, so the slowdown does not stretch its own cooldown: at TimeScale 0.5, 2 s of
        // scaled time would take 4 real seconds.
        Cooldown.Advance(Time.UnscaledDelta);
        if (!Cooldown.IsConsuming)
        {
            ReleaseTime();
        }
    }

    // The request is held, so it would outlive the figure.
    public override void Dispose()
    {
        ReleaseTime();
        base.Dispose();
    }

    private void ReleaseTime()
    {
        // ProcessAbility comes here on every frame without consumption, and the flag allows one
        // reset per request.
        if (_timeControlled)
        {
            _timeControlled = false;
            BnTimeManager.Reset();
        }
    }
}
