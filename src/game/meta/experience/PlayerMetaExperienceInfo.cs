namespace Velloran.Game.Meta;

/// <summary>The profile's level and the way to the next, as of the last <see cref="Update"/>.</summary>
public sealed class PlayerMetaExperienceInfo(
    PlayerMetaLevelBalanceService metaLevelBalanceService, MetaExperienceState metaExperienceState)
{
    private bool _wasUpdated;

    /// <summary>Raised once with the new level, however many were gained.</summary>
    public event Action<int>? EventLevelUp;

    public int Current { get; private set; }

    public int CurrentLevel { get; private set; }

    /// <summary>Keeps its value at the last level, as <see cref="ToNextLevel"/> does.</summary>
    public int NextLevel { get; private set; }

    /// <summary>The total at which the next level begins.</summary>
    public int ToNextLevel { get; private set; }

    public bool LastLevel { get; private set; }

    /// <summary>Progress counts from no experience at all, not from the current level's threshold.</summary>
    public int ToCurrentLevel => 0;

    public int LevelProgress => Current - ToCurrentLevel;

    public void Update()
    {
        var previousLevel = CurrentLevel;
        Current = metaExperienceState.Experience;
        CurrentLevel = metaLevelBalanceService.GetByExp(Current)?.Level
            ?? throw new InvalidDataException($"The balance table {nameof(PlayerMetaLevelDef)} has no level for {Current} experience.");

        if (_wasUpdated && CurrentLevel > previousLevel)
        {
            EventLevelUp?.Invoke(CurrentLevel);
        }

        _wasUpdated = true;

        var next = metaLevelBalanceService.GetOrDefault(CurrentLevel + 1);
        LastLevel = next is null;
        if (next is not null)
        {
            NextLevel = next.Level;
            ToNextLevel = next.NeedExperience;
        }
    }
}
