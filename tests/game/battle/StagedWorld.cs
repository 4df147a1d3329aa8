/*
 * Replaces the game's balance tables and room files with small ones whose sums a test can work out
 * by hand. Define does the work, and Options hands it to the session as BeforeLaunch, so it runs
 * when a session launches and not when the record is created. Play starts a session in battle and
 * waits until the room is playable; a test that needs an earlier moment passes Profile and Options
 * to GameSession itself.
 */
namespace Velloran.Game.Tests.Battle;

/// <summary>
/// Describes a small first world with round figures, for the real game to play instead of its own. Enemies live in a sealed
/// loft, so nothing dies unless a test kills it, and the portal is a short walk to the right.
/// </summary>
public sealed record StagedWorld(params string[] Rooms)
{
    /// <summary>
    /// Used as both the least and the greatest drop, so a kill's coins do not depend on chance.
    /// </summary>
    public const int CoinsPerKill = 5;
    public const int GemsPerRoom = 2;
    public const int RevivePrice = 20;
    public const int DoublingPrice = 15;
    public const int ExperiencePerLevel = 100;
    public const string RewardWeapon = "scatter";

    /// <summary>Every room but the boss's holds two enemies at a time.</summary>
    public int ExperiencePerKill { get; init; } = 10;

    public int DelayBetweenWaves { get; init; } = 10;

    public Profile? Profile { get; init; } = new() { Gems = 100 };

    public SessionOptions Options => new() { Profile = Profile, BeforeLaunch = Define };

    /// <summary>Starts the world from the lobby, and waits until its first room is being played.</summary>
    public GameSession Play()
    {
        var game = GameSession.InBattle(Profile, Options);
        game.WaitForPlay();
        return game;
    }

    private void Define()
    {
        DefineRoom("Placed", "..p..........p..", ".H.........O....");
        DefineRoom("Chest", "................", ".H....C....O....");
        DefineRoom("Boss", ".......P........", ".H.........O....");
        // Three waves, each sending one enemy to point 1 and one to point 2, make six in all.
        DefineRoom("Wave", "..1..........2..", ".H.........O....", "waves: [{ 1: p, 2: p }, { 1: p, 2: p }, { 1: p, 2: p }]");

        // A room named like a LevelRule gets that rule, and other names fall back to Default.
        // Rooms at even indices have one layout and those at odd indices three, so a second room
        // "Placed" can be PlacedA, PlacedB or PlacedC.
        var levels = Rooms.Select((room, i) => new LevelDef
        {
            TierId = "mosslight",
            LevenIndex = i,
            LevelRule = Enum.TryParse<LevelRule>(room, out var rule) ? rule : LevelRule.Default,
            LevelNames = i % 2 == 0 ? [$"{room}A"] : [$"{room}A", $"{room}B", $"{room}C"],
            HardValue = GemsPerRoom,
            RewardWeaponId = room == "Boss" ? RewardWeapon : null,
        });
        DefineTable(levels.Append(new LevelDef { TierId = "shiverglass", LevelNames = ["PlacedA"] }));
        // Level 1 starts at 0, level 2 at 100, and the last, level 20, at 1900.
        DefineTable(Enumerable.Range(0, 20).Select(i => new PlayerLevelDef { Level = i + 1, Exp = i * ExperiencePerLevel }));
        // The key is read from the enemy asset itself, so the row matches the enemy that the rooms
        // spawn.
        DefineTable(new[] { "Patroller", "BossPlatformer" }.Select(name => new MobDef
        {
            MobKey = Assets.Load<SceneObject>($"Enemies/{name}")!.Require<IEnemy>().EnemyId,
            Health = 400,
            ObtainedExperience = ExperiencePerKill,
            MinSoftDrop = CoinsPerKill,
            MaxSoftDrop = CoinsPerKill,
        }));

        (string Name, object Value)[] constants =
        [
            ("PlayerHp", 600), ("DefaultWeaponId", "blaster"), ("LevelUpHeal", 0), ("MaxEnergy", 30), ("SpendEnergyPreBattle", 5),
            ("OneEnergyRestoreTime", 60), ("ReviveCount", 1), ("ReviveTimer", 5), ("ReviveHard", RevivePrice),
            ("DoubleRewardHard", DoublingPrice), ("DelayBeforeFirstWave", 2), ("DelayBetweenWaves", DelayBetweenWaves),
        ];
        DefineTable(constants.Select(row => new BalanceConstant { Constant = row.Name, Value = $"{row.Value}" }));
    }

    /// <summary>
    /// The row type's name picks the table: LevelDef rows replace Balance/LevelDef.json as a whole.
    /// </summary>
    private static void DefineTable<T>(IEnumerable<T> rows) =>
        Assets.Define($"Balance/{typeof(T).Name}.json", GameJson.Write(rows.ToList()));

    private static void DefineRoom(string kind, string loft, string floor, string waves = "")
    {
        var (rock, air) = (new string('#', 16), new string('.', 16));
        // One rock row, eight of air, the loft, two of rock, six of air, the floor and one of rock
        // make 20 rows. The double rock layer is what keeps the loft's enemies away from the hero.
        // Both strings must be 16 characters wide to line up with the rest.
        string[] rows = [rock, .. Enumerable.Repeat(air, 8), loft, rock, rock, .. Enumerable.Repeat(air, 6), floor, rock];
        // Two more rock cells on each side make 20 columns. The rows are joined by a backslash and
        // an n, which the quoted YAML text below turns into line breaks.
        var map = string.Join("\\n", rows.Select(row => $"##{row}##"));
        // The waves text lands at the indentation of kind and map, so it becomes a key of the
        // room; left empty, it is only a blank line.
        Assets.Define($"Levels/{kind}A.yaml", $"extends: Rooms/Mosslight\nroom:\n  kind: {kind}\n  map: \"{map}\"\n  {waves}");
        Assets.Define($"Levels/{kind}B.yaml", $"extends: Levels/{kind}A");
        Assets.Define($"Levels/{kind}C.yaml", $"extends: Levels/{kind}A");
    }
}
