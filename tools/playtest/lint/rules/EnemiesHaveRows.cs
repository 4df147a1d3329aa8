namespace Velloran.Playtest;

/// <summary>Every enemy has stats to be loaded with, and health to lose, so that its room can be cleared.</summary>
public sealed class EnemiesHaveRows : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) =>
        from found in content.Components<IEnemy>("Enemies/")
        where content.Balance.EnemyBalanceService.GetOrDefault(found.Component.EnemyId) is not { Health: > 0 }
        select $"{found.Path}: needs a row '{found.Component.EnemyId}' in Balance/MobDef, with a Health above 0";
}
