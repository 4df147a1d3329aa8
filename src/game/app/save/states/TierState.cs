namespace Velloran.Game.App;

/// <summary>The best result on a tier. A tier is unlocked exactly when it has such a record.</summary>
public sealed class TierState
{
    public string Id = null!;
    public int LevelPassed;
}
