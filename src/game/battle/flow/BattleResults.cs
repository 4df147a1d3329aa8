namespace Velloran.Game.Battle;

/// <summary>What a battle has earned so far.</summary>
public struct BattleReward
{
    public int Soft;

    /// <summary>0 until <see cref="BattleService"/> copies the run's hard currency into the results.</summary>
    public int Hard;

    public string? WeaponId;
}

/// <summary>The outcome of a battle, as the continue record and the meta game book it.</summary>
public sealed class BattleResults
{
    public string TierId = "";

    /// <summary>How many of the tier's levels are completed.</summary>
    public int LevelPassed;

    /// <summary>Experience gained in this battle, without what a continued battle was seeded with.</summary>
    public int Experience;

    public BattleReward BattleReward;

    /// <summary>The layout chosen for the level at <see cref="LevelPassed"/>.</summary>
    public int ConcreteLevelNameIndex;
}
