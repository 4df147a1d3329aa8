namespace Velloran.Game.Enemies;

/// <summary>Something that knows how many seconds to wait between two attacks.</summary>
public interface ICooldownContainer
{
    float Cooldown { get; }
}

/// <summary>A time-in-state decision that takes its time from a <see cref="ICooldownContainer"/> at each entry.</summary>
public sealed class AIDecisionCooldown : AIDecisionTimeInState
{
    private ICooldownContainer? _cooldownContainer;

    public void Initialize(ICooldownContainer? cooldownContainer) => _cooldownContainer = cooldownContainer;

    protected override void RandomizeTime()
    {
        if (_cooldownContainer is null)
        {
            base.RandomizeTime();
        }
        else
        {
            DrawnTime = _cooldownContainer.Cooldown;
        }
    }
}
