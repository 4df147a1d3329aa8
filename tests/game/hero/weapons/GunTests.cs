/*
 * Tests the hero's weapons in rooms drawn as one text row: damage and kills, the paths of discs
 * and rays, aiming, stopping, reloading and sound. Most tests open a FiringRange, fire for a time
 * or once, and read the hits or the projectiles left in the scene. Others drive a gun part
 * directly, such as a ray provider or a weapon handler, to reach states that ordinary firing would
 * not reliably produce.
 */
namespace Velloran.Game.Tests.Hero.Weapons;

public sealed class GunTests
{
    /// <summary>
    /// Combines each weapon with both rows, so every gun is tried with its target on the left and
    /// on the right.
    /// </summary>
    public static MatrixTheoryData<string, string> GunsOnBothSides { get; } =
        new(Outfitting.WeaponIds, ["#  s      H        #", "#         H      s #"]);

    [Theory]
    [MemberData(nameof(GunsOnBothSides))]
    public void Every_gun_kills_on_either_side_and_leaves_no_shot_behind(string weapon, string row)
    {
        using var range = new FiringRange(row, weapon);
        // Lowers the sturdy target's health so that five seconds of fire are enough to kill it.
        range.Targets[0].HealthModel!.CurrentHealth = 300;

        range.Fire(seconds: 5);
        Assert.True(range.Targets[0].HealthModel!.IsDead);

        range.Room.Run(3);
        Assert.Empty(Scene.FindAll<VnProjectile>());
    }

    [Fact]
    public void No_gun_is_best_everywhere()
    {
        // Each weapon gets a fresh room and twenty seconds, and its score is the damage summed
        // over all targets. On a tie MaxBy keeps the weapon listed first.
        static string Best(string row) => Outfitting.WeaponIds.MaxBy(weapon =>
        {
            using var range = new FiringRange(row, weapon);
            range.Fire(seconds: 20);
            return range.Targets.Select((_, index) => range.Hits(index).Sum(hit => hit.Damage)).Sum();
        })!;

        Assert.Equal("scatter", Best("#  H  s            #"));
        Assert.Equal("ricochet", Best("# H  ###  s #"));
        Assert.Equal("blaster", Best("#H                s#"));
        Assert.Equal("chainray", Best("#H       s   s   s #"));
    }

    [Fact]
    public void A_disc_that_misses_comes_back_and_ends_after_its_last_bounce()
    {
        using var range = new FiringRange("# H  s #", "ricochet");
        range.FireOnce();
        // Kills the target while the disc is in flight, so the disc finds nothing to hit.
        range.Targets[0].Damage(HeroMaps.Shot(FiringRange.TargetHealth));
        var disc = Scene.FindAll<BouncingProjectile>()[0];

        Assert.True(range.Room.RunUntil(() => disc.Transform.Position.X < range.Room.HeroPosition.X - 0.2f, seconds: 1));
        // The disc must end within half of its TriggerHitEventTime, which shows that the last
        // bounce ended it and not that time running out.
        Assert.True(range.Room.RunUntil(() => !disc.SceneObject.IsActive, disc.TriggerHitEventTime / 2));
    }

    [Fact]
    public void A_ray_jumps_twice_and_then_starts_a_new_chain()
    {
        using var range = new FiringRange("# H  s   s   s   s #", "chainray");

        range.FireOnce();
        range.FireOnce();

        // One ray hits the first target and jumps to two more. The second ray starts again at the
        // first, giving 2, 2, 2; if it remembered earlier victims it would reach the fourth.
        Assert.Equal([2, 2, 2, 0], range.Targets.Select((_, index) => range.Hits(index).Count));
        // Chaining must leave each target on the enemy layer, or later shots could miss it.
        Assert.All(range.Targets, target => Assert.Equal(ChainShootModifier.EnemyLayer, target.SceneObject.Layer));
    }

