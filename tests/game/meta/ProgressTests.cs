/*
 * Checks what a player keeps between launches: worlds opened, experience, tutorial levels and
 * currency. Most tests act on one launch of SmallMetaGame and then launch again, so that the
 * values they compare have passed through the store.
 */
namespace Velloran.Game.Tests.Meta;

public sealed class ProgressTests : IDisposable
{
    private readonly SmallMetaGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tiers_open_in_order_and_keep_their_best_result()
    {
        var meta = _game.Launch();

        meta.TierMetaService.CompleteTier("a");
        meta.ProcessBattleResult(new BattleResults { TierId = "a", LevelPassed = 3 });
        meta.ProcessBattleResult(new BattleResults { TierId = "b", LevelPassed = 1 });
        // A worse result must not replace the 1 already reached.
        meta.ProcessBattleResult(new BattleResults { TierId = "b", LevelPassed = 0 });
        meta.TierMetaService.CompleteTier("a");
        // World c is still closed because b has only 1 of its 2 levels passed, so completing it
        // must change nothing.
        meta.TierMetaService.CompleteTier("c");

        var tiers = _game.Launch().TierMetaService;
        Assert.Equal([(true, 3), (true, 1), (false, 0)], tiers.Models.Select(tier => (tier.IsUnlocked, tier.LevelPassed)));
        Assert.Equal(("b", 2), (tiers.LastOpenTier!.Id, _game.Save.PlayerMetaState.TierStates.Count));

        // Progress equal to the number of levels completes a world: 2 for b opens c, and 1 for c,
        // the last one, completes them all.
        tiers.UpdateTierProgress("b", 2);
        tiers.UpdateTierProgress("c", 1);
        Assert.Equal(("c", true), (tiers.LastOpenTier.Id, tiers.AllTiersPassed));
    }

    [Fact]
    public void A_battle_is_credited_and_saved_with_one_level_up_however_many_levels_it_brings()
    {
        // The levels begin at 100 and 250 experience, so 90 + 200 = 290 jumps from level 1 to
        // level 3, and the event must come once, with 3.
        var meta = _game.Launch(state => state.MetaExperienceState.Experience = 90);
        var levelUps = new List<int>();
        meta.PlayerMetaExperienceService.Info.EventLevelUp += levelUps.Add;

        meta.ProcessBattleResult(new BattleResults { TierId = "a", Experience = 200, BattleReward = new() { Soft = 70, Hard = 4 } });
        // At the top level experience still grows, to 300, but raises no further event.
        meta.PlayerMetaExperienceService.AddExperience(10);

        var relaunched = _game.Launch();
        var (info, money) = (relaunched.PlayerMetaExperienceService.Info, relaunched.CurrencyService.Model);
        Assert.Equal([3], levelUps);
        Assert.Equal((300, 3, true, 70, 4), (info.Current, info.CurrentLevel, info.LastLevel, money.Soft, money.Hard));
    }

    [Fact]
    public void The_tutorial_offers_its_first_level_not_passed_and_refuses_other_names()
    {
        var tutorial = _game.Launch().TutorialMetaService;

        tutorial.SetLevelPassed("first");
        // This is a level of world a and not of the tutorial, so it is refused.
        Assert.Throws<Exception>(() => tutorial.SetLevelPassed("a0"));
        tutorial = _game.Launch().TutorialMetaService;
        Assert.Equal((false, "second"), (tutorial.IsTutorialPassed, tutorial.GetLastNotPassedLevel()!.LevelNames[0]));

        tutorial.SetLevelPassed("second");
        Assert.Equal((true, null), (tutorial.IsTutorialPassed, tutorial.GetLastNotPassedLevel()));
    }

    [Fact]
    public void The_shop_sells_only_soft_packs_down_to_the_last_gem()
    {
        // The 20 gems are exactly the price of the pack, which must be enough.
        var meta = _game.Launch(state => state.CurrencyState.Hard.Value = 20);
        // The table also holds a pack of type Hard, which must not be listed here.
        var pack = Assert.Single(meta.ShopService.Soft);
        Assert.True(pack.CanBuy);

        meta.BuyCurrencyPack(pack);

        var money = _game.Launch().CurrencyService.Model;
        // The pack belongs to the first launch and shows that it can no longer be bought once the
        // gems are gone.
        Assert.Equal((500, 0, false), (money.Soft, money.Hard, pack.CanBuy));
    }
}
