/*
 * Checks what raises, lowers and protects the hero's health, and what shows it: hits, heals,
 * burning, death and revival, popups, the health bar and the dissolve. A test sets up the hero or
 * its configuration, deals damage, runs the room for a stated time and compares the harm that the
 * room reports. Margins of about 0.1 s on either side of a duration pin down when a protection
 * ends. The room belongs to one test, since xUnit creates the class anew for each.
 */
using System.Globalization;
using static Velloran.Game.Hero.CharacterStates;
using static Velloran.Game.Tests.Hero.HeroMaps;

namespace Velloran.Game.Tests.Hero;

// Hidden by a folder's namespace of these tests.
using Hero = Velloran.Game.Hero;

public sealed class HeroLifeTests : IDisposable
{
    private readonly TestRoom _room = TestRoom.From(Hall);

    private Player Hero => _room.Hero;

    private BaseConfiguration Config => Hero.CharacterConfig.BaseConfiguration;

    /// <summary>
    /// Reads 0 while the hero is drawn whole and 1.1 once the dissolve has finished.
    /// </summary>
    private float Dissolved => Hero.GetInChildren<SpriteView>()!.Material.GetFloat("_Dissolve");

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// The second shot comes 0.1 s before or after the shield would end. After a projectile the
    /// early one is lost, leaving 10, and the late one counts, making 20. A platform hit raises no
    /// shield, so even the early shot counts.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Projectile, -0.1f, 10)]
    [InlineData(DamageType.Projectile, 0.1f, 20)]
    [InlineData(DamageType.Platform, -0.1f, 20)]
    public void A_hit_shields_the_hero_for_a_while_unless_it_came_from_the_ground(DamageType first, float margin, int harm)
    {
        Hero.Damage(new DamageInfo(10, false, first));
        _room.Run(Config.InvulnerableDuration + margin);
        Hero.Damage(Shot(10));

        Assert.Equal(harm, _room.Harm);
    }

    /// <summary>
    /// A quarter off a blow of 10 would leave 7.5, and the harm expected is the whole number 7. The
    /// projectile passes in full.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Hit, 7)]
    [InlineData(DamageType.Projectile, 10)]
    public void Iron_skin_takes_its_share_off_blows_only(DamageType type, int harm)
    {
        Hero.Model.PlayerMetaModel.SpecsModel.IronSkinSpecModel!.Current.Points = 25;

        Hero.Damage(new DamageInfo(10, false, type));

        Assert.Equal(harm, _room.Harm);
    }

    [Fact]
    public void Extra_recovery_tops_up_a_heal_and_is_part_of_the_number_shown()
    {
        Hero.Model.PlayerMetaModel.SpecsModel.ExtraHpRecoverSpecModel!.Current.Points = 10;
        Hero.Model.HealthModel.CurrentHealth -= 20;

        Hero.Model.HealthModel.AddHealth(7, isHeal: true);

        // Of the 20 lost, 12 remain, so 8 came back: the 7 asked for and 1 extra. The popup has to
        // show that same 8.
        Assert.Equal(12, _room.Harm);
        Assert.Equal("+8", Assert.Single(VisibleNumbers()).Text);
    }

    [Fact]
    public void Under_heavy_fire_the_newest_numbers_show_each_in_a_place_of_its_own()
    {
        // With the shield on, the first shot of a volley would swallow the rest and leave a single
        // number to show.
        Config.EnableTempInvulnerable = false;

        // The second volley reuses the popups that gave way in the first.
        for (var volley = 0; volley < 2; volley++)
        {
            for (var damage = 1; damage <= 8; damage++)
            {
                Hero.Damage(Shot(damage));
            }

            var shown = VisibleNumbers().Select(label => int.Parse(label.Text, CultureInfo.InvariantCulture)).Order().ToList();
            Assert.InRange(shown.Count, 3, 8);
            // The damages run from 1 to 8, so each number tells which shot it belongs to. If 5 are
            // visible they must be 4 to 8; a gap or an older number means the wrong popup gave
            // way.
            Assert.Equal(Enumerable.Range(9 - shown.Count, shown.Count), shown);
            Assert.Distinct(VisibleNumbers().Select(label => label.Transform.Parent!.Position));
            // A second clears the screen, so the next volley is judged by its own numbers alone.
            _room.Run(1);
            Assert.Empty(VisibleNumbers());
        }
    }

