/*
 * Puts a hero in a small hall with passive targets, picks one ability through the choice pool,
 * lets the game run and compares the recorded hits with figures worked out from that ability's
 * balance row. FiringRange supplies the room, the hit lists and Take, which returns the row in
 * force after the pick. The theories run once at the first level and once with all levels taken,
 * so expected values come from the row and not from constants. A figure that the ability itself
 * changes has to be read before Take. The gun holds fire until told, so in tests that leave it
 * alone the hits come from the ability.
 */
using static Velloran.Game.Hero.BonusAbilityType;

namespace Velloran.Game.Tests.Hero.Bonuses;

/// <summary>Each ability, taken from the choice pool at its first and at its highest level, against real targets.</summary>
public sealed class AbilityEffectTests
{
    /// <summary>
    /// H is the hero and s an enemy. Targets are indexed from left to right, so the leftmost s is
    /// target 0.
    /// </summary>
    private const string OneTarget = "# H       s        #";
    private const string TwoTogether = "# H       s s      #";

    public static TheoryData<bool> FirstAndHighest { get; } = [false, true];

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void Attack_adds_its_share_to_every_shot(bool highest)
    {
        using var range = new FiringRange(OneTarget);
        // Read before the pick, otherwise the bonus would be counted twice in the expected value.
        var plain = range.Hero.Model.RawProjectileDamage;
        var row = range.Take<AttackBonusDef>(AttackBonus, highest);

        range.Fire(seconds: 2);

        // The lowest hit is compared so that criticals do not disturb the result. With 50 plain
        // damage and 20 percent, 60 is expected; half a point allows for rounding to whole damage.
        Assert.Equal(plain * (1 + row.Percent / 100), range.Hits().Min(hit => hit.Damage), 0.5);
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void Critical_chance_adds_to_the_guns_own(bool highest)
    {
        using var range = new FiringRange(OneTarget);
        var own = range.Hero.Model.CriticalDamageChance;
        var row = range.Take<CriticalDamageBonusAbilityDef>(CriticalBonus, highest);

        range.Fire(seconds: 90);

        // Mapping a critical to 100 and other hits to 0 makes the average a percentage: 30
        // criticals in 120 hits give 25. Chance needs the long burst and the margin of 8 points.
        Assert.Equal(own + row.Chance, range.Hits().Average(hit => hit.Crit ? 100 : 0), 8.0);
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void Rapid_fire_shortens_the_delay_and_speeds_up_reused_shots(bool highest)
    {
        using var range = new FiringRange(OneTarget);
        var row = range.Take<SpeedDelayBonusDef>(SpeedDelayBonus, highest);
        // The gun can go off only on a frame, so one and a half frames are added to the shortened
        // delay as an allowance.
        var interval = range.Gun.TimeBetweenUses * (1 - row.Delay / 100) + 1.5f * range.Room.Engine.FrameLength;

        range.Fire(seconds: 10);
        // Leaves a fresh shot in the air for the speed check, after ten seconds in which earlier
        // shots could be reused. A bonus applied again at each reuse would compound, for example
        // 1.2 and then 1.44, and fail the comparison.
        range.FireOnce();

        Assert.Equal(10 / interval, range.Hits().Count, 3.0);
        Assert.All(Scene.FindAll<Projectile>(), shot => Assert.Equal(1 + row.Speed / 100, shot.Speed / shot.InitialSpeed, 0.001));
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void Frost_holds_a_survivor_for_its_time_and_leaves_the_dead_dead(bool highest)
    {
        using var range = new FiringRange(TwoTogether);
        var row = range.Take<FreezerDef>(Freezer, highest);
        var condition = range.Targets[0].ConditionState;

        range.FireOnce();
        Assert.True(range.Room.RunUntil(() => condition.CurrentState == CharacterStates.CharacterConditions.Frozen));
        // The clock starts in the frame where the frost is first seen, so the flight of the shot
        // is not part of the measured time.
        var frozenAt = Time.Now;
        range.Room.RunUntil(() => condition.CurrentState == CharacterStates.CharacterConditions.Normal);
        Assert.Equal(row.FreezeTime, Time.Now - frozenAt, 0.05);

        range.Room.Run(5);
        // One point of health makes the next freezing shot lethal. Its frost must not replace the
        // Dead condition.
        range.Targets[0].HealthModel!.CurrentHealth = 1;
        range.FireOnce();
        range.Room.RunUntil(() => range.Targets[0].HealthModel!.IsDead);
        Assert.Equal(CharacterStates.CharacterConditions.Dead, condition.CurrentState);
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void A_blast_hurts_the_neighbour_once_and_spares_the_distant(bool highest)
    {
        // The second target stands two columns from the first and the third eight columns away,
        // outside the blast.
        using var range = new FiringRange("# H       s s     s#");
        var row = range.Take<ExplosiveProjectileBonusAbilityDef>(ExplosiveProjectileBonus, highest);

        range.FireOnce();
        range.Room.Run(1);

        // The blast is a share of the damage that the direct hit really did, so a critical shot
        // carries over into it. Entry 0 is that direct hit, which is why the next check skips it.
        var blast = new DamageInfo(Percent.Of(range.Hits()[0].Damage, row.Damage), false, DamageType.Hit);
        Assert.Equal([blast, blast], range.Hits().Skip(1));
        Assert.Contains(blast, range.Hits(1));
        Assert.Empty(range.Hits(2));
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void A_kill_bursts_into_shards_even_when_its_shot_left_before_the_pick(bool highest)
    {
        using var range = new FiringRange("# H       s   s    #");
        range.Targets[0].HealthModel!.CurrentHealth = 1;
        // Firing comes before Take on purpose: the ability must be looked up when the enemy dies,
        // not stored in the shot at launch.
        range.FireOnce();
        var row = range.Take<BulletDistributorDef>(BulletDistributor, highest);

        range.Room.RunUntil(() => range.Targets[0].HealthModel!.IsDead);
        // Counted in the frame of the kill, when the shot that killed must already be gone and
        // only its shards are flying.
        Assert.Equal(row.Count, Scene.FindAll<Projectile>().Count);

        range.Room.Run(1);
        Assert.Equal(Percent.Of(range.Hits()[0].Damage, row.DamagePercent), range.Hits(1)[0].Damage);
        Assert.Empty(Scene.FindAll<Projectile>());
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void Health_grows_and_a_continued_battle_gets_the_same_back(bool highest)
    {
        int level, maximum;
        // The block closes the first room before the second one opens; only the level and the
        // maximum are carried over.
        using (var range = new FiringRange(OneTarget))
        {
            var before = range.Hero.HealthModel!.MaximumHealth;
            level = range.Take<HealthBonusDef>(HealthBonus, highest).AbilityLevel;
            maximum = range.Hero.HealthModel.MaximumHealth;
            // Growth must exceed ten percent of the starting health per level. At level 3 a hero
            // with 100 health needs more than 130.
            Assert.True(maximum > before * (1 + 0.1 * level));
        }

        using var continued = new FiringRange(OneTarget);
        // Sets the stored level in one step, bypassing the pool. The maximum must match the one
        // reached by taking levels in turn.
        continued.Hero.Model.BonusAbilitiesModel.AddBonusAbility(HealthBonus, level);
        Assert.Equal(maximum, continued.Hero.HealthModel!.MaximumHealth);
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void A_kill_heals_by_a_share_of_the_victims_health_and_shows_it(bool highest)
    {
        using var range = new FiringRange(TwoTogether);
        // Connects enemy deaths to the battle's handler by hand, before the shot, so that the kill
        // reaches it.
        range.Room.Level.MobManager!.EventEnemyDied += range.Room.Battle.OnEnemyDied;
        var row = range.Take<BloodthirstDef>(Bloodthirst, highest);
        // The share is taken from the enemy's model and not from the single point of health it has
        // left. With 200 health and 10 percent the hero goes from 1 to 21.
        var heal = Percent.Of(range.Targets[0].CharacterModel.Health, row.Percentage);
        range.Hero.HealthModel!.CurrentHealth = range.Targets[0].HealthModel!.CurrentHealth = 1;

        range.FireOnce();
        range.Room.RunUntil(() => range.Targets[0].HealthModel!.IsDead);

        Assert.Equal(1 + heal, range.Hero.Model.Health);
        // In ordinal order the plus sign comes before digits, so the healing text is first
        // whatever the two numbers are.
        Assert.Equal([$"+{heal}", $"{range.Hits()[0].Damage}"], PopupTexts().Order(StringComparer.Ordinal));
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void Evasion_turns_away_its_share_of_hits(bool highest)
    {
        const int Tries = 2000;
        using var range = new FiringRange(OneTarget);
        var row = range.Take<EvasionDef>(Evasion, highest);
        // One point more than the number of hits keeps the hero alive even if none is evaded. The
        // assignment runs from right to left, so the maximum is raised before the current health.
        range.Hero.HealthModel!.CurrentHealth = range.Hero.HealthModel.MaximumHealth = Tries + 1;

        for (var i = 0; i < Tries; i++)
        {
            range.Hero.Damage(new DamageInfo(1, false, DamageType.Platform));
        }

        // Harm counts the hits that got through: 1580 of 2000 means 21 percent evaded, which is
        // what a row of 20 expects here.
        Assert.Equal(row.Percentage + 1, 100.0 * (Tries - range.Room.Harm) / Tries, 2.5);
        Assert.Contains("EVADED", PopupTexts());
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void Shields_circle_the_hero_stop_shots_and_cut_what_they_touch(bool highest)
    {
        using var range = new FiringRange("#      H s         #");
        var row = range.Take<SpinningShieldDef>(SpinningShield, highest);
        var shields = range.Hero.Transform.Children.Select(child => child.SceneObject).Where(child => child.Name == "Shield").ToList();

        range.Room.Run(2);
        Assert.Equal(row.ShieldCount, shields.Count);
        Assert.All(shields, shield => Assert.Equal(row.DistanceFromPlayer, shield.Transform.LocalPosition.Length(), 0.01));
        Assert.NotEmpty(range.Hits());

        // Waits until a shield is high in its circle, so the spore created on it meets the shield
        // away from the floor. The run that follows is short because the shield keeps moving.
        range.Room.RunUntil(() => shields[0].Transform.LocalPosition.Y > 0.9f);
        var spore = Assets.Load<Projectile>("Enemies/Shots/Spore")!.Instantiate(shields[0].Transform.Position, Quaternion.Identity);
        var stopped = false;
        spore.EventHit += _ => stopped = true;
        range.Room.Run(0.05f);
        Assert.True(stopped);
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void The_drone_fires_on_either_side_and_its_upgrades_act_at_once(bool highest)
    {
        // The two runs also cover the two sides: the target is on the left in the first and on the
        // right in the second.
        using var range = new FiringRange(highest ? OneTarget : "#  s        H      #");
        var drone = range.Take<CompanionDef>(BonusAbilityType.PlayerCompanion);
        // The baseline is measured before the upgrades are taken. The drone itself stays at its
        // first level in both runs.
        var (interval, damage) = Watch();
        Assert.Equal(Percent.Of(range.Hero.Model.RawProjectileDamage, drone.Damage), damage);

        var lens = range.Take<CompanionDamageIncreaseDef>(CompanionDamageIncrease, highest);
        var overclock = range.Take<CompanionReloadTimeDecreaseDef>(CompanionReloadTimeDecrease, highest);
        var upgraded = Watch();

        Assert.Equal(damage * (1 + lens.Percent / 100), upgraded.Damage, 0.5);
        // The upgrade takes a share of the drone's base reload time: 2 seconds at 25 percent make
        // the interval half a second shorter.
        Assert.Equal(drone.ReloadTime * overclock.Percent / 100, interval - upgraded.Interval, 0.1);

        (double Interval, int Damage) Watch()
        {
            // Timing starts at the second hit and stops at the fifth, which spans three intervals.
            // Skipping the first hit keeps a partly elapsed reload, or a shot already in flight,
            // out of the average.
            range.ForgetHits();
            range.Room.RunUntil(() => range.Hits().Count == 2);
            var since = Time.Now;
            Assert.True(range.Room.RunUntil(() => range.Hits().Count == 5));
            return ((Time.Now - since) / 3, range.Hits().Min(hit => hit.Damage));
        }
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void A_bigger_tank_flies_for_longer(bool highest)
    {
        using var range = new FiringRange(OneTarget);
        var (jetpack, plain) = (range.Room.Jetpack(), range.Room.Jetpack().FuelDuration);
        var row = range.Take<JetpackFuelDurationIncreaseDef>(JetpackFuelDurationIncrease, highest);
        // A short hop and a pause precede the measured flight, which must begin with the enlarged
        // tank full.
        range.Room.HoldStick(0, 1, seconds: 0.2f);
        range.Room.Run(2);

        range.Room.HoldStick(0, 1, seconds: plain);

        // After flying for the old duration only the bonus is left: 5 seconds with 20 percent more
        // leave 1 second.
        Assert.Equal(plain * row.Percent / 100, jetpack.JetpackFuelDurationLeft, 0.15);
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void Missiles_drop_at_intervals_and_find_the_enemy(bool highest)
    {
        using var range = new FiringRange(OneTarget);
        var row = range.Take<JetpackArtilleryDef>(JetpackArtillery, highest);

        // Three full intervals fit into the flight. The pause afterwards lets the last missile
        // land, so none may remain.
        range.Room.HoldStick(0, 1, seconds: row.Interval * 3.5f);
        range.Room.Run(3);

        Assert.InRange(range.Hits().Count, 2, 3);
        Assert.Equal(Percent.Of(range.Hero.Model.RawProjectileDamage, row.Damage), range.Hits().Min(hit => hit.Damage));
        Assert.Empty(Scene.FindAll<MissileProjectile>());
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void A_take_off_sends_a_pair_of_waves_and_a_start_in_the_air_none(bool highest)
    {
        using var range = new FiringRange("#    s   H   s    s#");
        var row = range.Take<JetpackPowerWaveDef>(JetpackPowerWave, highest);
        var wave = new DamageInfo(Percent.Of(range.Hero.Model.RawProjectileDamage, row.Damage), false, DamageType.Hit);

        range.Room.HoldStick(0, 1, seconds: 0.2f);
        // Too short a pause to land, so the second push starts in the air. If it sent waves too,
        // the near targets would record more than two hits each.
        range.Room.Run(0.1f);
        range.Room.HoldStick(0, 1, seconds: 1);

        Assert.Equal([wave, wave], range.Hits(0));
        Assert.Equal([wave, wave], range.Hits(1));
        Assert.Empty(range.Hits(2));
    }

    [Theory, MemberData(nameof(FirstAndHighest))]
    public void Napalm_burns_an_enemy_below_for_its_time(bool highest)
    {
        using var range = new FiringRange("#      H s         #");
        var row = range.Take<JetpackFireDef>(JetpackFire, highest);

        // Flies up and to the right, which carries the hero over the target.
        range.Room.HoldStick(0.4f, 0.7f, seconds: 0.7f);
        range.Room.Run(row.FireEffectDuration + 3);

        Assert.All(range.Hits(), hit => Assert.Equal(DamageType.Effect, hit.DamageType));
        // The burn ticks ten times a second, with one extra tick allowed at the edge: 3 seconds
        // give 30 or 31 hits.
        Assert.InRange(range.Hits().Count, row.FireEffectDuration * 10, row.FireEffectDuration * 10 + 1);
        Assert.True(range.Hits()[0].Damage >= Percent.Of(range.Hero.Model.RawProjectileDamage, row.DamagePerSecond) / 10);
    }

    private static IEnumerable<string> PopupTexts() =>
        Scene.FindAll<CharacterPopup>().Select(popup => popup.GetInChildren<Label>(includeInactive: true)!.Text);
}
