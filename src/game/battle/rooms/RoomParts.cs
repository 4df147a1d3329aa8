/*
 * Ties code to the children of a room by plain strings: RoomTerrain looks up the layers it paints
 * by them, and RoomMark and RoomTerrain compare a symbol's tile list with them, so legend, child
 * and constant must agree.
 */
namespace Velloran.Game.Battle;

/// <summary>The names of a room's children that code relies on. Rooms/Base declares them.</summary>
public static class RoomParts
{
    public const string Terrain = "Terrain";
    public const string Planks = "Planks";
    public const string Crumbling = "Crumbling";
    public const string Stalactites = "Stalactites";
    public const string Fire = "Fire";
    public const string Burners = "Burners";
    public const string PathFrame = "PathFrame";
    public const string Perches = "Perches";
    public const string Entry = "Entry";
    public const string Portal = "Portal";
    public const string Chest = "Chest";
    public const string Laser = "Laser";
    public const string Enemies = "Enemies";
    public const string Spawns = "Spawns";
}
