/*
 * Plays the campaign's enemy templates in real battles and checks behaviour, death and clean-up.
 * The first battle test takes the templates of both lists, while the slower tests that interrupt a
 * state take only the first template of each class. Those go through InEveryState, which reads the
 * state names from the brain asset and starts a fresh duel for each state and delay. Tests of
 * leaving compare what Leave finds with a baseline from an undisturbed battle, so that baseline
 * has to be taken before or after another duel, never during one.
 */
using System.Reflection;

namespace Velloran.Game.Tests.Enemies;

public sealed class EveryKindTests
{
    private const float Patience = 90;

    /// <summary>
    /// Reads a non-public field by its name, so renaming that field in Character breaks the ability
    /// check at run time and not at build time.
    /// </summary>
    private static readonly FieldInfo AbilitiesField =
        typeof(Character).GetField("_characterAbilities", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>The first template of each class that the campaign meets.</summary>
    public static TheoryData<string> Kinds => [.. Roster.Current.FirstOfEachClass.Select(kind => kind.Name)];

    /// <summary>The other templates that the campaign has, such as the tougher and quicker versions of the later worlds.</summary>
    public static TheoryData<string> Variants =>
        [.. Roster.Current.Kinds.Except(Roster.Current.FirstOfEachClass).Select(kind => kind.Name)];

    [Fact]
    public void The_campaign_meets_every_class_of_enemy()
    {
        var classes = typeof(IEnemy).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IEnemy)) && !type.IsAbstract);

        // Sets are compared, so several templates may share a class, but a class without a
        // template fails the test.
        Assert.Equal(classes.ToHashSet(), Roster.Current.Kinds.Select(kind => kind.Class).ToHashSet());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    [MemberData(nameof(Variants))]
    public void It_goes_through_its_brain_stays_in_the_open_hurts_an_idle_hero_and_falls_to_his_gun(string kind)
    {
        using var duel = new Duel(kind);
        var (room, box) = (duel.Game.Level.LevelBounds, duel.Enemy.SceneObject.Require<BoxShape>());
        var unseen = duel.Brain.States.Select(state => state.Name).ToHashSet();
        // The distance is measured from the start and the largest one is kept, so pacing to and
        // fro on a short stretch doesn't add up.
        var (start, roamed) = (box.Transform.Position, 0f);
        duel.WoundTo(0.7f);
        var built = ((List<CharacterAbility>)AbilitiesField.GetValue(duel.Enemy)!).Select(ability => ability.GetType());
        var declared = TemplateNeeds.BuiltBy(duel.Enemy.GetType()).Where(part => part.IsAssignableTo(typeof(CharacterAbility)));
        // The abilities built on the live enemy must be the very types that TemplateNeeds derives
        // from its class, with none missing and none extra.
        Assert.Equal(declared.ToHashSet(), built.ToHashSet());

        // The condition returns false each time, so the run lasts the full 90 seconds and the
        // checks inside are repeated all along.
        duel.Game.RunUntil(
            () =>
            {
                unseen.Remove(duel.State!);
                roamed = MathF.Max(roamed, Vector3.Distance(start, box.Transform.Position));
                Assert.True(room.Contains(box.Transform.Position), $"It left the room for {box.Transform.Position}.");
                // The circle's radius is a quarter of the box's height, so the edge of the body
                // may touch a platform but its middle may not.
                Assert.Null(Probe.OverlapCircle(box.Transform.Position.XY, box.Size.Y / 4, LayerSet.Named("Platforms")));
                return false;
            },
            Patience);

        Assert.Empty(unseen);
        // The two stationary classes must stay within one unit of their start, and the others must
        // get further than that.
        Assert.Equal(duel.Enemy is not (StaticShooter or Sniper), roamed > 1);
        Assert.True(duel.Harm > 0, "It never hurt the hero.");
        // Still at the 70 percent set before the run: nothing in the room may have hurt or healed
        // it.
        Assert.InRange(duel.Enemy.HealthPercent(), 69, 71);

        duel.WoundTo(0.02f);
        duel.OpenFire();
        Assert.True(duel.Game.RunUntil(() => duel.Enemy.HealthModel!.IsDead, Patience), "The hero could not finish it.");
    }

    /// <summary>Each state is cut short twice: in its wind-up, and a second later, when whatever it began is in the air.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Killed_in_any_state_it_leaves_nothing_that_can_be_seen_or_hurts(string kind)
    {
        InEveryState(kind, duel =>
        {
            duel.WoundTo(0);
            duel.Game.RunSeconds(1.5f);
            // Enemies that the victim summoned are killed too, or their own brains and bodies
            // would count as remains below.
            Array.ForEach(duel.Game.LivingEnemies, summoned => summoned.Kill());
            duel.Game.RunSeconds(8);

            var remains = Scene.FindAll<Behaviour>()
                .Where(part => part is DamageOnTouch or Projectile or Brain or BeamView or ExternalHpBar or Body3D)
                .Where(part => part.SceneObject.IsActive)
                .Select(part => part.SceneObject.Name);
            Assert.Empty(remains);
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Leaving_the_battle_in_any_state_leaves_nothing_behind(string kind)
    {
        var expected = LeftByAQuietBattle();

        InEveryState(kind, duel => Assert.Equal(expected, Leave(duel)));
    }

    [Theory]
    [InlineData("Aim")]
    [InlineData("Shoot")]
    [InlineData("Reload")]
    public void The_companion_rests_when_its_target_dies_and_leaves_with_the_battle(string state)
    {
        // The block disposes this duel before the baseline battle begins.
        using (var duel = new Duel("StaticShooter"))
        {
            var brain = CompanionIn(duel);
            duel.WoundTo(0);
            duel.Game.Await(() => brain.CurrentState!.Name == "Seek");
            // Half a second more shows that the companion stays at rest and doesn't pick up the
            // dead target again.
            duel.Game.RunSeconds(0.5f);
            Assert.Equal(("Seek", null), (brain.CurrentState!.Name, brain.Target));
        }

        var expected = LeftByAQuietBattle();
        using (var duel = new Duel("StaticShooter"))
        {
            CompanionIn(duel);
            Assert.Equal(expected, Leave(duel));
        }

        Brain CompanionIn(Duel duel)
        {
            duel.Hero.Model.AddBonusAbility(BonusAbilityType.PlayerCompanion);
            var brain = duel.Game.WaitFor<Companion>().Require<Brain>();
            duel.Game.Await(() => brain.CurrentState?.Name == state);
            return brain;
        }
    }

    private static string[] LeftByAQuietBattle()
    {
        using var quiet = new Duel("StaticShooter");
        return Leave(quiet);
    }

    private static string[] Leave(Duel duel)
    {
        duel.Game.EndRunFromPause();
        // The level has to be gone first; the four seconds after that give delayed removals time
        // to finish.
        duel.Game.Await(() => duel.Game.Find<LevelManager>() is null);
        duel.Game.RunSeconds(4);
        // Sorting makes the order of the roots irrelevant, while duplicate names stay in, so a
        // second object of the same name shows up as a difference.
        return [.. Scene.Roots.Select(root => root.Name).Order(), $"{Sounds.InstanceCount} sounds"];
    }

    private static void InEveryState(string kind, Action<Duel> interrupt)
    {
        foreach (var state in StatesOf(kind))
        {
            foreach (var seconds in (float[])[0.1f, 1.1f])
            {
                using var duel = new Duel(kind);
                duel.WoundTo(0.7f);
                duel.Game.Await(() => duel.State == state, Patience);
                duel.Game.RunSeconds(seconds);
                // Written before the interruption, so the output of a failed test ends with the
                // state and delay that caused it.
                TestContext.Current.TestOutputHelper!.WriteLine($"{seconds} s into {state}");
                interrupt(duel);
            }
        }
    }

    private static List<string> StatesOf(string kind)
    {
        using var engine = TestRoom.NewEngine();
        // ConvertAll copies the names at once, so the list outlives the engine, which is disposed
        // before the first duel starts.
        return Assets.Load<Brain>($"Enemies/{kind}")!.States.ConvertAll(state => state.Name);
    }
}