    [Fact]
    public void A_revive_protects_for_its_whole_time_and_outlives_the_delayed_removal()
    {
        (Config.DestroyOnDeath, Config.DelayBeforeDestruction) = (true, 1);
        var events = new List<string>();
        Hero.EventDeath += _ => events.Add("death");
        Hero.EventRevived += () => events.Add("revived");
        Hero.EventRevive += () => events.Add("revive");
        // Death starts the 1 s countdown to removal, and the revival below comes before it runs
        // out.
        Hero.Damage(Shot(int.MaxValue));

        Hero.Model.Review();
        Hero.Revive();
        _room.Run(Hero.CharacterConfig.ReviveInvulnerabilityDuration - 0.1f);
        Hero.Damage(Shot(10));
        Assert.Equal((0, true), (_room.Harm, Hero.SceneObject.IsActive));

        // This carries the clock from 0.1 s before the end of the protection to 0.1 s after it,
        // where the same shot must hurt.
        _room.Run(0.2f);
        Hero.Damage(Shot(10));
        Assert.Equal(10, _room.Harm);
        Assert.Equal(["death", "revived", "revive"], events);
    }

    [Fact]
    public void Frost_does_not_wake_a_corpse()
    {
        Hero.Damage(Shot(int.MaxValue));

        // Thawing normally gives back the power to act, so the pair is run on a dead hero to see
        // that Dead stays in place.
        Hero.Freeze();
        Hero.UnFreeze();

        Assert.Equal(CharacterConditions.Dead, Hero.ConditionState.CurrentState);
    }

    [Fact]
    public void The_hero_dissolves_in_real_time_and_cannot_be_killed_in_the_portal()
    {
        var completions = 0;
        Hero.InvokeDissolveEffect(true, () => completions++);
        Hero.Damage(Shot(int.MaxValue));
        _room.Run(1);
        // The time scale is 0 here, yet the dissolve has reached its end value and reported once,
        // so it cannot be running on game time. The deadly shot left no harm.
        Assert.Equal((1, 0, 1.1f, 0f), (completions, _room.Harm, Dissolved, Time.Scale));

        Hero.LevelEntry(_room.Level.LevelEnvironment);
        _room.Run(1);
        Hero.Damage(Shot(10));
        // Entering the level draws the hero whole again and ends the protection, so this shot
        // counts.
        Assert.Equal((10, 0f), (_room.Harm, Dissolved));
    }

    [Fact]
    public void A_companion_gained_later_dissolves_with_the_hero_but_keeps_its_own_edge()
    {
        // Taken from the loaded template, as the yardstick for the companion that the bonus
        // creates below.
        var own = Assets.Load<SceneObject>("Abilities/Companion")!.Get<SpriteView>()!.Material;
        var config = Hero.CharacterConfig.DissolveControllerConfig;
        // Were the two colours equal, the later checks could not tell whose edge the companion
        // wears.
        Assert.NotEqual(own.LightColor, config.LightColor);
        Hero.Model.AddBonusAbility(BonusAbilityType.PlayerCompanion);
        var companion = Hero.GetInChildren<Companion>()!.Get<SpriteView>()!.Material;

        Hero.InvokeDissolveEffect(hide: true, null);
        _room.Run(1);

        Assert.Equal(1.1f, companion.Dissolve);
        Assert.Equal((own.LightColor, own.NoiseScale), (companion.LightColor, companion.NoiseScale));
        var hero = Hero.GetInChildren<SpriteView>()!.Material;
        Assert.Equal((config.LightColor, config.NoiseScale), (hero.LightColor, hero.NoiseScale));
    }

    [Fact]
    public void A_hero_destroyed_while_dissolving_completes_nothing()
    {
        var completed = false;
        Hero.InvokeDissolveEffect(false, () => completed = true);

        Hero.SceneObject.Destroy();
        // The second gives both the callback and the held stick time to reach the destroyed hero.
        _room.HoldStick(1, 1, seconds: 1);

        Assert.False(completed);
    }

    /// <summary>
    /// At 25 a second, a tenth is 2.5, and each tick costs 2 whole points: 10 ticks make 20 and 31
    /// make 62. The count for 3 s is 31, not 30.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(3, 31)]
    public void Burning_ticks_ten_times_a_second_and_keeps_other_effects_out(int seconds, int ticks)
    {
        Config.EnableTempInvulnerable = false;

        Hero.AddEffect(new FireEffect(new FireEffectModel { Duration = seconds, DamagePerSecond = 25 }));
        // Taken up, this stronger fire would cost about 50 a tick; the harm expected below leaves
        // no room for it.
        Hero.AddEffect(new FireEffect(new FireEffectModel { Duration = seconds, DamagePerSecond = 500 }));
        _room.Run(seconds + 1);

        Assert.Equal(2 * ticks, _room.Harm);
        Assert.False(Hero.HasEffect(EffectType.Freeze));
    }

