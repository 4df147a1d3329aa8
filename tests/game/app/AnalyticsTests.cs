/*
 * Checks the lines that analytics writes to the journal as the player's progress, money and
 * equipment change. The constructor launches a small game with 150 soft currency and then hands
 * analytics its dependencies, so the first user properties are already in the journal when a test
 * begins. Tests act on the meta service or call analytics directly and compare what Journal.Take
 * returns, in exact order. Since taking also empties the journal, each comparison covers only what
 * came after the one before.
 */
namespace Velloran.Game.Tests.App;

public sealed class AnalyticsTests : IDisposable
{
    private readonly SmallMetaGame _game = new();
    private readonly PlayerMetaService _meta;

    public AnalyticsTests()
    {
        _meta = _game.Launch(state => state.CurrencyState.Soft.Value = 150);
        var gameplay = new SceneObject("Gameplay").Add<VnGameplayModule>();
        _game.Analytics.SetupDependency(new(_meta, _game.Balance, new VnAdModule(), gameplay));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_user_properties_follow_upgrades_and_overspending_reports_what_was_asked()
    {
        Assert.Equal(
            [
                "user_level=1", "soft_balance=150", "hard_balance=0", "current_damage=20", "current_gun=Gun", "current_armor=100",
                "current_power=20", "max_world=1", "max_stage=0",
            ],
            Journal.Take());

        // The first upgrade takes 100 of the 150. The second also asks for 100 with only 50 left:
        // the event reports the full 100, while the balance stops at 0.
        _meta.UpgradeSpecs(PlayerSpecType.Damage, 1);
        _meta.UpgradeWeapon(_meta.WeaponMetaService.CurrentWeapon);
        _meta.SelectWeapon(_meta.WeaponMetaService.WeaponModels[1]);

        Assert.Equal(
            [
                "soft_outcome source=upgrade_player_skill_damage value=100",
                "spend_virtual_currency item_name=upgrade_player_skill_damage value=100 virtual_currency_name=Soft",
                "soft_balance=50", "current_damage=22", "upgrade_skill_Damage",
                "soft_outcome source=upgrade_weapon_gun value=100",
                "spend_virtual_currency item_name=upgrade_weapon_gun value=100 virtual_currency_name=Soft",
                "soft_balance=0", "upgrade_gun_Gun",
                "equip_gun_spare", "current_damage=32", "current_gun=spare",
            ],
            Journal.Take());
    }

    [Fact]
    public void A_finished_world_is_reported_once_and_the_counters_are_stored_on_disposal()
    {
        // Drops the start-up properties, so that only the battle's lines are compared.
        Journal.Take();

        // Three passed levels finish world a, which unlocks b and sets the stage back to 0; 300
        // experience brings level 3. The progress in b that follows adds only max_stage=1, with no
        // second unlock line.
        _meta.ProcessBattleResult(new BattleResults { TierId = "a", LevelPassed = 3, Experience = 300 });
        _meta.TierMetaService.UpdateTierProgress("b", 1);
        _game.Analytics.OnPlayerRevive();

        Assert.Equal(
            [
                "player_unlock_world_b", "max_world=2", "max_stage=0",
                "user_level=3", "player_level_up", "level_up character=player level=3",
                "soft_income source=battle_reward value=0", "earn_virtual_currency value=0 virtual_currency_name=Soft",
                "soft_balance=150", "max_stage=1", "resurrect_balance=1",
            ],
            Journal.Take());
        Assert.False(Preferences.Has("VnAnalyticState"));

        // State reaches the preferences only here. Item1 is the world and Item2 the stage, and a
        // new module reads the same pair back.
        _game.Analytics.Dispose();
        Assert.Equal(
            """{"MaxLevel":{"Item1":2,"Item2":1},"ResurrectionNumber":1,"AdsWatched":0,"WorldNumbers":[]}""",
            Preferences.GetString("VnAnalyticState"));
        Assert.Equal((2, 1), new VnAnalyticsModule().State.MaxLevel);
    }

    [Fact]
    public void Step_times_drop_the_hours_and_a_low_frame_rate_is_reported_once_a_place()
    {
        var analytics = _game.Analytics;
        analytics.LogInitEvent();
        Journal.Take();

        // The arguments are days, hours, minutes, seconds and milliseconds, so an hour passes that
        // the reported time leaves out.
        _game.Engine.Clock.Advance(new TimeSpan(0, 1, 2, 3, 4));
        analytics.LogLoadCompleteEvent();
        // 19 is reported and 5 is not, as this place has had its report. In Shop, 20 is not below
        // the limit and does not use up the report, so 7 still gets through.
        analytics.TryLogBadFps(19);
        analytics.TryLogBadFps(5);
        analytics.SetCurrentPlace("Shop");
        analytics.TryLogBadFps(20);
        analytics.TryLogBadFps(7);

        Assert.Equal(
            ["load_complete StepTime=2 m 3 s 4 ms", "less_twenty_fps place=initialize fps=19", "less_twenty_fps place=Shop fps=7"],
            Journal.Take());
    }
}
