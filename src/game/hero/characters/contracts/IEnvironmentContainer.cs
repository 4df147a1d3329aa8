namespace Velloran.Game.Hero;

/// <summary>Something that knows the level it is in.</summary>
public interface IEnvironmentContainer
{
    LevelEnvironment LevelEnvironment { get; }
}
