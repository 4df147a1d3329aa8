namespace Velloran.Game.Hero;

/// <summary>The base of the hero's, the companion's and every enemy's configuration.</summary>
public abstract class CharacterConfiguration : ConfigAsset
{
    public BaseConfiguration BaseConfiguration = new();
}
