/*
 * Adds a freeze effect, built on the ability's model, to a figure that has health and is still
 * alive; one without a health model is left alone.
 */
namespace Velloran.Game.Hero;

/// <summary>Freezes a figure that survives the hit.</summary>
public sealed class ProjectileFreezeModificator(FreezerModel model) : ProjectileModificator<FreezerModel>(model)
{
    public override ProjectileModificatorType ModificatorType => ProjectileModificatorType.Freeze;

    public override void OnCollideWithCharacter(ICharacter mob)
    {
        if (mob.HealthModel is { IsDead: false })
        {
            mob.AddEffect(new FreezeEffect(Model));
        }
    }
}
