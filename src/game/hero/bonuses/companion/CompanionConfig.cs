namespace Velloran.Game.Hero.PlayerCompanion;

/// <summary>What the companion ability spawns. The companion's own settings are <see cref="Enemies.CompanionConfig"/>.</summary>
public sealed class CompanionConfig
{
    /// <summary>An object with a <see cref="Companion"/>.</summary>
    public SceneObject CompanionTemplate = null!;
}
