/*
 * Groups the settings that ProjectileModifiers passes to the explosive and bullet distributor
 * modifiers it creates.
 */
namespace Velloran.Game.Hero;

/// <summary>What the hero's shot modifiers spawn.</summary>
public sealed class ProjectileModificatorConfig
{
    public ProjectileExplosiveModificatorConfig ProjectileExplosiveModificatorConfig = new();
    public ProjectileBulletDistributorModificatorConfig ProjectileBulletDistributorModificatorConfig = new();
}
