namespace Velloran.Game.App;

/// <summary>The analytics counters that outlive a launch. The pairs are stored under the names Item1 and Item2.</summary>
public sealed class VnAnalyticState
{
    /// <summary>The highest tier reached, and the most levels passed in it.</summary>
    public (int World, int Stage) MaxLevel;

    public int ResurrectionNumber;
    public int AdsWatched;

    /// <summary>How often each tier was started from its first level.</summary>
    public List<(string TierId, int Plays)> WorldNumbers = null!;
}
