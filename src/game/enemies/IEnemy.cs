namespace Velloran.Game.Enemies;

/// <summary>What the battle may ask of any enemy.</summary>
public interface IEnemy : ICharacter, IPlayerContainer
{
    bool IsInitialized { get; }

    /// <summary>Where the enemy's shots start; without one they start at the weapon.</summary>
    Transform? ProjectileSpawnPoint { get; }

    /// <summary>The key of the enemy's row in the balance table.</summary>
    string EnemyId { get; }

    void Initialize(Player player, LevelEnvironment levelEnvironment, EnemyModel model, TemplatePoolManager templatePoolManager);
}
