namespace Velloran.Playtest;

/// <summary>
/// The bot in one layout alone, with the upgrades and abilities that a player would bring there. For those who design rooms.
/// </summary>
public sealed record RoomTrial(string Layout, int Seed)
{
    private const string LevelTable = "Balance/LevelDef.json";
    private const float AbilitiesPerLevel = 0.7f;

    private static readonly BonusAbilityType[] UsualBuild =
    [
        BonusAbilityType.AttackBonus, BonusAbilityType.HealthBonus, BonusAbilityType.SpeedDelayBonus,
        BonusAbilityType.CriticalBonus, BonusAbilityType.SpinningShield, BonusAbilityType.ExplosiveProjectileBonus,
        BonusAbilityType.PlayerCompanion, BonusAbilityType.Evasion,
    ];

    /// <summary>Whose upgrades the hero has, from 1; by default those of the world whose levels list the layout.</summary>
    public int? World { get; init; }

    public string? Weapon { get; init; }

    /// <summary>The layouts whose names start so, but the tutorial's, whose steps play only from a first launch.</summary>
    public static string[] Find(string prefix)
    {
        using var engine = new BareEngine();
        var names = Assets.List("Levels").Select(path => Path.GetFileName(path));
        return [.. names.Where(name => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
            && Assets.Load<SceneObject>($"Levels/{name}")?.Get<TutorialMobManager>() is null)];
    }

    /// <summary>Throws when the bot stalls or the game logs an error.</summary>
    public RoomLog Play()
    {
        var worlds = Roster.Current.Worlds;
        var world = World ?? Math.Max(0, worlds.ToList().FindIndex(world => world.Layouts.Contains(Layout))) + 1;
        var profile = Veterans.Of(world, Weapon) with { WorldsPassed = 0 };
        using var game = GameSession.InBattle(profile, new SessionOptions { Seed = Seed, BeforeLaunch = () => MakeOnlyLevel(Layout) });

        var number = int.TryParse(string.Concat(Layout.Where(char.IsDigit)), out var digits) ? digits : 0;
        foreach (var ability in UsualBuild.Take(1 + (int)(number * AbilitiesPerLevel)))
        {
            game.Battle!.PlayerModel.AddBonusAbility(ability);
        }

        return new Bot(game, Seed).PlayBattle().Rooms[0];
    }

    /// <summary>Makes that layout the only level of every battle. Call it before anything is loaded.</summary>
    public static void MakeOnlyLevel(string layout)
    {
        var room = Assets.Load<SceneObject>($"Levels/{layout}")!;
        var rule = room.Get<WaveCoreMobManager>() is not null ? LevelRule.Wave
            : room.GetInChildren<IBoss>(includeInactive: true) is not null ? LevelRule.Boss
            : LevelRule.Default;
        var level = new LevelDef { TierId = "mosslight", LevelRule = rule, LevelNames = [layout] };
        Assets.Define(LevelTable, GameJson.Write(new[] { level }));
    }
}
