/*
 * Plays the upgrade, weapon and shop pages of the lobby through clicks on a running scene and
 * checks the texts, buttons and money that result. Every test starts its own GameSession with the
 * coins it needs and moves between pages with the helpers of LobbySteps. Several relaunch the game
 * at the end to see that the outcome was saved.
 */
namespace Velloran.Game.Tests.Meta;

public sealed class UpgradePagesTests
{
    [Fact]
    public void Pages_are_filled_before_they_are_first_opened()
    {
        using var game = GameSession.InLobby();
        string[][] Texts() => [game.TextsOf<LevelUpScreen>(), game.TextsOf<EquipScreen>(), game.TextsOf<ShopScreen>()];
        // The texts have to be read before any tab is opened. The local function reads them afresh
        // when it is called again for the comparison.
        var unopened = Texts();

        game.OpenTab("Stats");
        game.OpenTab("Weapons");
        game.OpenTab("Shop");

        Assert.Equal(Texts(), unopened);
    }

    [Fact]
    public void Each_stat_is_upgraded_as_far_as_the_meta_level_allows_and_stays_so()
    {
        using var game = GameSession.InLobby(new Profile { Coins = 100_000 });
        // The sum is taken before the first upgrade, because Next moves on to the following level
        // with each one.
        var prices = game.Meta.SpecsService.Model.GetModels().Sum(spec => spec.Next!.Price);
        var badge = game.WaitFor<MetaScreenContainer>().Transform.Find("Tabs/Stats/Badge")!.SceneObject;
        game.OpenTab("Stats");
        Assert.True(badge.IsActive);

        for (var row = 0; row < 9; row++)
        {
            game.Pick<LevelUpElement>(row);
            game.Click("Stats/Upgrade");
            // At meta level 1 a stat can rise once. After that the page names the level it needs,
            // and there is no button to press although coins are left.
            Assert.Contains("Required level: 2", game.TextsOf<LevelUpScreen>());
            Assert.Null(game.FindButton("Stats/Upgrade"));
        }

        // The badge marks that something can be upgraded, so it goes out only when the last of the
        // nine rows is blocked.
        Assert.False(badge.IsActive);
        game.Relaunch();
        Assert.All(game.Meta.SpecsService.Model.GetModels(), spec => Assert.Equal(1, spec.Current.SpecLevel));
        Assert.Contains($"{100_000 - prices}", game.TextsOf<PlayerStatsScreen>());
    }

    [Fact]
    public void A_weapon_is_equipped_and_upgraded_to_the_top_where_nothing_more_can_be_paid()
    {
        using var game = GameSession.InLobby(new Profile { Coins = 9_000_000 });
        // Gives a second slot beside the weapon equipped from the start. Index 1 below is this
        // one.
        game.Meta.AddWeapon("scatter");
        game.OpenTab("Weapons");
        Assert.Contains("EQUIPPED", game.TextsOf<EquipScreen>());

        var slot = game.Pick<EquipScreenWeaponControllerUi>(1);
        game.Click("Equip");
        // A weapon starts at level 1, so it takes MaxLevel - 1 clicks: two for a top level of 3.
        for (var level = 1; level < slot.Model.MaxLevel; level++)
        {
            game.Click("Weapons/Upgrade");
        }

        Assert.Null(game.FindButton("Weapons/Upgrade"));
        Assert.Contains($"{game.Meta.MetaModel.Damage}", game.TextsOf<EquipScreen>());
        Assert.Equal([false, true], Scene.FindAll<EquipScreenWeaponControllerUi>().Select(ShowsCheck));

        game.Relaunch();
        Assert.Equal(("scatter", true), (game.Meta.MetaModel.CurrentWeaponId, game.Meta.WeaponMetaService.CurrentWeapon.IsMaxLevel));

        // Only active pictures are searched, so a hidden check mark does not count.
        static bool ShowsCheck(Component slot) => slot.GetAllInChildren<Picture>().Any(picture => picture.Sprite == Check);
    }

