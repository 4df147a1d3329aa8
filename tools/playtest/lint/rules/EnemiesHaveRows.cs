namespace Velloran.Playtest;

/// <summary>
/// Every enemy has stats to be loaded with, and health to lose, so that its room can be cleared; each template has a row of its
/// own, and each row a template.
/// </summary>
public sealed class EnemiesHaveRows : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        var enemies = content.All<SceneObject>("Enemies/")
            .Select(template => (template.Path, Enemy: template.Asset.Get<IEnemy>()))
            .Where(found => found.Enemy is not null)
            .ToList();
        var rows = content.Balance.EnemyBalanceService;
        foreach (var (path, enemy) in enemies)
        {
            if (rows.GetOrDefault(enemy!.EnemyId) is not { Health: > 0 })
            {
                yield return $"{path}: needs a row '{enemy.EnemyId}' in Balance/MobDef, with a Health above 0";
            }

            if (enemies.Find(other => other.Enemy!.EnemyId == enemy.EnemyId).Path is { } first && first != path)
            {
                yield return $"{path}: shares the row '{enemy.EnemyId}' with {first}; give it an _enemyId of its own";
            }
        }

        // A template that could not be loaded may well own a row; the loader names it.
        var orphans = content.HasBroken("Enemies/") ? [] : rows.Definitions.Where(row => !enemies.Exists(found => found.Enemy!.EnemyId == row.MobKey));
        foreach (var row in orphans)
        {
            yield return $"Balance/MobDef: the row '{row.MobKey}' belongs to no template";
        }
    }
}
