namespace Velloran.Game.App;

/// <summary>One level of the player's profile.</summary>
public sealed class PlayerMetaLevelDef : IKeyable<int>
{
    public int Level;

    /// <summary>The total meta experience at which the level begins.</summary>
    public int NeedExperience;

    public int Key => Level;
}
