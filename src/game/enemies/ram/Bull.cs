/*
 * Wires flight, ram and wandering from one configuration, while the charge itself runs in
 * CharacterRam. Unmet reports settings that would break it: the ram needs a positive speed, and
 * its mask must include the Platforms layer but not the bull's own. InitializeAbilities keeps the
 * ram so that OnLateFrame can outline its box while it aims or dashes.
 */
namespace Velloran.Game.Enemies;

/// <summary>Wanders, takes aim, charges in a straight line until it hits a wall, and is stunned there.</summary>
[Builds(typeof(CharacterFly), typeof(CharacterRam))]
public sealed class Bull : Enemy<BullConfig>, IWanderer
{
    public DistanceTravelConfig Wandering => CharacterConfig.DistanceTravelConfig;

    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Flight(this, CharacterConfig.FlyConfig, always: false),
        .. TemplateNeeds.Component<AIDistanceTravelBasedFly>(this),
        .. TemplateNeeds.Unless(
            CharacterConfig.RamConfig is { Speed: > 0 } ram && ram.LayerMask.Contains(Layers.IndexOf("Platforms"))
                && !ram.LayerMask.Contains(SceneObject.Layer),
            "a ram with a speed, which rock stops and its own layer does not"),
    ];

    /// <summary>Outlines the box that ends a charge.</summary>
    [Editable] private bool _debugMode;

    private CharacterRam? _ram;

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        AddFlight(config.FlyConfig);
        _ram = AddAbility(new CharacterRam(_characterAbilityBaseDependencies, config.RamConfig));
        Require<AIDistanceTravelBasedFly>().Initialize(config.DistanceTravelConfig);
        RetuneTimers(TimerLabels.WaitEndOfStun, config.WaitTime, config.WaitTime);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (_debugMode && _ram is { Ram: true })
        {
            var config = CharacterConfig.RamConfig;
            // The same point from which CharacterRam casts its box, so the outline shows where the
            // cast begins, without the RaycastDistance it then travels.
            var center = (Transform.Position + _ram.Direction * config.DamageAreaOffset).XY;
            DebugProbe.DrawBox(center, config.DamageArea, _ram.Direction.XY.Angle - 90f, DebugColors.Red);
        }
    }
}
