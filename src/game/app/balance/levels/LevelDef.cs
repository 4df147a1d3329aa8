namespace Velloran.Game.App;

/// <summary>One level of a tier. The table's order is the order of play.</summary>
public sealed class LevelDef
{
    public string TierId = null!;

    /// <summary>The number shown on the level; 0 or less shows none.</summary>
    public int LevenIndex;

    public LevelRule LevelRule;

    /// <summary>For the table's readers only.</summary>
    public string? LevelName;

    /// <summary>A weapon given for completing the level, unless it is owned already.</summary>
    public string? RewardWeaponId;

    /// <summary>The level's alternative layouts, each the name of a level template. The first also identifies the level.</summary>
    public List<string> LevelNames = null!;

    /// <summary>Hard currency earned by completing the level.</summary>
    public int HardValue;
}

/// <summary>The kind of fight that a level holds.</summary>
public enum LevelRule
{
    Default = 0,
    Wave = 1,
    Boss = 2,
}
