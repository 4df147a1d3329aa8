/*
 * Compares the tutorial's list of levels with the levels themselves, then checks the script inside
 * each one. Check covers names, order and the match between list and content; CheckSteps takes one
 * level's steps and tests its portal, its enemies and the experience they give. Private settings
 * are read by field name through LoadedContent.Field.
 */
namespace Velloran.Playtest;

/// <summary>The tutorial must be passable, and passed for good once it has been played.</summary>
public sealed class TutorialRule : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        var levels = content.Balance.TutorialBalanceService.TutorialLevels;
        var names = levels.Select(level => level.LevelNames[0]).ToList();
        // The index must equal the place in the list: 0, 1, 2 passes, while 0, 2, 1 is reported.
        if (names.Distinct().Count() != names.Count || levels.Where((level, i) => level.LevenIndex != i).Any())
        {
            yield return "Configs/TutorialLevelsConfig: needs distinct names, and indices that run from 0";
        }

        foreach (var name in names.Where(name => content.Balance.TierBalanceService.GetTierIdByLevel(name) is not null))
        {
            yield return $"{LevelLoader.PathOf(name)}: is in the tutorial and in a world";
        }

        var scripted = content.Components<TutorialMobManager>("Levels/").ToList();
        var listed = names.Select(LevelLoader.PathOf).ToHashSet();
        // Keeps the paths found on one side only. With a and b listed, and b and c scripted, a and
        // c remain and both are reported.
        listed.SymmetricExceptWith(scripted.Select(level => level.Path));
        foreach (var path in listed)
        {
            yield return $"{path}: a level has a TutorialMobManager exactly when the tutorial lists it";
        }

        foreach (var (path, manager) in scripted)
        {
            foreach (var problem in CheckSteps(LoadedContent.Field<List<EngineTutorialStep>>(manager, "_steps"), content.Balance))
            {
                yield return $"{path}: {problem}";
            }
        }
    }

    private static IEnumerable<string> CheckSteps(List<EngineTutorialStep> steps, VnBalanceModule balance)
    {
        // The list's last element is read only after one portal step has been found, so an empty
        // list of steps is reported and does not throw. Each branch below relies on the ones
        // before it having found their parts.
        if (steps.OfType<OpenPortalTutorialStep>().ToList() is not [var last] || last != steps[^1])
        {
            yield return "needs one portal step, as its last";
        }
        else if (LoadedContent.Field<LevelManager?>(last, "_levelManager") is null
            || LoadedContent.Field<LevelExitController?>(last, "_levelExitController") is not { } portal)
        {
            yield return "the portal step needs its level manager and its portal";
        }
        else if (LoadedContent.Field<float>(last, "_messageDelay")
            >= LoadedContent.Field<float>(portal, "_doorOpenDelay") + LoadedContent.Field<float>(portal, "_showDuration"))
        {
            yield return "the portal step's message must come before the portal is open";
        }

        var fights = steps.OfType<EnemiesTutorialStep>()
            .Select(step => LoadedContent.Field<List<SpawnPoint>>(step, "_spawnPoints")).ToList();
        if (fights.Any(points => points.Count == 0))
        {
            yield return "an enemy step has no spawn points";
        }

        var enemies = fights.SelectMany(points => points).Select(point => point.MobTemplate.Require<IEnemy>()).ToList();
        if (enemies.Any(enemy => enemy is IPathfindingContainer or ITileGridContainer or IEnemySpawner))
        {
            yield return "its enemies get no path finder, no tile grid and no wave";
        }

        // Each spawn point counts as one enemy, and the sum covers this level alone. Adding
        // enemies or raising their experience in the balance can therefore break a tutorial level
        // that was not itself touched.
        var experience = enemies.Sum(enemy => balance.EnemyBalanceService.Get(enemy.EnemyId).ObtainedExperience);
        if (balance.PlayerLevelBalanceService.CalculateLevel(experience) > 1)
        {
            yield return $"its {experience} experience brings a level-up, whose choice would replace a message";
        }
    }
}
