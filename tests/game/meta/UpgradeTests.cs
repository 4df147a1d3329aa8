/*
 * Checks the rules and sums of weapon and stat upgrades on the services alone, with the small
 * tables of SmallMetaGame. Each test prepares a saved state, launches, upgrades or reads, and
 * compares the hero's figures and the coins left. The expected numbers follow from those tables,
 * so a change there has to be carried over here.
 */
namespace Velloran.Game.Tests.Meta;

public sealed class UpgradeTests : IDisposable
{
    private readonly SmallMetaGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A saved level of 0 counts as level 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_weapon_rises_a_level_for_each_price_paid_and_stops_at_the_top(int savedLevel)
    {
        var meta = _game.Launch(state =>
        {
            state.CurrencyState.Soft.Value = 1000;
            state.WeaponsMetaState.WeaponStates[0].Level = savedLevel;
        });
        var gun = meta.WeaponMetaService.CurrentWeapon;
        Assert.Equal((1, 20, 5, 100, true), Figures(gun));

        meta.UpgradeWeapon(gun);
        // The next step is the difference of two whole bonuses, 12 - 5 = 7.
        Assert.Equal((2, 25, 7, 250, true), Figures(gun));

        meta.UpgradeWeapon(gun);
        // At the top the last step and price stay on show, and CanUpgrade is false although 650
        // coins would cover the 250.
        Assert.Equal((3, 32, 7, 250, false), Figures(gun));

        var relaunched = _game.Launch();
        Assert.Equal((32, 650), (relaunched.MetaModel.Damage, relaunched.CurrencyService.Model.Soft));

        static (int, int, int, int, bool) Figures(WeaponModel gun) =>
            (gun.Level, gun.Damage, gun.NextLevelAdditionDamage, gun.UpgradeCost, gun.CanUpgrade());
    }

    [Fact]
    public void A_carried_weapon_that_is_not_owned_gives_way_to_the_first_owned_one()
    {
        var meta = _game.Launch(state => state.WeaponsMetaState.CurrentWeaponId = "prize");
        // Owning the weapon later does not bring it back into the hand. The relaunch would pick it
        // up if its name were still in the save.
        meta.AddWeapon("prize");
        Assert.Equal("Gun", meta.MetaModel.CurrentWeaponId);

        Assert.Equal("Gun", _game.Launch().MetaModel.CurrentWeaponId);
    }

    /// <summary>
    /// The table ends at level 2 with 5 points, so a saved 9 gives 20 + 5 = 25 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 22)]
    [InlineData(2, 25)]
    [InlineData(9, 25)]
    public void Saved_specs_are_restored_free_of_charge_and_no_higher_than_their_table(int savedLevel, int damage)
    {
        var meta = _game.Launch(state =>
        {
            state.CurrencyState.Soft.Value = 500;
            // No spec has the id 77, and such an entry must not stop the others from being
            // restored.
            state.SpecsStates = [new() { Id = 77, Level = 1 }, new() { Id = (int)PlayerSpecType.Damage, Level = savedLevel }];
        });

        Assert.Equal((damage, 500), (meta.MetaModel.Damage, meta.CurrencyService.Model.Soft));
    }

    [Fact]
    public void A_spec_level_needs_its_price_and_as_high_a_meta_level_and_the_top_costs_nothing()
    {
        // 350 is the sum of both prices, 100 + 250, so exactly 250 are left after the first
        // upgrade.
        var meta = _game.Launch(state => state.CurrencyState.Soft.Value = 350);
        var specs = meta.SpecsService;

        meta.UpgradeSpecs(PlayerSpecType.Damage, 1);
        Assert.Equal((false, true), (specs.CanUpgradeSpec(PlayerSpecType.Damage, 1), specs.CanUpgradeSpec(PlayerSpecType.Damage, 2)));
        // The meta level suffices here, and one coin too few must be enough to refuse.
        Assert.False(specs.GetModel(PlayerSpecType.Damage).CanUpgrade(softHas: 249, level: 2));

        meta.CurrencyService.Increase(CurrencyType.Soft, 300, "test");
        // This call reaches level 2 for 250, which leaves 550 - 250 = 300. The one after it is at
        // the top and takes nothing.
        meta.UpgradeSpecs(PlayerSpecType.Damage, 1);
        meta.UpgradeSpecs(PlayerSpecType.Damage, 1);

        Assert.Equal(300, meta.CurrencyService.Model.Soft);
        Assert.Equal(2, Assert.Single(_game.Save.PlayerMetaState.SpecsStates).Level);
    }

    [Fact]
    public void Each_spec_feeds_its_own_stat_of_the_hero()
    {
        foreach (var type in Enum.GetValues<PlayerSpecType>())
        {
            // Every spec gets a different number of points, 21 to 29 in the order of the enum, so
            // two stats that were swapped would show.
            Assets.Define($"Balance/{type}SpecDef.json", $$"""[{ "SpecLevel": 1, "Points": {{21 + (int)type}}, "Price": 1 }]""");
        }

        var hero = _game.Launch(state =>
            state.SpecsStates = [.. Enum.GetValues<PlayerSpecType>().Select(type => new PlayerSpecsState { Id = (int)type, Level = 1 })])
            .MetaModel;

        // The first figure of each sum is the base from the gun or the constants. Shooting speed
        // is a fraction, so 23 points become 0.23.
        Assert.Equal(
            [20 + 21, 100 + 22, 0.23f, 10 + 24, 150 + 25, 26, 27, 28, 29],
            new[]
            {
                hero.Damage, hero.Health, hero.ShootSpeedMod, hero.CriticalDamageChance, hero.CriticalDamage,
                hero.ExtraHpRecover, hero.ExtraSoftDrop, hero.ExtraXp, hero.HitDamageReduction,
            });
    }
}
