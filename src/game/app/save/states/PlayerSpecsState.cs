namespace Velloran.Game.App;

/// <summary>The level of an upgraded spec. A spec without such a record is at level 0.</summary>
public sealed class PlayerSpecsState
{
    /// <summary>A <see cref="PlayerSpecType"/> value.</summary>
    public int Id;

    public int Level;
}
