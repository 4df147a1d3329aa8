/*
 * Holds the fuel left and refills it after a cooldown. Changes go through Left, which clamps them
 * to the tank and redraws the bar. BeginRefuel arms the refill, Refuel must then be called each
 * frame to advance it, and CancelRefuel drops it.
 */
namespace Velloran.Game.Hero;

/// <summary>The jetpack's fuel, in seconds of flight, and the bar that shows it.</summary>
internal sealed class JetpackTank
{
    /// <summary>Tanks per second when no refuel time is set.</summary>
    private const float InstantRefuelRate = 100;

    private readonly JetpackConfig _config;
    private readonly PlayerBonusAbilitiesModel _abilities;
    private bool _refuelling;
    private float _cooldownLeft;

    public JetpackTank(JetpackConfig config, PlayerBonusAbilitiesModel abilities)
    {
        _config = config;
        _abilities = abilities;
        Left = Capacity;
    }

    /// <summary>
    /// Computed on each read, so a raised bonus counts at once: 2 seconds with 50 percent give 2 +
    /// 2 / 100 * 50 = 3.
    /// </summary>
    public float Capacity =>
        _config.JetpackFuelDuration
        + _config.JetpackFuelDuration / 100 * (_abilities.JetpackFuelDurationIncreaseBonusAbilityModel?.Percent ?? 0);

    public float Left
    {
        get;
        set
        {
            // Clamp lets NaN through, and it would then survive every later sum, so it becomes a
            // full tank.
            field = float.IsNaN(value) ? Capacity : Math.Clamp(value, 0, Capacity);
            UpdateBar();
        }
    }

    public void BeginRefuel()
    {
        _refuelling = true;
        _cooldownLeft = _config.JetpackRefuelCooldown;
    }

    public void CancelRefuel() => _refuelling = false;

    public void Refuel(float seconds, bool grounded)
    {
        if (!_refuelling)
        {
            return;
        }

        if (_cooldownLeft > 0)
        {
            _cooldownLeft -= seconds;
            return;
        }

        // With a RefuelTime of 4 and a Capacity of 3, a step of 0.1 seconds in the air adds 3 *
        // 0.25 * 0.1 = 0.075.
        var tanksPerSecond = _config.RefuelTime > 0 ? 1 / _config.RefuelTime : InstantRefuelRate;
        Left = grounded ? Capacity : Left + Capacity * tanksPerSecond * seconds;
        _refuelling = Left < Capacity;
    }

    public void UpdateBar() => _config.JetpackBar?.UpdateBar(_config.JetpackUnlimited ? Capacity : Left, 0, Capacity);
}