    [Theory]
    [InlineData("Stats", "Panel/Later", MetaSubScreenType.LevelUp, "screen_low_money screen_low_money_close")]
    [InlineData("Weapons", "Panel/Close", MetaSubScreenType.Equip, "screen_low_money screen_low_money_close")]
    [InlineData(
        "Weapons", "Panel/Shop", MetaSubScreenType.Shop,
        "screen_low_money screen_open_shop_event screen_low_money_accept screen_low_money_close")]
    public void An_upgrade_that_cannot_be_paid_says_so_and_offers_the_shop(
        string tab, string answer, MetaSubScreenType page, string events)
    {
        using var game = GameSession.InLobby(new Profile { Coins = 1 });
        game.OpenTab("Stats");
        game.Pick<LevelUpElement>(0);
        game.OpenTab("Shop");
        game.OpenTab(tab);
        // Empties the journal, so that the events compared below come only from the upgrade and
        // the answer.
        Journal.Take();

        game.Click($"{tab}/Upgrade");
        game.Click(answer);

        Assert.Equal(events, string.Join(' ', Journal.Take().Where(line => line.StartsWith("screen_"))));
        // Whatever the answer, the single coin is still there and the notice is closed. Only the
        // page differs.
        Assert.Equal((page, 1, null), (game.Page, game.Money.Coins, game.Find<InsufficientCurrencyScreen>()));
    }

    [Fact]
    public void The_page_of_weapons_says_where_more_come_from_until_all_are_won()
    {
        const string Hint = "New weapons are won from the bosses of the worlds.";
        using var game = GameSession.InLobby();
        game.OpenTab("Weapons");
        Assert.Contains(Hint, game.TextsOf<EquipScreen>());

        foreach (var weapon in (string[])["scatter", "ricochet", "chainray"])
        {
            game.Meta.AddWeapon(weapon);
        }

        // The weapons were added while the page was open, so it is left and opened again before
        // the hint is looked for.
        game.OpenTab("Stats");
        game.OpenTab("Weapons");
        Assert.DoesNotContain(Hint, game.TextsOf<EquipScreen>());
    }

    [Fact]
    public void A_bought_pack_makes_the_coins_jump_while_the_gems_paid_for_it_do_not()
    {
        using var game = GameSession.InLobby();
        // Grants just the gems for the first pack. The second that runs before the purchase lets
        // any movement caused by this grant end, or it could be taken for a jump of the gems.
        game.Meta.OnIncreaseHard(game.Meta.ShopService.Soft[0].Cost);
        game.OpenTab("Shop");
        var bar = game.WaitFor<PlayerStatsScreen>().Transform;
        float Swell(string counter) => bar.Find($"{counter}/Icon")!.LocalScale.X;
        game.RunSeconds(1);

        game.Buy<CurrencyPackControllerUI>(0);
        game.RunFrames(2);
        // The scales are kept now, while the coins' icon is still large. A second later both icons
        // must be back at 1.
        var (coins, gems) = (Swell("Coins"), Swell("Gems"));
        game.RunSeconds(1);

        Assert.True(coins > 1.1f, $"The coins' icon is at {coins}.");
        Assert.Equal((1f, 1f, 1f), (gems, Swell("Coins"), Swell("Gems")));
    }

    [Fact]
    public void Each_coin_pack_is_bought_and_one_too_dear_only_shows_a_notice_that_fades()
    {
        using var game = GameSession.InLobby();
        var packs = game.Meta.ShopService.Soft;
        // The gems cover each pack exactly once, so the next purchase finds none left.
        game.Meta.OnIncreaseHard(packs.Sum(pack => pack.Cost));
        game.Click("Gems");
        Assert.Equal(MetaSubScreenType.Shop, game.Page);
        game.RunFrames();

        for (var pack = 0; pack < packs.Count; pack++)
        {
            game.Buy<CurrencyPackControllerUI>(pack);
        }

        game.Buy<CurrencyPackControllerUI>(0);
        Assert.Contains("Not enough gems", game.TextsOf<ShopScreen>());
        // The notice has to vanish by itself, without a click.
        Assert.True(game.RunUntil(() => !game.TextsOf<ShopScreen>().Contains("Not enough gems")));

        game.Relaunch();
        Assert.Equal((packs.Sum(pack => pack.Value), 0), game.Money);
    }

    private static Sprite Check => Assets.Load<Sprite>("ui/icons/check")!;
}
