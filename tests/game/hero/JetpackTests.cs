/*
 * Follows the jetpack's fuel and state through flight, landing, an open portal, death and
 * freezing. The tests hold the stick for a time in a tall shaft and then read the fuel left,
 * counted in seconds of thrust, or the movement state. The shaft is high enough for long flights,
 * and the floor below refills the tank on landing.
 */
using static Velloran.Game.Hero.CharacterStates;
using static Velloran.Game.Tests.Hero.HeroMaps;

namespace Velloran.Game.Tests.Hero;

// Hidden by a folder's namespace of these tests.
using Hero = Velloran.Game.Hero;

public sealed class JetpackTests : IDisposable
{
    private readonly TestRoom _room = TestRoom.From(Shaft);

    private Player Hero => _room.Hero;

    private CharacterJetpack Jetpack => _room.Jetpack();

    private float Fuel => Jetpack.JetpackFuelDurationLeft;

    public void Dispose() => _room.Dispose();

    [Fact]
    public void Fuel_burns_in_the_air_trickles_back_there_and_fills_at_once_on_the_ground()
    {
        _room.HoldStick(0, 1, seconds: 1.8f);
        // A second of thrust costs a second of fuel; the tolerance allows for a few frames.
        Assert.Equal(Jetpack.FuelDuration - 1.8f, Fuel, 0.06f);
        Assert.Equal(Fuel / Jetpack.FuelDuration, Hero.JetpackFuelBar.Progress, 0.001f);

        var left = Fuel;
        _room.Run(Hero.CharacterConfig.JetpackConfig.JetpackRefuelCooldown);
        // Nothing may come back during the cooldown, hence the exact comparison. Only after it
        // does the trickle begin, and slowly: 0.1 to 0.4 in half a second.
        Assert.Equal(left, Fuel);
        _room.Run(0.5f);
        Assert.InRange(Fuel, left + 0.1f, left + 0.4f);

        Assert.True(_room.RunUntil(() => Hero.DravikController.State.IsGrounded));
        Assert.Equal(Jetpack.FuelDuration, Fuel);
    }

    [Fact]
    public void A_portal_that_opens_in_mid_flight_leaves_no_burn_behind_and_flight_is_then_free()
    {
        _room.HoldStick(0, 1, seconds: 0.5f);
        Hero.OnOpenPortal();
        _room.Run(2);
        Assert.Equal(MovementStates.Idle, Hero.MovementState.CurrentState);

        // Twice what a full tank allows, so reaching the ceiling with a full bar shows that no
        // fuel is used.
        _room.HoldStick(0, 1, seconds: 2 * Jetpack.FuelDuration);
        Assert.True(Hero.DravikController.State.IsCollidingAbove);
        Assert.Equal(1, Hero.JetpackFuelBar.Progress);
    }

    [Fact]
    public void Stopping_after_a_landing_under_power_leaves_the_hero_standing()
    {
        // With free flight the fuel cannot run out first, so it is letting go of the stick that
        // stops the jetpack on the ground.
        Hero.OnOpenPortal();
        _room.HoldStick(0, 0.4f, seconds: 0.1f);
        _room.HoldStick(0, 0.04f, seconds: 1);
        Assert.True(Hero.DravikController.State.IsGrounded);

        _room.Run(0.1f);

        Assert.Equal(MovementStates.Idle, Hero.MovementState.CurrentState);
    }

    [Fact]
    public void Dying_in_flight_stops_the_add_ons_and_a_held_stick_does_not_fly_the_corpse()
    {
        // Inactive emitters are included so that what Except leaves below can only have come with
        // the bonus.
        var own = Hero.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        Hero.Model.AddBonusAbility(BonusAbilityType.JetpackFire);
        var napalm = Hero.GetAllInChildren<ParticleEmitter>().Except(own).First();
        _room.HoldStick(0, 1, seconds: 0.5f);
        Assert.True(napalm.IsEmitting);

        Hero.Damage(Shot(int.MaxValue));
        // The stick stays up throughout, so reaching the ground shows that a dead hero ignores it.
        _room.HoldStick(0, 1, seconds: 1.5f);
        Assert.False(napalm.IsEmitting);
        Assert.True(Hero.DravikController.State.IsGrounded);

        Hero.Model.Review();
        Hero.Revive();
        _room.HoldStick(0, 1, seconds: 0.5f);
        // Half a second of thrust from a full tank: the revived hero can fly and carries no loss
        // over from before.
        Assert.Equal(Jetpack.FuelDuration - 0.5f, Fuel, 0.06f);
    }

    [Fact]
    public void A_hero_frozen_in_flight_hangs_there_and_then_falls_with_the_jetpack_off()
    {
        _room.HoldStick(0, 1, seconds: 0.5f);
        Hero.Freeze();
        var frozenAt = _room.HeroPosition;
        // Neither holding the stick nor letting it go may move the frozen hero.
        _room.HoldStick(0, 1, seconds: 0.3f);
        _room.Run(0.3f);
        Assert.Equal(frozenAt, _room.HeroPosition);

        Hero.UnFreeze();
        _room.Run(1.5f);

        // The fuel is full because the hero has landed by now.
        Assert.Equal((MovementStates.Idle, Jetpack.FuelDuration), (Hero.MovementState.CurrentState, Fuel));
    }
}
