/*
 * Cleans up the hero or returns a missile to its pool in the middle of an effect, then checks that
 * sounds, waves and timers are gone and that the next use starts fresh. The tests share one range
 * without targets and compare sound or object counts before and after.
 */
namespace Velloran.Game.Tests.Hero.Bonuses;

/// <summary>The jetpack's add-ons are cleaned up between levels and must work as new afterwards.</summary>
public sealed class JetpackCleanUpTests : IDisposable
{
    private readonly FiringRange _range = new("#        H         #");

    public void Dispose() => _range.Dispose();

    [Theory]
    [InlineData(BonusAbilityType.JetpackPowerWave)]
    [InlineData(BonusAbilityType.JetpackFire)]
    public void An_add_on_is_heard_again_in_the_next_level(BonusAbilityType type)
    {
        var without = VoicesAtTakeOff();
        _range.Hero.Model.AddBonusAbility(type);
        // The add-on brings one extra voice at take-off. The same count after the clean-up shows
        // it is neither muted nor doubled.
        Assert.Equal(without + 1, VoicesAtTakeOff());

        _range.Hero.CleanUp();

        Assert.Equal(without + 1, VoicesAtTakeOff());
    }

    [Fact]
    public void Clean_up_takes_away_overlapping_waves_and_all_their_timers()
    {
        _range.Hero.Model.AddBonusAbility(BonusAbilityType.JetpackPowerWave);
        _range.Room.Jetpack().JetpackStart();
        // Starting again at once makes two pairs of waves overlap, hence 4.
        _range.Room.Jetpack().JetpackStart();
        Assert.Equal(4, Waves());

        _range.Hero.CleanUp();
        Assert.Equal(0, Waves());

        // A timer that was left running would log its failure here.
        _range.Room.Run(1);

        static int Waves() => Scene.Roots.Count(root => root.IsActive && root.Get<DamageOnTouch>() is not null);
    }

    [Fact]
    public void A_missile_pooled_while_exploding_goes_quiet_and_flies_in_full_next_time()
    {
        var pool = _range.Hero.TemplatePoolManager!;
        var template = _range.Hero.CharacterConfig.JetpackModificatorConfig.missileModificatorConfig.MissileTemplate;
        // Taken before the missile exists, so freeing it must give back whatever sound instances
        // it created.
        var instances = Sounds.InstanceCount;
        var missile = pool.Spawn(template, _range.Room.HeroPosition, angle: 180).Require<MissileProjectile>();
        Assert.True(_range.Room.RunUntil(() => missile.ExplosionInProcess, seconds: 1));

        pool.Free(template, missile.SceneObject);
        Assert.Equal(instances, Sounds.InstanceCount);

        var ended = false;
        missile.EventHit += _ => ended = true;
        // Spawned four units higher so that nothing is hit within 0.3 seconds. An explosion left
        // over from the first flight would raise the event.
        pool.Spawn(template, _range.Room.HeroPosition + new Vector2(0, 4), angle: 180);
        _range.Room.Run(0.3f);
        Assert.False(ended);
    }

    private int VoicesAtTakeOff()
    {
        // Lets earlier sounds end and the hero land, so both measurements start from the same
        // state.
        _range.Room.Run(3);
        _range.Room.HoldStick(0, 1, seconds: 0.1f);
        var voices = Sounds.VoiceCount;
        _range.Room.Run(0.1f);
        return voices;
    }
}