    /// <summary>
    /// Immunity is a percentage off a push of 10, so 50 leaves 5 and 100 leaves none.
    /// </summary>
    [Theory]
    [InlineData("BasedOnOwnerPosition", 0, 10)]
    [InlineData("BasedOnOwnerPosition", 50, 5)]
    [InlineData("BasedOnOwnerPosition", 100, 0)]
    [InlineData("BasedOnSpeed", 0, 10)]
    public void A_touch_pushes_the_victim_away_less_its_immunity_even_after_a_pause(string direction, float immunity, float push)
    {
        Hero.ImmuneToKnockbackPercent = immunity;
        var thorn = _room.Engine.Spawn($$"""
            components:
              DamageOnTouch: { DamageOnce: true, TargetLayerMask: [Player], DamageCausedKnockbackDirection: {{direction}} }
            """).Require<DamageOnTouch>();
        thorn.OverrideDamage(Shot(7));
        // The thorn starts to the left of the hero and then moves right, so its position and its
        // speed both give a push to the right.
        thorn.Transform.Position = Hero.Transform.Position - Vector3.UnitX;
        _room.Engine.RunFrames();
        thorn.Transform.Position += Vector3.UnitX / 2;
        _room.Engine.RunFrames();
        // Frames without game time follow the move, and the push by speed must still know the
        // direction from before the pause.
        Time.Scale = 0;
        _room.Engine.RunFrames(2);

        thorn.Colliding(Hero.DravikController.Collider);
        // Lifting the shield between the touches leaves DamageOnce as what holds the harm at 7.
        Hero.TemporaryInvulnerable = false;
        thorn.Colliding(Hero.DravikController.Collider);

        Assert.Equal((7, push), (_room.Harm, Hero.DravikController.Speed.X));
    }

    [Fact]
    public void The_health_bonus_compounds_and_takes_the_last_percentage_off_its_heal_as_points()
    {
        var model = Hero.Model;
        model.AddBonusAbility(BonusAbilityType.HealthBonus);
        var bonus = model.BonusAbilitiesModel.HealthBonusAbilityModel!;
        var health = new PlayerHealthModel(100, model.PlayerMetaModel) { CurrentHealth = 50 };

        bonus.Def.Percent = 10;
        health.EventHealthBonusAbilityLevelIncrease(bonus);
        // The maximum grows by 10% to 110, and 10% of that, 11, is healed: 50 + 11 = 61.
        Assert.Equal("61/110", health.Info);

        bonus.Def.Percent = 20;
        health.EventHealthBonusAbilityLevelIncrease(bonus);
        // The maximum grows from 110 by 20% to 132. The heal is 20% of 132, about 26, less the
        // previous 10 as points: 61 + 16 = 77.
        Assert.Equal("77/132", health.Info);
    }

    [Fact]
    public void A_low_health_bar_turns_to_its_warning_fill_and_beats_until_a_heal_lifts_it()
    {
        Config.EnableTempInvulnerable = false;
        var bar = Hero.Transform.Find("Bars/Health")!.SceneObject.Require<BnProgressBar>();
        var fill = bar.Transform.Find("Fill")!.SceneObject.Require<SpriteView>();
        var (healthy, rest) = (fill.Sprite, bar.Transform.LocalScale.X);
        var health = Hero.Model.HealthModel;

        Hero.Damage(Shot(health.MaximumHealth / 2));
        Assert.True(bar.SceneObject.IsActive);
        Assert.False(bar.IsLow);

        // Brings health down to exactly a fifth of the maximum, which already counts as low, while
        // half did not.
        Hero.Damage(Shot(health.CurrentHealth - (health.MaximumHealth / 5)));
        var sizes = new List<float>();
        // Sizes are gathered over 60 frames because a single frame may fall anywhere in a beat.
        // The bar must both swell by over a tenth and come back to nearly its resting size.
        for (var frame = 0; frame < 60; frame++)
        {
            _room.Engine.RunFrames(1);
            sizes.Add(bar.Transform.LocalScale.X);
        }

        Assert.True(bar.IsLow);
        Assert.NotSame(healthy, fill.Sprite);
        Assert.True(sizes.Max() > rest * 1.1f, $"{sizes.Max()} against {rest}");
        Assert.True(sizes.Min() < rest * 1.02f, $"{sizes.Min()} against {rest}");

        health.AddHealth(health.MaximumHealth / 2, isHeal: true);
        Assert.False(bar.IsLow);
        Assert.Same(healthy, fill.Sprite);
        // A heal may come in mid-beat, so the exact resting size has to be put back.
        Assert.Equal(rest, bar.Transform.LocalScale.X);
    }

    /// <summary>
    /// Labels that are switched off are left out, because popups stay in the scene for reuse.
    /// </summary>
    private static IEnumerable<Label> VisibleNumbers() =>
        Scene.FindAll<CharacterPopup>().SelectMany(popup => popup.GetAllInChildren<Label>()).Where(label => label.SceneObject.IsActive);
}
