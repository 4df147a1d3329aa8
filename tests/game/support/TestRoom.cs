using System.Text.Json;

namespace Velloran.Game.Tests.Support;

// Hidden by a folder's namespace of these tests.
using Battle = Velloran.Game.Battle;
using Hero = Velloran.Game.Hero;

/// <summary>
/// The real hero in a real room built from a map, on a fresh profile, without the lobby, the screens or the camera.
/// Besides the usual legend, 'h' starts the hero in mid-air.
/// </summary>
public sealed class TestRoom : IDisposable
{
    private const string LevelName = "TestRoom";

    /// <summary>The hero is held at the entry for half a second, and then has to settle on the floor.</summary>
    private const float ArrivalSeconds = 0.6f;

    private readonly CoreInput _input = new();
    private readonly TemplatePoolManager _pool;

    private TestRoom(Func<SceneObject> level, int frameRate, string? weapon = null)
    {
        Engine = NewEngine();
        Engine.FrameLength = 1f / frameRate;
        try
        {
            Battle = StartBattle(weapon);
            _pool = new TemplatePoolManager(Assets.Load<PoolManagerConfig>("Configs/PoolManagerConfig")!);
            Hero = Assets.Load<Player>("Hero/Player")!.Instantiate();
            Hero.Initialize(_input, Battle.PlayerModel, _pool, Battle);
            Level = level().Instantiate().Require<LevelManager>();
            Enter();
        }
        catch
        {
            // Or every later test would fail for finding an engine still running.
            Engine.Host.Dispose();
            throw;
        }
    }

    public TestEngine Engine { get; }

    public CoreGameplay Battle { get; }

    public LevelManager Level { get; }

    public Player Hero { get; }

    public Vector2 HeroPosition => Hero.Transform.Position.XY;

    public float HeroFeet => Hero.DravikController.Require<Collider>().Bounds.Min.Y;

    /// <summary>The health that the hero has lost.</summary>
    public int Harm => Hero.HealthModel!.MaximumHealth - Hero.HealthModel.CurrentHealth;

    /// <summary>Returns once the hero has arrived and can be steered.</summary>
    /// <param name="map">Any size; rock surrounds it.</param>
    /// <param name="waves">As in a level file, such as <c>[{ 1: Summoner }]</c>; it makes the room a wave room.</param>
    /// <param name="frameRate">Frames a second.</param>
    /// <param name="weapon">The id of the hero's gun, if it is not to be the first.</param>
    public static TestRoom From(string map, string? waves = null, int frameRate = 60, string? weapon = null) =>
        new(() => Build(map, waves), frameRate, weapon);

    /// <summary>One of the game's own levels.</summary>
    public static TestRoom Load(string levelName) => new(() => Assets.Load<SceneObject>($"Levels/{levelName}")!, 60);

    /// <summary>An engine that knows the game's components.</summary>
    public static TestEngine NewEngine() => new(options => options with { Assemblies = [typeof(Player).Assembly, .. options.Assemblies] });

    /// <summary>The level template for a map, in an engine that is already running.</summary>
    public static SceneObject Build(string map, string? waves = null)
    {
        Assets.Define($"Levels/{LevelName}.yaml", $$"""
            extends: Rooms/Mosslight
            room:
              legend: { h: { Place: Entry, Floats: true } }
              {{(waves is null ? "kind: Placed" : $"kind: Wave\n  waves: {waves}")}}
              map: {{JsonSerializer.Serialize(map.ReplaceLineEndings("\n"))}}
            """);
        return Assets.Load<SceneObject>($"Levels/{LevelName}")!;
    }

    /// <summary>The room's first component of a type, such as an enemy.</summary>
    public T Find<T>() where T : class => Level.GetInChildren<T>(includeInactive: true)!;

    /// <summary>One of the room's tile layers, by its name in <see cref="RoomParts"/>.</summary>
    public TileLayer Tiles(string name) => Level.Transform.Find(name)!.SceneObject.Require<TileLayer>();

    public void Run(float seconds) => Engine.RunSeconds(seconds);

    public bool RunUntil(Func<bool> condition, float seconds = 10) => Engine.RunUntil(condition, seconds);

    public void HoldStick(float x, float y, float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / Engine.FrameLength); frames > 0; frames--)
        {
            _input.OnEventPlayerInput(new Vector2(x, y));
            Engine.RunFrames();
        }
    }

    public void Dispose()
    {
        Level.Dispose();
        _pool.Dispose();
        Engine.Dispose();
    }

    private CoreGameplay StartBattle(string? weapon)
    {
        new SceneObject("Runner").Add<RoutineRunner>();
        _ = new TextManager();
        var modules = Assets.Load<SceneObject>("Scenes/Start")!.GetInChildren<VnBalanceModule>()!.SceneObject.Instantiate();
        var balance = modules.Require<VnBalanceModule>();
        balance.Initialize();
        var (save, analytics) = (new VnSaveModule(balance), new VnAnalyticsModule());
        var meta = new PlayerMetaService(balance, save, analytics);
        analytics.SetupDependency(new(meta, balance, new VnAdModule(), modules.Require<VnGameplayModule>()));
        if (weapon is not null)
        {
            meta.Equip(weapon);
        }

        var tier = new TierBalanceModel(debugTier: true);
        tier.Add(new LevelDef { TierId = LevelName, LevelNames = [LevelName] });
        var weapons = Assets.Load<WeaponStorageConfig>("Configs/WeaponStorageConfig")!;
        return new CoreGameplay(balance, meta, weapons, tier, analytics, new BattleService(save), _input);
    }

    private void Enter()
    {
        Battle.EventGamePause += () => Time.Scale = 0;
        Battle.EventGameResume += () => Time.Scale = 1;
        Level.LevelPresentationSettings.PauseTime = 0;
        Level.Initialize(Hero, Battle, uiModule: null!, _pool);
        Hero.LevelEntry(Level.LevelEnvironment);
        Hero.Transform.Position = Level.PointsOfEntry.Position;
        Run(ArrivalSeconds);
    }
}
