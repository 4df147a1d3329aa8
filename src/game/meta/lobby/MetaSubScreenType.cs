namespace Velloran.Game.Meta;

/// <summary>The lobby's pages. Analytics reports the player's place by these names.</summary>
public enum MetaSubScreenType
{
    MainScreen = 0,
    LevelUp = 1,
    Equip = 2,
    Shop = 3,
}
