/*
 * Builds a shooter that teleports to points drawn from the level's tile grid, so TileGrid must be
 * set before InitializeAbilities runs.
 */
namespace Velloran.Game.Enemies;

/// <summary>Shoots, then teleports to another platform of the level.</summary>
[Builds(typeof(CharacterHandleWeapon), typeof(CharacterTeleport))]
public sealed class Teleportator : Enemy<TeleportatorConfig>, ITileGridContainer
{
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Gun(this, CharacterConfig.HandleWeaponConfig),
    ];

    [Editable] private Transform? _weaponAttachment;
    [Editable] private ParticleEmitter? _beforeParticle;
    [Editable] private ParticleEmitter? _afterParticle;

    public TileGrid? TileGrid { get; set; }

    protected override void InitializeAbilities()
    {
        AddWeapon(CharacterConfig.HandleWeaponConfig, _weaponAttachment);
        // Without a grid there are no platforms to choose from, so initialisation stops here with
        // an exception; the weapon has already been added by then.
        var platforms = new PlatformPointProvider(TileGrid ?? throw new InvalidOperationException("Please, set tile grid"));
        _characterAbilities.AddTeleport(
            _characterAbilityBaseDependencies, CharacterConfig.TeleportConfig, platforms, _beforeParticle, _afterParticle);
    }
}
