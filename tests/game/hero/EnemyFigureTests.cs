/*
 * Plays one enemy in a small room with the hero, to check that it walks and that a freeze holds
 * it. The enemy is looked up in the room at each use, and time passes only as the room is run.
 * xUnit builds a new instance for each test, so each begins with a fresh room.
 */
using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Tests.Hero;

/// <summary>The parts of the character core that only enemies use.</summary>
public sealed class EnemyFigureTests : IDisposable
{
    private readonly TestRoom _room = TestRoom.From("""
        ####################
        #    #             #
        #    #             #
        # H  #      p      #
        ####################
        """);

    private Character Enemy => _room.Find<Character>();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void An_enemys_abilities_reach_its_animator()
    {
        var animator = Enemy.CharacterAnimator ?? Enemy.Require<Animator>();

        Assert.True(_room.RunUntil(() => animator.CurrentState == "Walk", seconds: 3));
    }

    [Fact]
    public void A_freeze_pins_an_enemy_which_then_resists_the_next_for_its_time()
    {
        _room.Hero.Model.AddBonusAbility(BonusAbilityType.Freezer);
        var freezer = _room.Hero.Model.BonusAbilitiesModel.GetModel<FreezerModel>(BonusAbilityType.Freezer)!;
        _room.Battle.Balance.EnemyBalanceService.Get("Patroller").FreezeEffectResistance = 2;
        // Asking is itself an attempt: each call applies a freeze before it reads the state.
        bool Freezes()
        {
            Enemy.AddEffect(new FreezeEffect(freezer));
            return Enemy.ConditionState.CurrentState == CharacterConditions.Frozen;
        }

        Assert.True(Freezes());
        var position = Enemy.Transform.Position;
        _room.Run(freezer.FreezeTime - 0.1f);
        Assert.Equal(position, Enemy.Transform.Position);

        // The freeze has 0.1 s left, so this ends 1.9 s into the 2 s of resistance, and the next
        // 0.3 s passes its end.
        _room.Run(2);
        Assert.False(Freezes());
        _room.Run(0.3f);
        Assert.True(Freezes());
    }
}
