/*
 * Holds the write path for experience: AddExperience and Reset both go through SetExperience,
 * which stores the total, refreshes Info and saves. Readers use Info for the level and progress.
 */
namespace Velloran.Game.Meta;

/// <summary>Gathers the experience of all battles into the profile's level.</summary>
public sealed class PlayerMetaExperienceService
{
    private readonly MetaExperienceState _metaExperienceState;
    private readonly Action _saveState;

    public PlayerMetaExperienceService(
        PlayerMetaLevelBalanceService metaLevelBalanceService, MetaExperienceState metaExperienceState, Action saveState)
    {
        _metaExperienceState = metaExperienceState;
        _saveState = saveState;
        Info = new PlayerMetaExperienceInfo(metaLevelBalanceService, metaExperienceState);
        // The first Update only loads the level; it raises no EventLevelUp for levels gained
        // earlier.
        Info.Update();
    }

    public PlayerMetaExperienceInfo Info { get; }

    public void AddExperience(int experience) => SetExperience(_metaExperienceState.Experience + experience);

    public void Reset() => SetExperience(0);

    private void SetExperience(int total)
    {
        // Must precede Update, which reads the total back from this record.
        _metaExperienceState.Experience = total;
        Info.Update();
        _saveState();
    }
}
