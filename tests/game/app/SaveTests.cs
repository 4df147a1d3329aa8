/*
 * Checks how a launch treats the save file it finds: fresh, older, newer, damaged, or holding
 * values the game cannot use. Store writes the file first, Launch reads and repairs it, and then
 * Stored gives the three records as they now stand, to be compared letter for letter. Where
 * something is lost or changed, a copy of the old file must lie beside the save and a single
 * notice must tell the player. The theories take their cases from Unusable and Repairs, which are
 * built from the sample records at the top.
 */
namespace Velloran.Game.Tests.App;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Records are compared as text, so the order of fields and the lack of spaces matter. The raw
    /// literals add no line breaks of their own, and the joined result is one line.
    /// </summary>
    private const string FreshMeta =
        """{"TierStates":[{"Id":"a","LevelPassed":0}],"CurrencyState":{"Soft":{"Value":0},"Hard":{"Value":0}},""" +
        """
        "MetaExperienceState":{"Experience":0},"EnergyState":{"Energy":20,"LastEnergyChange":0},"ReviveState":{"BonusRevive":0},
        """ +
        """
        "WeaponsMetaState":{"WeaponStates":[{"Level":1,"Id":"Gun"},{"Level":1,"Id":"spare"}],"CurrentWeaponId":"Gun"},
        """ +
        """
        "TutorialMetaState":{"LevelPassed":[]},"SpecsStates":[]}
        """;

    /// <summary>
    /// A fresh run has a blank level state, whereas a record with no run in progress, as in
    /// PlayedBattle, has null there.
    /// </summary>
    private const string FreshBattle =
        """{"LevelState":{"TierId":null,"LevelIndex":0,"LevelLayoutIndex":0,"HardValue":0},"AbilityStates":[]}""";

    private const string PlayedBattle = """{"LevelState":null,"AbilityStates":[{"AbilityId":3,"Level":2}]}""";

    /// <summary>
    /// Differs from the fresh record by a spec and 4321 coins, which shows whether progress
    /// survived. Replace changes nothing when its text is not found, so these snippets must match
    /// FreshMeta exactly; the same goes for the cases below.
    /// </summary>
    private static readonly string PlayedMeta = FreshMeta
        .Replace("\"SpecsStates\":[]", "\"SpecsStates\":[{\"Id\":0,\"Level\":1}]")
        .Replace("\"Soft\":{\"Value\":0}", "\"Soft\":{\"Value\":4321}");

    /// <summary>
    /// The order counts: Store pairs its texts with these keys by position, and the part numbers in
    /// the theories are indexes into it (0 version, 1 progress, 2 run).
    /// </summary>
    private static readonly string[] Keys = ["CurrentSaveVersion", "PlayerMetaState", "PlayerBattleState"];

    private readonly SmallMetaGame _game = new();

    /// <summary>
    /// In order: no version or progress, an old version, progress without a version, a current
    /// version without progress, and progress that is the JSON word null.
    /// </summary>
    public static TheoryData<string?, string?> Unusable =>
        new() { { null, null }, { "1", PlayedMeta }, { null, PlayedMeta }, { "2", null }, { "2", "null" } };

    /// <summary>Stored values that this build cannot use, the record as it is written back, and a word of what the player is told.</summary>
    public static TheoryData<int, string, string, string> Repairs => new()
    {
        { 1, PlayedMeta.Replace("\"Id\":\"spare\"", "\"Id\":\"laserwhip\"").Replace("\"CurrentWeaponId\":\"Gun\"", "\"CurrentWeaponId\":\"laserwhip\""),
            PlayedMeta.Replace(",{\"Level\":1,\"Id\":\"spare\"}", ""), "laserwhip" },
        { 1, PlayedMeta.Replace("{\"Level\":1,\"Id\":\"Gun\"},{\"Level\":1,\"Id\":\"spare\"}", "{\"Level\":1,\"Id\":\"gone\"},{\"Level\":2,\"Id\":\"lost\"}"),
            PlayedMeta, "guns \"gone\" and \"lost\", which this version of the game does not have\n- no gun was left" },
        { 1, PlayedMeta.Replace("\"Level\":1,\"Id\":\"spare\"", "\"Level\":9,\"Id\":\"spare\""),
            PlayedMeta.Replace("\"Level\":1,\"Id\":\"spare\"", "\"Level\":3,\"Id\":\"spare\""), "level 9" },
        { 1, PlayedMeta.Replace("\"LastEnergyChange\":0", "\"LastEnergyChange\":-5"), PlayedMeta, "energy" },
        { 1, PlayedMeta.Replace("\"Energy\":20", "\"Energy\":-40"), PlayedMeta.Replace("\"Energy\":20", "\"Energy\":0"), "energy of -40" },
        { 1, PlayedMeta.Replace("\"Experience\":0", "\"Experience\":-1"), PlayedMeta, "experience of -1" },
        { 1, "{}", FreshMeta, "which the save lacked" },
        { 1, PlayedMeta.Replace("\"CurrencyState\":{\"Soft\":{\"Value\":4321},\"Hard\":{\"Value\":0}},", "\"CurrencyState\":{\"Soft\":{\"Value\":4321}},"),
            PlayedMeta, "gems, which the save lacked" },
        { 2, """{"LevelState":{"TierId":"a","LevelIndex":3,"LevelLayoutIndex":0,"HardValue":7},"AbilityStates":[{"AbilityId":3,"Level":1}]}""",
            """{"LevelState":null,"AbilityStates":[]}""", "level 4 of \"a\"" },
        { 2, """{"LevelState":{"TierId":"a","LevelIndex":1,"LevelLayoutIndex":2,"HardValue":7},"AbilityStates":[]}""",
            """{"LevelState":null,"AbilityStates":[]}""", "level 2 of \"a\"" },
        { 2, """{"LevelState":{"TierId":"z","LevelIndex":0,"LevelLayoutIndex":0,"HardValue":7},"AbilityStates":[]}""",
            """{"LevelState":null,"AbilityStates":[]}""", "world \"z\"" },
        { 2, """{"LevelState":{"TierId":"a","LevelIndex":1,"LevelLayoutIndex":1,"HardValue":7},"AbilityStates":[{"AbilityId":999,"Level":1},{"AbilityId":1,"Level":1}]}""",
            """{"LevelState":{"TierId":"a","LevelIndex":1,"LevelLayoutIndex":1,"HardValue":7},"AbilityStates":[{"AbilityId":1,"Level":1}]}""", "an ability" },
        { 2, """{"LevelState":null,"AbilityStates":[{"AbilityId":1,"Level":1},{"AbilityId":1,"Level":2}]}""",
            """{"LevelState":null,"AbilityStates":[{"AbilityId":1,"Level":1}]}""", "held twice" },
        { 2, """{"LevelState":null,"AbilityStates":[{"AbilityId":1,"Level":1}, null]}""", """{"LevelState":null,"AbilityStates":[{"AbilityId":1,"Level":1}]}""", "empty entries" },
    };

    private static string[] Stored => [.. Keys.Select(key => Preferences.GetString(key))];

    private static string SavePath => Preferences.FilePath;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Unusable))]
    public void No_save_an_old_one_or_one_without_progress_becomes_a_fresh_profile(string? version, string? meta)
    {
        // A played run is stored in every case, yet it must not outlive the progress it belongs
        // to: the battle record comes back fresh too.
        var file = Store(version, meta, PlayedBattle);

        _game.Launch();

        Assert.Equal(["2", FreshMeta, FreshBattle], Stored);
        var copy = SavePath + ".older-version-1";
        // Without progress nothing of worth is replaced, so the player hears nothing and no copy
        // is made, even though a run was stored.
        if (meta is "null" or null)
        {
            Assert.Empty(_game.Save.Notices);
            Assert.False(File.Exists(copy));
        }
        else
        {
            Assert.Contains("older version", Assert.Single(_game.Save.Notices).Text);
            Assert.Equal(file, File.ReadAllText(copy));
        }
    }

    [Fact]
    public void A_current_save_is_written_back_without_what_no_field_bears_and_nothing_is_said()
    {
        // The unknown field must vanish, while the name in small letters must still be read as
        // TierStates and be written back in its usual spelling.
        Store("2", PlayedMeta.Replace("\"TierStates\"", "\"Extra\":1,\"tierstates\""), PlayedBattle);

        _game.Launch();

        Assert.Equal(["2", PlayedMeta, PlayedBattle], Stored);
        Assert.Empty(_game.Save.Notices);
        // The pattern would also match a copy, so a single hit means that none was made.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "preferences.json*"));
    }

    [Fact]
    public void A_newer_save_is_kept_as_it_was_and_played_on_in_this_version()
    {
        // The unknown Pets field is lost from the record played on with, which is why the
        // untouched file has to be kept.
        var file = Store("99", PlayedMeta.Replace("\"TierStates\"", "\"Pets\":[1],\"TierStates\""), PlayedBattle);

        _game.Launch();
        _game.Engine.RunFrames(1);

        Assert.Equal(["2", PlayedMeta, PlayedBattle], Stored);
        Assert.Equal(file, File.ReadAllText(SavePath + ".newer-version-1"));
        Assert.Contains("newer-version-1", Assert.Single(_game.Save.Notices).Text);
        // Reads the file itself, not the values held by Preferences, to show that the progress has
        // reached the disk.
        Assert.Contains("4321", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Each case swaps one record for a faulty one. A gun at level 9 comes back at 3 and an energy
    /// of -40 at 0, while a run in a level that does not exist is dropped. Levels are told counting
    /// from one, so LevelIndex 3 is "level 4".
    /// </summary>
    [Theory]
    [MemberData(nameof(Repairs))]
    public void A_value_that_this_version_cannot_use_is_dropped_or_brought_into_range_with_the_save_kept_and_the_player_told(
        int part, string text, string repaired, string told)
    {
        string[] save = ["2", PlayedMeta, PlayedBattle];
        save[part] = text;
        var file = Store(save);

        var meta = _game.Launch();

        // The same slot now holds the expected text, so the comparison also demands that the other
        // two records are unchanged.
        save[part] = repaired;
        Assert.Equal(save, Stored);
        Assert.Equal(file, File.ReadAllText(SavePath + ".before-repair-1"));
        // Several faults share one notice: with both guns unknown, the text names them and goes on
        // to say that no gun was left.
        Assert.Contains(told, Assert.Single(_game.Save.Notices).Text);
        // A current weapon that was dropped must give way to one in the stored record, as when
        // "laserwhip" falls back to "Gun".
        Assert.Contains(meta.WeaponMetaService.CurrentWeapon.Id, Stored[1]);
        Assert.True(meta.EnergyService.Energy >= 0);
    }

    [Fact]
    public void A_time_of_the_last_energy_change_beyond_any_clock_becomes_the_present()
    {
        // The number still fits a long, so it parses and has to be caught by its meaning. Energy
        // now stands twice in the object, and the later value, 3, is the one that counts.
        Store("2", PlayedMeta.Replace("\"LastEnergyChange\":0", "\"LastEnergyChange\":9000000000000000000,\"Energy\":3"), PlayedBattle);

        var energy = _game.Launch().EnergyService;

        Assert.Equal(3, energy.Energy);
        // One point returns within 601 seconds, which needs the count to start from the present:
        // measured from a time so far ahead, no wait would be long enough.
        _game.Engine.RunSeconds(601);
        Assert.Equal(4, energy.Energy);
    }

    [Theory]
    [InlineData(0, "two", "version")]
    [InlineData(1, "{\"TierStates\":[", "progress")]
    [InlineData(2, "[]", "unfinished run")]
    public void A_record_that_cannot_be_parsed_begins_blank_with_the_save_kept_and_the_player_told(int part, string text, string told)
    {
        string[] save = ["2", PlayedMeta, PlayedBattle];
        save[part] = text;
        var file = Store(save);

        _game.Launch();

        // The damage spreads differently. A bad version costs nothing, bad progress takes the run
        // with it, and a bad run leaves the progress alone and becomes a record without a level,
        // not the fresh one.
        string[] expected = part == 1 ? ["2", FreshMeta, FreshBattle] : ["2", PlayedMeta, part == 2 ? FreshBattle.Replace("{\"TierId\":null,\"LevelIndex\":0,\"LevelLayoutIndex\":0,\"HardValue\":0}", "null") : PlayedBattle];
        Assert.Equal(expected, Stored);
        var notice = Assert.Single(_game.Save.Notices).Text;
        Assert.Contains(told, notice);
        // Losing the progress counts as damage and the other two as repairs, and the copy is named
        // accordingly.
        Assert.Equal(file, File.ReadAllText(SavePath + (part == 1 ? ".damaged-1" : ".before-repair-1")));
    }

    /// <summary>Writes the save file, as a launch finds it.</summary>
    /// <returns>The file's text.</returns>
    private static string Store(params string?[] texts)
    {
        // A null text leaves its key out of the file altogether, which is a different case from
        // the text "null".
        var values = Keys.Zip(texts).Where(entry => entry.Second is not null).ToDictionary(entry => entry.First, entry => entry.Second!);
        var file = GameJson.Write(values);
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, file);
        return file;
    }
}
