/*
 * Equips the hero with a blaster extended by a YAML snippet and checks how the added part behaves
 * while the gun works or rests. Equip defines the template, swaps the weapon and returns a live
 * shot counter.
 */
namespace Velloran.Game.Tests.Hero.Weapons;

/// <summary>The parts that a gun's template can add and that none of the game's guns uses yet.</summary>
public sealed class GunKitTests
{
    [Fact]
    public void A_gun_with_a_stock_of_ammunition_fires_that_many_times_and_then_stays_silent()
    {
        using var range = new FiringRange("#  H     s  #");
        var shots = Equip(range, "components: { WeaponAmmo: { Stock: 3 } }");

        range.Fire(seconds: 4);

        Assert.Equal((3, 0), (shots(), range.Gun.Require<WeaponAmmo>().Stock));
    }

    [Fact]
    public void A_laser_sight_shines_only_while_the_gun_works_and_ends_on_the_rock_behind_the_target()
    {
        using var range = new FiringRange("#  H     s   #");
        Equip(range, """
            components: { WeaponLaserSight: { _line: ./Frame/Sight, _stoppedBy: [Platforms], _range: 40 } }
            children: { Frame: { children: { Sight: { position: [0.55, 0.03], components: { LineView: {} } } } } }
            """);
        var sight = range.Gun.GetInChildren<LineView>()!;
        // Half a second with the gun at rest: the sight must stay dark until a target is in range.
        range.Room.Run(0.5f);
        Assert.False(sight.Enabled);

        range.OpenFire();
        Assert.True(range.Room.RunUntil(() => sight.Enabled));
        var (end, target) = (sight.GetPoint(1).XY, range.Targets[0].Transform.Position.XY);
        Assert.True(end.X > target.X, $"The sight ends at {end}, before the target at {target}.");
        // The line ends at the surface of the rock, so a point 0.05 further right must lie inside
        // it.
        Assert.NotNull(Probe.OverlapCircle(end + new Vector2(0.05f, 0), 0, LayerSet.Named("Platforms")));
    }

    /// <summary>Gives the hero a blaster with more parts, and returns how many times it has fired since.</summary>
    private static Func<int> Equip(FiringRange range, string parts)
    {
        // Extending the blaster keeps its normal parts, so a snippet lists only what it adds.
        Assets.Define("Weapons/Equipped.yaml", $"extends: Weapons/Blaster\n{parts}");
        var gun = Assets.Load<SceneObject>("Weapons/Equipped")!.Require<Weapon>();
        range.Hero.GetCharacterAbility<QuiverlyCharacterHandleWeapon>()!.ChangeWeapon(gun, "blaster");
        var shots = 0;
        // Subscribes after the swap, because Gun looks up the weapon currently held. The returned
        // function reads the captured counter, so it reports later shots as well.
        range.Gun.EventWeaponUsed += () => shots++;
        return () => shots;
    }
}
