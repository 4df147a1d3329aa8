namespace Velloran.Game.App;

/// <summary>How far an unfinished run has come.</summary>
public sealed class LevelState
{
    public string? TierId;

    /// <summary>The number of levels completed, which is the index of the one to continue with.</summary>
    public int LevelIndex;

    public int LevelLayoutIndex;

    /// <summary>Hard currency collected in the run so far.</summary>
    public int HardValue;
}
