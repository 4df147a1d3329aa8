/*
 * Tests each hero's aim settings on their own, then holds the colliders of the loaded content
 * against them. Check runs CheckAim and CheckTargets once per PlayerConfig, so one collider can be
 * reported once for each hero whose masks or tag it fails. CheckSpawnPoints and CheckGuns depend
 * on no hero and are added once, at the end.
 */
namespace Velloran.Playtest;

/// <summary>An enemy that the automatic aim cannot find, or mistakes for a wall, keeps its room shut for ever.</summary>
public sealed class EnemiesCanBeAimedAt : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) =>
        content.All<PlayerConfig>().SelectMany(hero =>
        {
            var aim = hero.Asset.QuiverCharacterWeaponConfig;
            return CheckAim(aim).Select(text => $"{hero.Path}: {text}").Concat(CheckTargets(content, aim));
        }).Concat(CheckSpawnPoints(content)).Concat(CheckGuns(content));

    private static IEnumerable<string> CheckAim(QuiverCharacterWeaponConfig aim)
    {
        // Keeps the enemy bits that the obstacle mask lacks: enemies 0b0110 and obstacles 0b0010
        // leave 0b0100, which is reported. With ConsiderObstacles off the masks need not agree.
        if (aim.ConsiderObstacles && (aim.EnemiesLayerMask & ~aim.ObstaclesLayerMask).Bits != 0)
        {
            yield return "ObstaclesLayerMask must include the enemy layers, or the wall behind an enemy hides it";
        }

        if (aim.RaycastLength < aim.EnemiesCheckRadius || aim.Accuracy <= 0)
        {
            yield return "RaycastLength must reach EnemiesCheckRadius, and Accuracy must be above 0";
        }
    }

    private static IEnumerable<string> CheckTargets(LoadedContent content, QuiverCharacterWeaponConfig aim)
    {
        var colliders = content.Components<Collider>().Where(found => !found.Path.EndsWith("Base", StringComparison.Ordinal));
        foreach (var (path, collider) in colliders)
        {
            var owner = collider.SceneObject;
            var isEnemy = owner.Get<IEnemy>() is not null;
            // Comparing the two answers catches both mistakes: an enemy off the enemy layers, and
            // anything else that is on one.
            if (isEnemy != aim.EnemiesLayerMask.Contains(owner.Layer))
            {
                yield return $"{path}: {owner} must be on an enemy layer if it is an enemy, and only then";
            }

            if (isEnemy && owner.Tag != aim.EnemyTag)
            {
                yield return $"{path}: {owner} must be tagged {aim.EnemyTag}";
            }

            // Only enemies placed in a level are held to this; a template elsewhere may rest on
            // the origin.
            if (isEnemy && path.StartsWith("Levels/", StringComparison.Ordinal) && owner.Transform.Position.XY == Vector2.Zero)
            {
                yield return $"{path}: {owner} stands on (0, 0), which the aim reads as no target";
            }
        }
    }

    private static IEnumerable<string> CheckSpawnPoints(LoadedContent content) =>
        from point in content.Components<SpawnPoint>("Levels/")
        where point.Component.Transform.Position.XY == Vector2.Zero
        select $"{point.Path}: a spawn point lies on (0, 0), which the aim reads as no target";

    /// <summary>
    /// The negated pattern also matches null, so a gun without a WeaponAim is reported like one in
    /// another mode.
    /// </summary>
    private static IEnumerable<string> CheckGuns(LoadedContent content) =>
        from gun in content.Components<VnWeapon>("Weapons/")
        where gun.Component.Get<WeaponAim>() is not { AimControl: WeaponAim.AimControls.Enemy }
        select $"{gun.Path}: the hero's guns need a WeaponAim in the mode Enemy";
}
