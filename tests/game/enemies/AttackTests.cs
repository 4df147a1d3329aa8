namespace Velloran.Game.Tests.Enemies;

public sealed class AttackTests
{
    private const string Wall = "####################";

    private static readonly string OneFloor = Hall(5, "#  O   H      1    #");

    /// <summary>The hero starts to fly when the attack is under way, a human reaction time after it could first be seen.</summary>
    [Theory]
    [InlineData("Sniper", "Shoot", 0.1f)]
    [InlineData("AoeBomber", "Bomb", 1f)]
    [InlineData("Wizard", "Cast", 0.9f)]
    [InlineData("Bull", "Charge", 0.9f)]
    public void An_aimed_attack_hits_a_hero_who_stays_and_misses_one_who_leaves(string kind, string state, float secondsIn)
    {
        Assert.True(HarmAfter(climb: 0) > 0);
        Assert.Equal(0, HarmAfter(climb: 1));

        int HarmAfter(float climb)
        {
            using var duel = new Duel(kind);
            duel.Game.Await(() => duel.State == state, seconds: 20);
            duel.Game.RunSeconds(secondsIn);
            duel.Game.HoldStick(0, climb, seconds: 1.5f);
            return duel.Harm;
        }
    }

    /// <summary>The enemies whose attack winds up in sight of the hero, and the state in which it does.</summary>
    public static TheoryData<string, string> WindUps => new() { { "Sniper", "Aim" }, { "Patroller", "Shoot" } };

    /// <summary>A duel in a tall hall, from the moment the enemy begins to wind up.</summary>
    private static Duel WoundUp(string kind, string state)
    {
        var duel = new Duel(kind, Hall(11, "#      H    1      #"));
        duel.Game.Await(() => duel.State == state, seconds: 20);
        return duel;
    }

    /// <summary>
    /// A hero who leaves its sight, which reaches only a little above it, has left the picture's bottom by the time the shot would
    /// come: the test lifts him out at once, since the shorter wind-ups end before he could fly there.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindUps))]
    public void A_wind_up_is_given_up_when_the_hero_leaves_its_sight(string kind, string state)
    {
        using var duel = WoundUp(kind, state);

        duel.Hero.Transform.Position += new Vector3(0, 4, 0);
        duel.Game.HoldStick(0, 1, seconds: 2);

        // Pressed against the ceiling, he is well above what it sees over its head, and an easy mark.
        Assert.True(duel.Hero.Transform.Position.Y - duel.Enemy.SceneObject.Transform.Position.Y > 4);
        Assert.Equal(0, duel.Harm);
    }

    /// <summary>
    /// The picture trails a falling hero, and may leave behind an enemy whose sight still holds him: the wind-up is given up then
    /// too. The test lifts the picture away from the enemy's floor, where the hero stays.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindUps))]
    public void A_wind_up_is_given_up_when_the_picture_leaves_the_enemy_behind(string kind, string state)
    {
        using var duel = WoundUp(kind, state);

        duel.Hero.Picture!.Transform.Position += new Vector3(0, 12, 0);
        duel.Game.RunFrames(2);

        Assert.NotEqual(state, duel.State);
    }

    /// <summary>
    /// A wind-up that was given up leaves no wait behind: when the hero comes back, the next one takes its whole time, instead of
    /// the attack coming at once and unannounced.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindUps))]
    public void A_wind_up_begun_again_takes_its_whole_time(string kind, string state)
    {
        using var duel = WoundUp(kind, state);
        var floor = duel.Hero.Transform.Position.Y;
        duel.Hero.Transform.Position += new Vector3(0, 4, 0);
        duel.Game.HoldStick(0, 1, seconds: 1.5f);

        // Back on the floor, but a few steps from it, where its touch cannot reach him.
        var enemy = duel.Enemy.SceneObject.Transform.Position.X;
        duel.Hero.Transform.Position = new Vector3(enemy + (enemy > 0 ? -4 : 4), floor, 0);
        duel.Game.Await(() => duel.State == state, seconds: 20);
        duel.Game.RunSeconds(0.5f);

        Assert.Equal((state, 0), (duel.State, duel.Harm));
    }

    [Fact]
    public void A_shell_marks_where_it_will_burst()
    {
        using var duel = new Duel("AoeBomber");
        var marker = duel.Game.WaitFor<TargetPointBasedBomb>(seconds: 20).Transform.Find("Reach")!;

        for (var frame = 0; frame < 10; frame++)
        {
            duel.Game.RunFrames();
            Assert.InRange(Vector3.Distance(marker.DrawnMatrix.Translation, duel.Hero.Transform.Position), 0, 0.01f);
        }
    }

