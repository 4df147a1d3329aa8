namespace Velloran.Game.Battle;

/// <summary>An enemy that loads enemies of its own.</summary>
public interface IEnemiesLoaderContainer
{
    IEnemiesLoader Loader { get; set; }
}
