namespace Velloran.Playtest;

/// <summary>
/// The worlds and the kinds of enemy that the campaign holds, read from its content alone: the level table's rows, the maps and
/// waves of their rooms, the summoners' mobs and the enemy templates. A new kind is a template that some room places.
/// </summary>
public sealed class Roster
{
    private const string LevelTable = "Balance/LevelDef";
    private const string EnemyTable = "Balance/MobDef";
    private const string TutorialLevels = "Configs/TutorialLevelsConfig";

    private static readonly Dictionary<string, Roster> ByContentFolder = [];

    private Roster(List<CampaignWorld> worlds, List<EnemyKind> kinds, List<string> unmet) =>
        (Worlds, Kinds, Unmet) = (worlds, kinds, unmet);

    /// <summary>In the order of the level table.</summary>
    public IReadOnlyList<CampaignWorld> Worlds { get; }

    /// <summary>Every template of an enemy that a room of the campaign has, the tutorial's included, in the order met.</summary>
    public IReadOnlyList<EnemyKind> Kinds { get; }

    /// <summary>The enemy templates that are not abstract, but that no room has and no enemy summons.</summary>
    public IReadOnlyList<string> Unmet { get; }

    /// <summary>Of the running engine's content folder, or of the built one; read once for each folder.</summary>
    public static Roster Current
    {
        get
        {
            lock (ByContentFolder)
            {
                if (!EngineHost.IsRunning)
                {
                    using var engine = new BareEngine();
                    return Current;
                }

                var folder = EngineHost.Current.Options.ContentFolder;
                return ByContentFolder.TryGetValue(folder, out var known) ? known : ByContentFolder[folder] = Read(Assets.Load<SceneObject>);
            }
        }
    }

    /// <summary>The first template of each class that the campaign meets.</summary>
    public IEnumerable<EnemyKind> FirstOfEachClass => Kinds.DistinctBy(kind => kind.Class);

    /// <param name="name">A template below <c>Enemies/</c>, such as "Cinder/Golem".</param>
    public EnemyKind Kind(string name) =>
        Kinds.FirstOrDefault(kind => kind.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new PlaytestException($"No room of the campaign has Enemies/{name}, so it has no world to fight in.");

    /// <summary>Reads the content of the running engine.</summary>
    /// <param name="load">A template by its path; null for one that is broken or is no template.</param>
    public static Roster Read(Func<string, SceneObject?> load)
    {
        var rows = Table<LevelDef>(LevelTable);
        var health = Table<MobDef>(EnemyTable).DistinctBy(row => row.MobKey).ToDictionary(row => row.MobKey ?? "", row => row.Health);
        var templates = Assets.List("Enemies")
            .Select(path => (Path: path, Enemy: load(path)?.Get<IEnemy>()))
            .Where(found => found.Enemy is not null)
            .DistinctBy(found => found.Enemy!.EnemyId)
            .ToDictionary(found => found.Enemy!.EnemyId, found => (found.Path, Enemy: found.Enemy!));

        List<EnemyKind> kinds = [];
        var tutorial = Assets.Load<TutorialLevelsConfig>(TutorialLevels)?.Levels ?? [];
        // The tutorial comes last, so that each class is first met in its own world.
        foreach (var layout in rows.Concat(tutorial).SelectMany(row => row.LevelNames ?? []).Distinct())
        {
            var path = LevelLoader.PathOf(layout);
            if (load(path)?.Get<LevelManager>() is not { } level)
            {
                continue;
            }

            var placed = level.GetAllInChildren<IEnemy>(includeInactive: true).Select(enemy => enemy.EnemyId);
            var spawned = level.GetAllInChildren<SpawnPoint>(includeInactive: true)
                .Select(point => point.MobTemplate?.Get<IEnemy>()?.EnemyId ?? "");
            foreach (var id in placed.Concat(spawned))
            {
                Meet(id, Assets.BaseOf(path) ?? "", layout);
            }
        }

        var worlds = rows.GroupBy(row => row.TierId).Select(tier => new CampaignWorld(
            tier.Key,
            Assets.BaseOf(LevelLoader.PathOf(tier.First().LevelNames?.FirstOrDefault() ?? "")) ?? "",
            [.. tier.SelectMany(row => row.LevelNames ?? [])],
            tier.FirstOrDefault(row => row.LevelRule == LevelRule.Boss)?.LevelNames?.FirstOrDefault() ?? ""));
        var met = kinds.Select(kind => kind.Template).ToHashSet();
        return new Roster([.. worlds], kinds, [.. templates.Values.Select(found => found.Path).Where(path => !met.Contains(path))]);

        void Meet(string id, string world, string layout)
        {
            if (!templates.TryGetValue(id, out var found) || kinds.Exists(kind => kind.Template == found.Path))
            {
                return;
            }

            var enemy = found.Enemy;
            kinds.Add(new EnemyKind(
                found.Path["Enemies/".Length..], enemy.GetType(), world, layout, enemy is IBoss, enemy is IEnemySpawner,
                health.GetValueOrDefault(id), enemy.SceneObject.Get<Highlights>()?.Moments ?? []));
            foreach (var summons in enemy.SceneObject.GetAll<AIActionSpawnMob>())
            {
                Meet(summons.MobTemplate?.Get<IEnemy>()?.EnemyId ?? "", world, layout);
            }
        }
    }

    private static List<T> Table<T>(string path) =>
        (Assets.Load<TextFile>(path) is { } file ? GameJson.Read<List<T?>>(file.Text) : null)?.OfType<T>().ToList() ?? [];
}