    [Fact]
    public void An_exploding_flyer_blows_up_once_a_moment_after_its_death()
    {
        using var duel = new Duel("ExplosiveFlyingMob");
        duel.Enemy.SceneObject.Transform.Position = duel.Hero.Transform.Position + new Vector3(0.7f, 0, 0);

        duel.WoundTo(0);
        duel.Game.RunSeconds(0.6f);
        Assert.Equal(0, duel.Harm);

        duel.Game.RunSeconds(5);
        Assert.Equal(duel.Enemy.CharacterModel.HitDamage, duel.Harm);
    }

    [Fact]
    public void A_summoner_keeps_three_bats_and_replaces_the_fallen_with_live_ones()
    {
        using var duel = new Duel("Observatory/Summoner");

        for (var round = 0; round < 2; round++)
        {
            duel.Game.RunSeconds(45);
            var bats = duel.Game.LivingEnemies.OfType<FlyingMob>().ToList();
            Assert.Equal(3, bats.Count);
            bats.ForEach(bat => duel.Game.Await(() => Vector3.Distance(bat.Transform.Position, duel.Hero.Transform.Position) < 1));
            bats.ForEach(bat => bat.Kill());
        }
    }

    [Fact]
    public void A_summoner_that_is_removed_takes_its_bats_along_and_none_counts_as_a_kill()
    {
        using var duel = new Duel("Observatory/Summoner");
        var (bat, kills) = (duel.Game.WaitFor<FlyingMob>(seconds: 20), 0);
        bat.EventDeath += _ => kills++;

        duel.Enemy.SceneObject.Destroy();
        duel.Game.RunFrames(2);

        Assert.Equal((false, 0), (bat.IsAlive(), kills));
    }

    [Fact]
    public void A_wizard_takes_back_its_moon_and_leaks_no_sounds_however_often_it_casts()
    {
        using var duel = new Duel("Wizard");

        var sounds = Enumerable.Range(0, 5).Select(_ =>
        {
            duel.Game.Await(() => duel.State == "Cast", seconds: 20);
            duel.Game.RunSeconds(0.3f);
            Assert.True(duel.Game.Find<Body3D>()!.Transform.LocalPosition.Y > 0.5f);
            duel.Game.Await(() => duel.State == "Fly");
            Assert.Null(duel.Game.Find<Body3D>());
            duel.Game.Await(() => duel.Game.Find<FocusTimerBasedBomb>() is not { IsLive: true });
            return Sounds.InstanceCount;
        }).ToList();

        Assert.Equal(sounds[1], sounds[^1]);
    }

    [Fact]
    public void An_aim_that_is_started_again_succeeds_once_and_never_fails()
    {
        using var duel = new Duel("Sniper");
        duel.Game.Await(() => duel.State == "Aim");
        var (aim, reports) = (duel.Enemy.SceneObject.Require<AIActionLineAim>(), new List<string>());
        aim.EventAimSuccess += () => reports.Add("success");
        aim.EventAimFail += () => reports.Add("failure");

        duel.Brain.TransitionTo("Idle");
        duel.Brain.TransitionTo("Aim");
        duel.Game.RunSeconds(2);

        Assert.Equal(["success"], reports);
    }

    [Fact]
    public void A_teleporter_reuses_the_only_ledge_and_is_harmless_until_it_can_be_seen()
    {
        using var duel = new Duel("Teleportator", OneFloor);
        var (body, model) = (duel.Enemy.SceneObject, duel.Enemy.SceneObject.Transform.Find("Model")!.SceneObject);

        for (var jump = 0; jump < 3; jump++)
        {
            duel.Game.Await(() => body.IsActive && !model.IsActive, seconds: 20);
            duel.Game.Await(() => !duel.Hero.IsInvulnerable || model.IsActive);
            var harm = duel.Harm;
            duel.Hero.Transform.Position = body.Transform.Position;

            duel.Game.Await(() => model.IsActive);
            Assert.Equal(harm, duel.Harm);
            duel.Game.Await(() => duel.Harm > harm, seconds: 0.5f);
        }
    }

    [Fact]
    public void A_flower_that_finds_no_free_place_stays_where_it_is()
    {
        using var duel = new Duel("Flower");
        var solidRock = new Bounds(new Vector3(0, duel.Game.Level.LevelBounds.Min.Y - 2, 0), Vector3.One);

        var point = new LevelPointProvider(50, solidRock, duel.Enemy, LayerSet.Named("Platforms"));

        Assert.Equal(duel.Enemy.SceneObject.Transform.Position.XY, point.GetPoint());
    }

    /// <summary>A room of one floor, with that many empty rows above it.</summary>
    private static string Hall(int height, string floor) =>
        string.Join('\n', [Wall, .. Enumerable.Repeat("#                  #", height), floor, Wall]);
}
