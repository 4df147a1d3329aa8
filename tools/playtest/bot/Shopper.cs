namespace Velloran.Playtest;

/// <summary>The bot in the lobby: it spends its coins where they do most, takes up a gun, and waits for energy.</summary>
public sealed class Shopper(GameSession game)
{
    private const float PageSeconds = 0.6f;

    /// <summary>The gun to carry as soon as it is owned. Without one, each new gun is taken up.</summary>
    public string? Favourite { get; init; }

    public TimeSpan WaitedForEnergy { get; private set; }

    private PlayerMetaService Meta => game.Meta;

    private int Coins => Meta.CurrencyService.Model.Soft;

    /// <summary>Returns how many upgrades were bought.</summary>
    public int Spend()
    {
        game.WaitFor<MetaScreenContainer>();
        game.RunSeconds(PageSeconds);
        TakeUpGun();
        var bought = 0;
        for (var coins = Coins; BuyBest(); coins = Coins, bought++)
        {
            if (Coins >= coins)
            {
                throw new PlaytestException($"An upgrade that the lobby offers could not be bought. {game.Describe()}");
            }
        }

        return bought;
    }

    /// <summary>Starts a battle in the world that the lobby shows.</summary>
    public void Play()
    {
        while (!Meta.EnergyService.EnoughEnergyToBattle)
        {
            var wait = TimeSpan.FromSeconds(Math.Max(1, Meta.EnergyService.SecondsBeforeRestoreNext));
            game.LeaveFor(wait);
            WaitedForEnergy += wait;
        }

        Open("Worlds");
        var turns = Meta.TierMetaService.Models.Count;
        while (game.FindButton("Play") is null && turns-- > 0)
        {
            // A world that is still locked is on show.
            game.Click("Previous");
            game.RunSeconds(PageSeconds);
        }

        game.StartBattle();
    }

    /// <summary>What a level of a stat is worth beside one of damage.</summary>
    private static float WorthOf(PlayerSpecType stat) => stat switch
    {
        PlayerSpecType.Damage or PlayerSpecType.Health => 1,
        PlayerSpecType.ShootSpeed or PlayerSpecType.ExtraGold => 0.4f,
        _ => 0.25f,
    };

    private void TakeUpGun()
    {
        var guns = Meta.WeaponMetaService;
        var wanted = guns.WeaponModels.FirstOrDefault(gun => gun.Id == Favourite) ?? guns.WeaponModels[^1];
        if (wanted != guns.CurrentWeapon)
        {
            PickGun(wanted);
            game.Click("Equip");
        }
    }

    private bool BuyBest()
    {
        var level = Meta.PlayerMetaExperienceService.Info.CurrentLevel;
        var gun = Meta.WeaponMetaService.CurrentWeapon;
        var stat = Meta.SpecsService.Model.GetModels().Where(model => model.CanUpgrade(Coins, level)).MinBy(PricePerWorth);
        if (gun.CanUpgrade() && (stat is null || gun.UpgradeCost <= PricePerWorth(stat)))
        {
            PickGun(gun);
            game.Click("Weapons/Upgrade");
            return true;
        }

        if (stat is not null)
        {
            Open("Stats");
            game.Click(Scene.FindAll<LevelUpElement>().First(row => row.Model.Current.Type == stat.Current.Type));
            game.Click("Stats/Upgrade");
        }

        return stat is not null;

        static float PricePerWorth(BaseSpecModel model) => model.Next!.Price / WorthOf(model.Current.Type);
    }

    private void PickGun(WeaponModel gun)
    {
        Open("Weapons");
        game.Click(Scene.FindAll<EquipScreenWeaponControllerUi>().First(slot => slot.Model == gun));
    }

    private void Open(string page)
    {
        if (game.FindButton($"Tabs/{page}/Button") is { } tab)
        {
            game.Click(tab);
        }

        game.RunSeconds(PageSeconds);
    }
}
