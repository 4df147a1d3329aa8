namespace Velloran.Game.Battle;

/// <summary>An enemy that needs to know where the level's platforms are.</summary>
public interface ITileGridContainer
{
    TileGrid? TileGrid { get; set; }
}
