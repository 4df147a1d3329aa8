namespace Velloran.Game.Battle;

/// <summary>Questions about a level's enemies.</summary>
public static class EnemiesUtils
{
    public static IEnemy? FindBoss(List<IEnemy> enemies) => enemies.Find(enemy => enemy is IBoss);
}
