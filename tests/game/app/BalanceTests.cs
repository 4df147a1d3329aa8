/*
 * Checks how balance tables and constants are read at launch and how the balance services look
 * rows up. A test first replaces a table or constant on the small game, then launches it, because
 * launching is what reads and checks the data. Broken data must stop the launch with a message
 * that names the table or constant, while a row that is missing later makes the lookup itself
 * throw.
 */
namespace Velloran.Game.Tests.App;

public sealed class BalanceTests : IDisposable
{
    private readonly SmallMetaGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cases cover a null table, cut-off JSON, a row without its key, a null row, repeated keys
    /// and empty tables. The two gift rows clash although one writes Id and the other id.
    /// </summary>
    [Theory]
    [InlineData("MobDef", "null")]
    [InlineData("MobDef", "[{ \"MobKey\": \"bat\" ")]
    [InlineData("MobDef", "[{ \"Health\": 1 }]")]
    [InlineData("MobDef", "[null]")]
    [InlineData("RewardDef", "[{ \"Id\": \"gift\" }, { \"id\": \"gift\" }]")]
    [InlineData("LevelDef", "[{ \"LevelNames\": [\"lost\"] }]")]
    [InlineData("FreezerDef", "[]")]
    [InlineData("FreezerDef", "[{ \"AbilityType\": 1, \"AbilityLevel\": 1 }, { \"AbilityType\": \"Freezer\", \"AbilityLevel\": 1 }]")]
    [InlineData("WeaponLevelDef", "[]")]
    [InlineData("PlayerMetaLevelDef", "[{ \"Level\": 1, \"NeedExperience\": 5 }]")]
    public void A_broken_table_stops_start_up_and_names_itself(string table, string json)
    {
        Assets.Define($"Balance/{table}.json", json);

        Assert.Contains(table, Assert.Throws<InvalidDataException>(_game.Launch).Message);
    }

    [Fact]
    public void A_missing_row_throws_and_substitutes_nothing()
    {
        // Property names match in any case, the unknown Remark is ignored, and an enum may be
        // given by name or by number.
        _game.Table<FreezerDef>("""
            { "AbilityType": "Freezer", "AbilityLevel": 1, "freezetime": 1.5, "Remark": "x" }, { "AbilityType": 2, "AbilityLevel": 3 }
            """);
        _game.Launch();
        var freezer = _game.Balance.BonusAbilitiesServicesContainer.FreezerBonusAbilityService;

        // The highest level is taken over all abilities: Freezer has only level 1, yet the result
        // is 3. Asking for Freezer at 3 therefore still fails.
        Assert.Equal((1.5f, 3), (freezer.Get(BonusAbilityType.Freezer, 1).FreezeTime, freezer.MaxLevel));
        Assert.Equal("Not found Freezer with 3. Set to first.", Failure(() => freezer.Get(BonusAbilityType.Freezer, 3)));
        Assert.Equal("Not found Evasion. Set to first.", Failure(() => freezer.Get(BonusAbilityType.Evasion, 1)));
        Assert.Equal("Not found gun. Set to first.", Failure(() => _game.Balance.WeaponBalanceService.Get("gun")));

        // Despite the wording of the messages, no first row is returned. Assert.Throws accepts
        // exactly Exception, not a derived type.
        static string Failure(Func<object> lookUp) => Assert.Throws<Exception>(lookUp).Message;
    }

    /// <summary>
    /// An exponent is allowed, and a no-break space may separate thousands.
    /// </summary>
    [Theory]
    [InlineData("7,5", 7.5f)]
    [InlineData("-1,5e1", -15f)]
    [InlineData("1\u00A0000", 1000f)]
    public void Fractions_take_a_decimal_comma(string text, float value)
    {
        _game.Constants("ReviveTimer", text);

        Assert.Equal(value, _game.Launch().MetaModel.ReviveTimer);
    }

    /// <summary>
    /// A point is refused as decimal separator, and a whole-number constant takes no fraction.
    /// </summary>
    [Theory]
    [InlineData("ReviveTimer", "7.5")]
    [InlineData("MaxEnergy", "20,5")]
    [InlineData("DelayBeforeFirstWave", null)]
    public void A_bad_constant_stops_start_up_and_is_named(string name, string? text)
    {
        _game.Constants(name, text);

        Assert.Contains(name, Assert.ThrowsAny<Exception>(_game.Launch).Message);
    }

    [Fact]
    public void Interleaved_levels_are_grouped_into_tiers_in_order_of_first_appearance()
    {
        _game.Launch();
        var tiers = _game.Balance.TierBalanceService;

        Assert.Equal(
            ["1 a: a0 a1 a2", "2 b: b0 b1", "3 c: c0"],
            tiers.Models.Select(tier => $"{tier.TierNumber} {tier.Id}: {string.Join(' ', tier.Levels.Select(l => l.LevelNames[0]))}"));
        Assert.Equal([LevelRule.Default, LevelRule.Boss, LevelRule.Boss], tiers.First().Levels.Select(level => level.LevelRule));
        // The lookup also knows level names other than the first of each level, is case-sensitive,
        // and gives null for an unknown name.
        Assert.Equal(("a", null), (tiers.GetTierIdByLevel("a1b"), tiers.GetTierIdByLevel("A1")));
    }

    [Fact]
    public void The_hero_has_as_many_levels_as_thresholds_reached()
    {
        _game.Table<PlayerLevelDef>("""{ "Level": 1 }, { "Level": 2, "Exp": 100 }, { "Level": 3, "Exp": 300 }""");
        _game.Launch();
        var levels = _game.Balance.PlayerLevelBalanceService;

        // A threshold counts once it is reached: 99 is still level 1 and 100 is level 2. Level 1
        // has no Exp and so starts at 0, which leaves -1 at level 0, and 1000 stays at the last
        // level.
        Assert.Equal([0, 1, 1, 2, 3], new[] { -1, 0, 99, 100, 1000 }.Select(levels.CalculateLevel));
        Assert.Equal(3, levels.MaxLevel);
    }
}
