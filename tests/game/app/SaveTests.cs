namespace Velloran.Game.Tests.App;

public sealed class SaveTests : IDisposable
{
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

    private const string FreshBattle =
        """{"LevelState":{"TierId":null,"LevelIndex":0,"LevelLayoutIndex":0,"HardValue":0},"AbilityStates":[]}""";

    private const string PlayedBattle = """{"LevelState":null,"AbilityStates":[{"AbilityId":3,"Level":2}]}""";

    private static readonly string PlayedMeta = FreshMeta.Replace("\"SpecsStates\":[]", "\"SpecsStates\":[{\"Id\":0,\"Level\":1}]");
    private static readonly string[] Keys = ["CurrentSaveVersion", "PlayerMetaState", "PlayerBattleState"];

    private readonly SmallMetaGame _game = new();

    public static TheoryData<string?, string?> Unusable =>
        new() { { null, null }, { "1", PlayedMeta }, { "2", null }, { "2", "null" } };

    private static string[] Stored => [.. Keys.Select(key => Preferences.GetString(key))];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Unusable))]
    public void No_save_an_old_one_or_one_without_progress_becomes_a_fresh_profile(string? version, string? meta)
    {
        Store(version, meta, PlayedBattle);

        _game.Launch();

        Assert.Equal(["2", FreshMeta, FreshBattle], Stored);
    }

    [Theory]
    [InlineData("2")]
    [InlineData("3")]
    public void A_current_or_newer_save_is_written_back_without_what_no_field_bears(string version)
    {
        Store(version, PlayedMeta.Replace("\"TierStates\"", "\"Extra\":1,\"tierstates\""), PlayedBattle);

        _game.Launch();

        Assert.Equal([version, PlayedMeta, PlayedBattle], Stored);
    }

    [Theory]
    [InlineData(0, "two")]
    [InlineData(1, "{\"TierStates\":[")]
    [InlineData(2, "[]")]
    public void A_save_that_cannot_be_parsed_stops_start_up_names_its_file_and_is_left_alone(int part, string text)
    {
        string[] save = ["2", PlayedMeta, PlayedBattle];
        save[part] = text;
        Store(save);

        var message = Assert.Throws<InvalidDataException>(_game.Launch).Message;

        Assert.Contains(Preferences.FilePath, message);
        Assert.Contains(Keys[part], message);
        Assert.Equal(save, Stored);
    }

    private static void Store(params string?[] texts)
    {
        foreach (var (key, text) in Keys.Zip(texts).Where(entry => entry.Second is not null))
        {
            Preferences.SetString(key, text!);
        }
    }
}
