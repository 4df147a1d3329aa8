namespace Velloran.Game.Battle;

/// <summary>A pickup that changes the speed of time for a while.</summary>
public sealed class TimeModifier : PickupBase
{
    public float TimeSpeed = 0.5f;

    /// <summary>Seconds of real time.</summary>
    public float Duration = 1;

    // It has to stay active for its routine to run.
    public TimeModifier() => DisableObjectOnPick = false;

    protected override void Pick() => StartRoutine(ChangeTime());

    private IEnumerator ChangeTime()
    {
        BnTimeManager.Request(TimeSpeed, Duration);
        yield return Wait.Seconds(Duration * TimeSpeed);
        SceneObject.SetActive(false);
    }
}
