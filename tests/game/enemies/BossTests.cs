/*
 * Runs boss fights in simulated time and checks what they do to the hero and to the room. Most
 * tests build a Duel between one boss and the hero, wait for a brain state, move the hero or cut
 * the boss's health, and then compare positions, counts or the harm done. Time passes through
 * calls such as RunFrames, RunSeconds and Await, so statements between two of these act within one
 * frame. Where a test ends on an Await with a time limit, that wait is itself the check.
 */
namespace Velloran.Game.Tests.Enemies;

public sealed class BossTests
{
    [Theory]
    [InlineData("Mosslight10B")]
    [InlineData("Shiverglass10B")]
    [InlineData("Cinder10B")]
    [InlineData("Observatory10B")]
    public void A_boss_roams_its_second_arena_without_getting_out_or_stuck(string arena)
    {
        using var room = TestRoom.Load(arena);
        Duel.HoldFire(room.Hero);
        // Maximum and current health are raised together, so that the hero outlasts three minutes
        // with the boss.
        room.Hero.HealthModel!.CurrentHealth = room.Hero.HealthModel.MaximumHealth = 1_000_000;
        var boss = room.Find<IEnemy>().SceneObject.Transform;

        for (var minute = 0; minute < 3; minute++)
        {
            var (start, roamed) = (boss.Position, 0f);
            // The condition also does the measuring: on each call it keeps the furthest distance
            // from where this minute began. A false result means that sixty seconds passed without
            // rock coming within half a unit of the boss's centre.
            Assert.False(room.RunUntil(
                () =>
                {
                    roamed = MathF.Max(roamed, Vector3.Distance(start, boss.Position));
                    return Probe.OverlapCircle(boss.Position.XY, 0.5f, LayerSet.Named("Platforms")) is not null;
                },
                seconds: 60));
            // Measured afresh each minute, so a boss that roams at first and jams later still
            // fails.
            Assert.True(roamed > 2, $"It is stuck at {start}.");
        }
    }

    [Fact]
    public void The_toad_follows_the_hero_down_to_the_floor_and_back_up()
    {
        using var duel = new Duel("BossPlatformer");
        var (toad, hero) = (duel.Enemy.SceneObject.Transform, duel.Hero.Transform);
        var storey = toad.Position.Y;

        duel.Game.Await(() => toad.Position.Y < hero.Position.Y + 1, seconds: 40);
        // Needing solid ground as well as the height keeps a jump that merely passes the storey
        // from counting.
        hero.Position = new Vector3(0, storey, 0);

        duel.Game.Await(() => duel.Enemy.DravikController.State.IsGrounded && toad.Position.Y > storey - 0.5f, seconds: 40);
    }

    [Fact]
    public void The_ring_gains_a_sphere_for_each_quarter_of_health_even_when_they_go_at_once()
    {
        using var duel = new Duel("SphereBoss");

        // The ring starts with four spheres and gains one at 75, 50 and 25 percent. At 0.8 no mark
        // is passed, 0.7 passes one, the drop to 0.2 passes two at once and gives seven, and 0.05
        // passes none. The wounds build on each other, so their order matters.
        Assert.Equal([4, 5, 7, 7], new[] { 0.8f, 0.7f, 0.2f, 0.05f }.Select(health =>
        {
            duel.WoundTo(health);
            duel.Game.RunSeconds(6);
            return Scene.FindAll<Sphere>().Count;
        }));
    }

    [Fact]
    public void A_new_ring_is_never_anywhere_but_round_its_boss()
    {
        using var duel = new Duel("SphereBoss");
        var boss = duel.Enemy.SceneObject;

        // No frame runs between building and checking, so spheres that started elsewhere and moved
        // into place later would be caught.
        duel.Enemy.RequireAbility<CharacterSphereAttack>().BuildSpheres();

        Assert.All(Scene.FindAll<Sphere>(),
            sphere => Assert.InRange(Vector3.Distance(sphere.Transform.Position, boss.Transform.Position), 1.5f, 3.1f));
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(0.6f, 2)]
    [InlineData(0.2f, 3)]
    public void The_weaker_the_flying_boss_the_more_burners_it_lights_and_always_the_heros(float health, int rows)
    {
        using var duel = new Duel("FlyingBoss");
        duel.WoundTo(health);
        duel.Game.Await(() => duel.State == "Burn", seconds: 30);
        duel.Game.Await(() => duel.Game.Find<FirePlatform>() is not null);
        // Earlier attacks may have hurt the hero, so harm is compared with this value and not with
        // zero.
        var harm = duel.Harm;

        Assert.Equal(rows, Scene.FindAll<FirePlatform>().Count);
        // The burner must spare him for its first 0.6 seconds and hurt him within the next one. He
        // never moves, so even a single row has to be his.
        duel.Game.RunSeconds(0.6f);
        Assert.Equal(harm, duel.Harm);
        duel.Game.RunSeconds(1);
        Assert.True(duel.Harm > harm);
    }

