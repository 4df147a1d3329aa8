namespace Velloran.Game.Hero;

/// <summary>Something that knows the hero.</summary>
public interface IPlayerContainer
{
    Player Player { get; }
}
