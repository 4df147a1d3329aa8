namespace Velloran.Game.Enemies;

/// <summary>Fires bombs at the spot where the hero is. Its use plays no shot sound and raises no use event.</summary>
public sealed class TargetPointBasedBombWeapon : ProjectileWeapon
{
    protected override void WeaponUse()
    {
        DetermineSpawnPosition();
        var target = ((IPlayerContainer)Owner!).Player.Transform.Position.XY;
        var total = SpawnSettings.ProjectilesPerShot;
        for (var i = 0; i < total; i++)
        {
            if (SpawnProjectile(SpawnPosition, i, total, true)?.Require<TargetPointBasedBomb>() is { } bomb)
            {
                bomb.SetPool(TemplatePoolManager);
                bomb.Initialize(target, CharacterModel.ProjectileDamage.Damage);
            }
        }
    }
}
