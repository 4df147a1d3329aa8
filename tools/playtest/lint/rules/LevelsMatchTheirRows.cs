namespace Velloran.Playtest;

/// <summary>The level table and the tutorial name rooms that exist and are of the kind that their rows promise.</summary>
public sealed class LevelsMatchTheirRows : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        var tutorial = content.Balance.TutorialBalanceService.TutorialLevels.ToList();
        var rows = content.Balance.TierBalanceService.Models.SelectMany(tier => tier.Levels).Concat(tutorial).ToList();
        var levels = content.All<SceneObject>("Levels/").ToDictionary(level => level.Path, level => level.Asset);
        foreach (var row in rows)
        {
            if (row.LevelNames is null or [])
            {
                yield return $"Balance/LevelDef: level {row.LevenIndex} of {row.TierId} has no layout";
                continue;
            }

            foreach (var name in row.LevelNames)
            {
                if (Mismatch(row, name, levels.GetValueOrDefault($"Levels/{name}"), tutorial.Contains(row)) is { } problem)
                {
                    yield return $"Levels/{name}: {problem}";
                }
            }
        }

        foreach (var path in levels.Keys.Except(rows.SelectMany(row => row.LevelNames ?? []).Select(name => $"Levels/{name}")))
        {
            yield return $"{path}: no row of Balance/LevelDef plays it";
        }
    }

    private static string? Mismatch(LevelDef row, string name, SceneObject? level, bool isTutorial) => level switch
    {
        null => "a row names it, but it is missing or broken",
        _ when level.Name != name || name.Contains(' ') => "the root must have the row's name, without spaces",
        _ when level.Get<TutorialMobManager>() is not null != isTutorial => "exactly the tutorial's levels have a TutorialMobManager",
        _ when !isTutorial && RuleOf(level) != row.LevelRule => $"its row's LevelRule must be {RuleOf(level)}",
        _ => null,
    };

    private static LevelRule RuleOf(SceneObject level) =>
        level.Get<WaveCoreMobManager>() is not null ? LevelRule.Wave : level.GetInChildren<IBoss>() is not null ? LevelRule.Boss : LevelRule.Default;
}
