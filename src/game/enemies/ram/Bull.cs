namespace Velloran.Game.Enemies;

/// <summary>Wanders, takes aim, charges in a straight line until it hits a wall, and is stunned there.</summary>
public sealed class Bull : Enemy<BullConfig>
{
    private CharacterRam? _ram;

    /// <summary>A tuning aid: outlines, for this frame, the box that ends a charge.</summary>
    public void DrawOverlay()
    {
        if (_ram is { Ram: true })
        {
            var config = CharacterConfig.RamConfig;
            var center = (Transform.Position + _ram.Direction * config.DamageAreaOffset).XY;
            DebugProbe.DrawBox(center, config.DamageArea, _ram.Direction.XY.Angle - 90f, DebugColors.Red);
        }
    }

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        AddFlight(config.FlyConfig);
        _ram = AddAbility(new CharacterRam(_characterAbilityBaseDependencies, config.RamConfig));
        Require<AIDistanceTravelBasedFly>().Initialize(config.DistanceTravelConfig);
        RetuneTimers(TimerLabels.WaitEndOfStun, config.WaitTime, config.WaitTime);
    }
}
