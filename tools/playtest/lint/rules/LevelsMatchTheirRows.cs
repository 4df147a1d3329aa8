/*
 * Matches each level, except those with a TutorialMobManager, to the balance rows that list its
 * file name. Check reports a level that no row lists or whose root has another name, then compares
 * the LevelRule of the rows found with the one RuleOf reads from the level's parts.
 */
namespace Velloran.Playtest;

/// <summary>Each world's layouts are of the kind that their rows promise, and no layout goes unplayed.</summary>
public sealed class LevelsMatchTheirRows : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        foreach (var (path, level) in content.All<SceneObject>("Levels/").Where(level => level.Asset.Get<TutorialMobManager>() is null))
        {
            var name = Path.GetFileName(path);
            var rows = content.Balance.TierBalanceService.Definitions.Where(row => row.LevelNames.Contains(name)).ToList();
            if (rows.Count == 0 || level.Name != name)
            {
                yield return $"{path}: its root must keep the file's name, and a row of Balance/LevelDef must list that";
            }

            // Without rows this finds nothing, so an unlisted level is reported once.
            if (rows.Exists(row => row.LevelRule != RuleOf(level)))
            {
                yield return $"{path}: its row's LevelRule must be {RuleOf(level)}";
            }
        }
    }

    /// <summary>
    /// Waves are asked about first, so a wave level that also holds a boss still counts as Wave.
    /// </summary>
    private static LevelRule RuleOf(SceneObject level) =>
        level.Get<WaveCoreMobManager>() is not null ? LevelRule.Wave
        : level.GetInChildren<IBoss>() is not null ? LevelRule.Boss
        : LevelRule.Default;
}