    [Fact]
    public void Rays_that_miss_lose_their_origin_or_are_cleaned_up_go_back_to_the_pool_once()
    {
        using var range = new FiringRange("# H                #", "chainray");
        var template = ((RayWeapon)range.Gun).RayProjectileTemplate;
        var rays = new RayProjectileSpawnProvider(range.Hero.TemplatePoolManager!, range.Hero.Model, null, template);
        var origin = new SceneObject("Origin");

        // So far away that the ray has nothing to hit; it must be gone as soon as Launch returns.
        origin.Transform.Position = new Vector3(500, 0, 0);
        rays.Launch(origin.Transform, Vector2.UnitX);
        Assert.Empty(Scene.FindAll<RayProjectile>());

        origin.Transform.Position = range.Hero.Transform.Position;
        rays.Launch(origin.Transform, Vector2.UnitX);
        // Removes the origin while its ray is still out. One frame later the ray must have ended.
        origin.DestroyNow();
        range.Room.Engine.RunFrames();
        Assert.Empty(Scene.FindAll<RayProjectile>());

        rays.Launch(range.Hero.Transform, Vector2.UnitX);
        // Disposing cleans up the ray in flight, and the provider is then used again. Had a ray
        // gone back to the pool twice, the last two launches would share one object and the final
        // count would be 1.
        rays.Dispose();
        rays.Launch(range.Hero.Transform, Vector2.UnitX);
        range.Room.Run(1);
        rays.Launch(range.Hero.Transform, Vector2.UnitX);
        rays.Launch(range.Hero.Transform, Vector2.UnitY);
        Assert.Equal(2, Scene.FindAll<RayProjectile>().Count);
    }

    [Fact]
    public void A_scripted_aim_holds_still_while_its_owner_faces_left()
    {
        using var range = new FiringRange("#    H    #");
        var aim = range.Gun.Require<WeaponAim>();
        range.Hero.Face(FacingDirections.Left);
        aim.AimControl = WeaponAim.AimControls.Script;
        aim.SetCurrentAim(new Vector3(-1, 1, 0));

        for (var frame = 0; frame < 3; frame++)
        {
            range.Room.Engine.RunFrames();
            // The aim points up and to the left, which is 45 degrees measured from the facing
            // direction. Checking several frames catches an angle that flips with each update.
            Assert.Equal(45, aim.CurrentAngleRelative, 0.01);
        }
    }

    [Fact]
    public void Water_stops_the_gun_once_however_often_it_was_started()
    {
        using var range = new FiringRange("#    H    #");
        var counting = new CountingHandler(range);
        counting.Setup();
        // The second start comes without a stop between them, yet entering the water must stop the
        // gun only once.
        counting.ShootStart();
        counting.ShootStart();

        range.Hero.DravikController.FrictionType = FrictionType.Water;

        Assert.Equal(1, counting.Stops);
        Assert.Equal(Weapon.WeaponStates.WeaponStop, counting.CurrentWeapon!.CurrentWeaponState);
    }

    [Fact]
    public void A_gun_falls_silent_at_clean_up_and_releases_its_sound_when_it_goes()
    {
        using var range = new FiringRange("# H              s #");
        // Lets older sounds end first, so that the counts below change only through the gun.
        range.Room.Run(2);
        range.FireOnce();
        var (voices, instances) = (Sounds.VoiceCount, Sounds.InstanceCount);

        range.Gun.CleanUp();
        range.Gun.SceneObject.DestroyNow();

        // Clean-up silences one voice and destroying the gun releases one sound instance.
        Assert.Equal((voices - 1, instances - 1), (Sounds.VoiceCount, Sounds.InstanceCount));
        // The hero must also cope with being destroyed when its gun is already gone.
        range.Hero.SceneObject.DestroyNow();
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void An_empty_magazine_stops_the_gun_until_it_has_reloaded(bool autoReload, int shots)
    {
        using var range = new FiringRange("# H      s #");
        var (gun, fired) = (range.Gun, 0);
        (gun.MagazineBased, gun.MagazineSize, gun.CurrentAmmoLoaded, gun.AutoReload, gun.ReloadTime) = (true, 2, 2, autoReload, 1);
        gun.EventWeaponUsed += () => fired++;

        range.Fire(seconds: 3);

        // Two shots empty the magazine. With automatic reloading one second passes and two more
        // follow, making 4 within the three seconds; without it the gun stays at 2.
        Assert.Equal(shots, fired);
    }

    /// <summary>
    /// Counts the calls to ShootStop and still passes them on, so the weapon really stops. It
    /// borrows the hero's own configuration, model and pool, and needs Setup before it can shoot.
    /// </summary>
    private sealed class CountingHandler(FiringRange range) : CharacterHandleWeapon(
        range.Gun.BaseDependencies,
        range.Hero.CharacterConfig.QuiverCharacterWeaponConfig,
        range.Hero.Model,
        range.Hero.TemplatePoolManager!,
        null)
    {
        public int Stops { get; private set; }

        public override void ShootStop()
        {
            Stops++;
            base.ShootStop();
        }
    }
}
