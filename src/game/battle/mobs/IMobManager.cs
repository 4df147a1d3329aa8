namespace Velloran.Game.Battle;

/// <summary>Owns a level's enemies: brings them in, reports each kill and says when the level is cleared.</summary>
public interface IMobManager : IDisposable
{
    /// <summary>Raised once, after the level's experience has been credited and its level-ups raised.</summary>
    event Action? EventAllEnemiesKilled;

    event Action<EnemyModel>? EventEnemyDied;

    List<IEnemy>? Enemies { get; }

    PathfindingConfig? PathfindingConfig { get; }

    void Initialize(
        Player player,
        LevelEnvironment environment,
        VnBalanceModule balance,
        LevelModel levelModel,
        TemplatePoolManager pool,
        PathGridService pathGridService);
}