    [Fact]
    public void Comets_pass_planks_and_rebound_where_the_line_showed()
    {
        using var duel = new Duel("LaserBoss");
        duel.Game.Await(() => duel.State == "Shoot");
        var line = duel.Enemy.SceneObject.Require<LineView>();
        // Point 0 is where the line starts, so 1 and 2 are its bounces. They are copied before the
        // comet is awaited, as the line may change afterwards.
        var (firstBounce, secondBounce) = (line.GetPoint(1), line.GetPoint(2));

        // Out of the comet's way once it flies, since the boss shoots only at a hero in the picture.
        var comet = duel.Game.WaitFor<BouncingProjectile>().Transform;
        duel.Hero.SceneObject.SetActive(false);

        duel.Game.Await(() => Vector3.Distance(comet.Position, firstBounce) < 0.4f, seconds: 3);
        duel.Game.Await(() => Vector3.Distance(comet.Position, secondBounce) < 0.5f, seconds: 3);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_bounce_aim_that_is_broken_off_reports_failure_only_while_its_boss_exists(bool isRemoved, int expected)
    {
        using var duel = new Duel("LaserBoss");
        duel.Game.Await(() => duel.State == "Aim");
        var (aim, failures) = (duel.Enemy.SceneObject.Require<AiActionBounceLineAim>(), 0);
        aim.EventAimFail += () => failures++;

        if (isRemoved)
        {
            aim.SceneObject.DestroyNow();
        }
        else
        {
            aim.Enabled = false;
        }

        duel.Game.RunSeconds(0.2f);
        Assert.Equal(expected, failures);
    }

    [Fact]
    public void The_curtain_goes_round_the_room_and_shows_each_turn_first()
    {
        using var duel = new Duel("LaserBoss");
        var curtain = duel.Game.Find<BlasterContainer>()!;
        var warning = curtain.GetInChildren<BeamTurnWarning>()!.Require<LineView>();

        for (var turn = 0; turn < 5; turn++)
        {
            // Both values are read before each frame, so when the heading changes they still hold
            // what was shown just before the turn.
            var (heading, opacity, shown) = (curtain.Transform.Right, 0f, Vector3.Zero);
            while (curtain.Transform.Right == heading)
            {
                (opacity, shown) = (warning.StartColor.A, (warning.GetPoint(1) - warning.GetPoint(0)).Normalized);
                duel.Game.RunFrames();
                Assert.True(duel.Game.Level.LevelBounds.Contains(curtain.Transform.Position));
            }

            Assert.InRange(opacity, 0.7f, 1);
            // Up is read after the turn: the warning must have pointed along the curtain's new
            // downward direction, to within about eight degrees.
            Assert.InRange(Vector3.Dot(shown, -curtain.Transform.Up), 0.99f, 1.01f);
        }
    }

    [Fact]
    public void The_curtain_does_not_hurt_during_a_pause()
    {
        using var duel = new Duel("LaserBoss");
        duel.Brain.IsThinking = false;
        duel.Game.Click("Pause");
        duel.Game.WaitFor<PauseScreen>();
        duel.Game.RunSeconds(0.5f);
        // He is moved under the curtain only once the pause holds, or it could hurt him
        // beforehand.
        duel.Hero.Transform.Position = duel.Game.Find<BlasterContainer>()!.Transform.Position - Vector3.UnitY;

        duel.Game.RunSeconds(1);
        Assert.Equal(0, duel.Harm);

        // Harm soon after resuming proves that the spot is a dangerous one, and that the zero
        // above came from the pause.
        duel.Game.Press(Key.Escape);
        duel.Game.Await(() => duel.Harm > 0, seconds: 0.5f);
    }
}
