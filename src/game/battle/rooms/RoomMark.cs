namespace Velloran.Game.Battle;

/// <summary>What one symbol of a room's map stands for: an entry of the legend.</summary>
internal sealed class RoomMark
{
    /// <summary>The room's tile layers that get a tile in this cell.</summary>
    public List<string> Tiles = [];

    /// <summary>A template that is stretched over the top of each run of this symbol.</summary>
    public string? Surface;

    /// <summary>A child of the room that is moved here, such as its portal.</summary>
    public string? Place;

    /// <summary>A template that is put here.</summary>
    public string? Prop;

    public string? Enemy;

    /// <summary>It goes in the middle of its cell, instead of standing on the ground below.</summary>
    public bool Floats;

    public string Name => Path.GetFileName(Enemy ?? Prop ?? Surface ?? "");

    public bool IsGround => Tiles is not ([] or [RoomParts.Stalactites]);

    public bool IsBareRock => Tiles is [RoomParts.Terrain] && Surface is null;

    public bool IsAir => Tiles is [] && (Place ?? Prop) is null;
}
