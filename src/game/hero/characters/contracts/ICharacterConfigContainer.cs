namespace Velloran.Game.Hero;

/// <summary>Something that is tuned by a character configuration.</summary>
public interface ICharacterConfigContainer
{
    CharacterConfiguration CharacterConfiguration { get; }
}
