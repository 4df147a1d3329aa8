using System.Text.Json;

namespace Velloran.Playtest;

/// <summary>
/// The heaviest fight: forty enemies of all kinds and a boss, against a roaming hero with every level of every ability. The hero
/// and the boss are healed and each enemy that dies is replaced, so it never gets lighter.
/// </summary>
internal sealed class HeavyFight : IDisposable
{
    private const int EnemiesInOneRoom = 40;
    private const int SturdyHealth = 1_000_000;
    private const float SecondsToTidyACorpse = 3;

    /// <summary>The room repeats this, so that a larger one has the same share of ledges.</summary>
    private static readonly string[] Storey =
    [
        "                    ",
        "                    ",
        "                    ",
        "                    ",
        "                    ",
        "                    ",
        "  #####      =====  ",
        "                    ",
        "                    ",
        "                    ",
        "                    ",
        "                    ",
        "                    ",
        "  =====      #####  ",
    ];

    private readonly string[] _map;
    private readonly List<Vector2> _ledges = [];
    private readonly List<SceneObject> _kinds;
    private readonly Queue<SceneObject> _fallen = [];
    private readonly LevelManager _level;
    private readonly EnemiesDefaultLoader _loader;
    private readonly Player _hero;
    private readonly IEnemy _boss;

    /// <param name="tenfold">Ten times the enemies in ten times the room.</param>
    /// <param name="kinds">The templates of the enemies; by default <see cref="KindsOf"/> the campaign's roster.</param>
    public HeavyFight(bool tenfold = false, string weapon = "blaster", IReadOnlyList<string>? kinds = null)
    {
        _map = tenfold ? Lay(across: 3, storeys: 10) : Lay(across: 1, storeys: 3);

        // Read before the battle, which would otherwise hold every room of the campaign.
        kinds ??= KindsOf(Roster.Current);
        Game = GameSession.InBattle(Veterans.Of(4, weapon) with { WorldsPassed = 0 }, new SessionOptions { BeforeLaunch = DefineRoom });
        _hero = Game.WaitFor(() => Game.Hero, "the hero");
        _level = Game.WaitFor<LevelManager>();
        Game.WaitFor(() => Game.FindButton("Pause"), "the fight");
        _boss = EnemiesUtils.FindBoss(_level.MobManager!.Enemies!)!;
        foreach (var ability in Outfitting.Abilities)
        {
            Game.Battle!.TakeAllLevels(ability);
        }

        _hero.HealthModel!.MaximumHealth = _boss.HealthModel!.MaximumHealth = SturdyHealth;
        _loader = CreateLoader();
        _kinds = [.. kinds.Select(kind => Assets.Load<SceneObject>(kind)!)];
        for (var i = 0; i < EnemiesInOneRoom * (tenfold ? 10 : 1); i++)
        {
            _fallen.Enqueue(_kinds[i % _kinds.Count]);
        }
    }

    public GameSession Game { get; }

    public int Kills { get; private set; }

    /// <summary>One frame of the game, with the making of the enemies that arrive in it.</summary>
    public void RunFrame()
    {
        _hero.HealthModel!.CurrentHealth = _boss.HealthModel!.CurrentHealth = SturdyHealth;
        while (_fallen.TryDequeue(out var kind))
        {
            Enlist(kind);
        }

        Game.HoldStick(Maths.Direction(Time.Now * 70));
        Game.RunFrames();
    }

    public void Dispose() => Game.Dispose();

    /// <summary>The templates of the toughest kind of each class that is not a boss.</summary>
    public static IReadOnlyList<string> KindsOf(Roster roster) =>
    [
        .. from kind in roster.Kinds
           where !kind.IsBoss
           group kind by kind.Class into kinds
           select kinds.MaxBy(kind => kind.Health)!.Template,
    ];

    private string[] Lay(int across, int storeys)
    {
        var (width, height) = (across * Storey[0].Length, storeys * Storey.Length);
        var rows = new char[height][];
        for (var y = 0; y < height; y++)
        {
            rows[y] = new char[width];
            for (var x = 0; x < width; x++)
            {
                var isWall = x == 0 || y == 0 || x == width - 1 || y == height - 1;
                rows[y][x] = isWall ? '#' : Storey[y % Storey.Length][x % Storey[0].Length];
                if (rows[y][x] == '#' && y > 0 && rows[y - 1][x] == ' ' && x > 1 && x < width - 2)
                {
                    _ledges.Add(RoomScale.TopOf(new Int2(x - width / 2, height / 2 - 1 - y)));
                }
            }
        }

        (rows[^2][width / 2], rows[^2][4], rows[^18][width / 2]) = ('H', 'O', 'S');
        return Array.ConvertAll(rows, row => new string(row));
    }

    private void DefineRoom()
    {
        var map = JsonSerializer.Serialize(string.Join('\n', _map));
        Assets.Define("Levels/Bench.yaml", $"extends: Rooms/Observatory\nroom: {{ kind: Boss, map: {map} }}");
        Arena.RepeatRoom("Bench", LevelRule.Boss);

        // Flyers find their way only inside the frame, which no room of the game outgrows.
        var (width, height) = (_map[0].Length, _map.Length);
        var frame = Assets.Load<SceneObject>("Levels/Bench")!.Require<IMobManager>().PathfindingConfig!.FrameTilemap!;
        var border = Enumerable.Range(0, height).Select(y => y == 0 || y == height - 1 ? _map[0] : $"#{new string('.', width - 2)}#");
        TypeSchema.Of(typeof(TileLayer)).Find("_map")!.Set(frame, string.Join('\n', border));
        TypeSchema.Of(typeof(TileLayer)).Find("_corner")!.Set(frame, new Int2(-width / 2, -height / 2));
    }

    private EnemiesDefaultLoader CreateLoader() => new(
        Game.Battle!.Balance.EnemyBalanceService,
        _hero,
        _level.LevelEnvironment,
        _level.MobManager!.PathfindingConfig,
        Game.Find<CoreScene>()!.Pools,
        _level.GetInChildren<TileGrid>(),
        Game.Battle.PathGridService);

    private void Enlist(SceneObject kind)
    {
        var place = _ledges[Dice.Range(0, _ledges.Count)] + new Vector2(0, kind.Require<BoxShape>().Size.Y / 2 + 0.01f);
        var mob = kind.Instantiate(place.ToVector3(), Quaternion.Identity, _level.Transform);
        _loader.InitializeEnemy(mob).EventDeath += _ =>
        {
            Kills++;
            _fallen.Enqueue(kind);
            mob.Destroy(SecondsToTidyACorpse);
        };
    }
}
