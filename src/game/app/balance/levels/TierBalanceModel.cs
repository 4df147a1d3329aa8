namespace Velloran.Game.App;

/// <summary>One world: its levels in the order of play.</summary>
public sealed class TierBalanceModel(bool debugTier = false)
{
    private readonly List<LevelDef> _levels = [];

    public IReadOnlyList<LevelDef> Levels => _levels;

    /// <summary>1 for the first tier.</summary>
    public int TierNumber { get; set; }

    /// <summary>True for the test tiers of the developer tools, whose results are never booked.</summary>
    public bool DebugTier { get; } = debugTier;

    public string Id => _levels[0].TierId;

    public void Add(LevelDef levelDef) => _levels.Add(levelDef);

    public bool Exists(string levelName) => _levels.Exists(level => level.LevelNames.Contains(levelName));
}
