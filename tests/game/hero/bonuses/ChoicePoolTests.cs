/*
 * Tests which abilities the random choice may offer, using a pool built on the real balance and
 * the abilities a player owns. Reserving takes abilities out of the draw until they are released,
 * while owning or maxing one changes what is available.
 */
namespace Velloran.Game.Tests.Hero.Bonuses;

public sealed class ChoicePoolTests : IDisposable
{
    private readonly BareEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Draws_are_distinct_until_released_and_stop_when_the_pool_is_empty()
    {
        var (_, pool) = NewPool();

        // The second request asks for more than is left: 3 are reserved first, so it can return
        // only the remaining 12.
        var drawn = pool.ReserveRandomAbilities(3).Concat(pool.ReserveRandomAbilities(20)).ToList();

        Assert.Equal(15, drawn.Count);
        Assert.Distinct(drawn);
        Assert.Empty(pool.ReserveRandomAbilities(3));
        pool.ReleaseAbilities();
        Assert.Equal(3, pool.ReserveRandomAbilities(3).Count);
    }

    [Fact]
    public void The_companions_upgrades_join_once_however_many_levels_it_has()
    {
        // Gives the companion two levels, and must come before NewPool, which loads the balance.
        Assets.Define("Balance/CompanionDef.json", """
            [{ "AbilityType": "PlayerCompanion", "AbilityLevel": 1 }, { "AbilityType": "PlayerCompanion", "AbilityLevel": 2 }]
            """);
        var (owned, pool) = NewPool();

        owned.IncreaseBonusAbilityLevel(BonusAbilityType.PlayerCompanion);
        owned.IncreaseBonusAbilityLevel(BonusAbilityType.PlayerCompanion);
        // The first pass acquires the upgrade, so its model exists when the condition reads it.
        do
        {
            owned.IncreaseBonusAbilityLevel(BonusAbilityType.CompanionDamageIncrease);
        }
        while (!owned.GetModel(BonusAbilityType.CompanionDamageIncrease)!.IsMaxLevel);

        // If the companion's second level had added its upgrades again, a copy of the maxed one
        // would still be on offer.
        Assert.False(pool.IsAvailable(BonusAbilityType.CompanionDamageIncrease));
        Assert.True(pool.IsAvailable(BonusAbilityType.CompanionReloadTimeDecrease));
    }

    private static (PlayerBonusAbilitiesModel Owned, AbilitiesRandomService Pool) NewPool()
    {
        var balance = Assets.Load<SceneObject>("Scenes/Start")!.GetInChildren<VnBalanceModule>()!.Instantiate();
        balance.Initialize();
        var owned = new PlayerBonusAbilitiesModel(balance.BonusAbilitiesServicesContainer);
        return (owned, new AbilitiesRandomService(owned));
    }
}
