/*
 * Plays a series of arena rooms with each weapon and all abilities maxed, to find objects that
 * outlive their room or pools that keep growing. Every round clears the room, leaves through the
 * portal, checks for stray bombs and projectiles and counts the spare copies in the scene. When
 * the rounds are over, the counts are compared and the hero's pool is emptied to look for
 * duplicates.
 */
namespace Velloran.Game.Tests.Hero.Bonuses;

/// <summary>The whole game, with every ability at its highest level.</summary>
public sealed class FullBuildTests
{
    public static TheoryData<string> Weapons { get; } = [.. Outfitting.WeaponIds];

    [Theory, MemberData(nameof(Weapons))]
    public void Rooms_leave_nothing_behind_and_the_pools_stop_growing(string weapon)
    {
        using var game = GameSession.InLobby(options: new SessionOptions { BeforeLaunch = Arena.Define });
        game.Meta.Equip(weapon);
        game.StartBattle();
        foreach (var type in Outfitting.Abilities)
        {
            game.Battle!.TakeAllLevels(type);
        }

        var spares = new List<int>();
        for (var room = 1; room < Arena.Rooms; room++)
        {
            ClearTheRoom(game);
            LeaveThroughThePortal(game);

            Assert.Empty(Scene.FindAll<Bomb>().Concat<Behaviour>(Scene.FindAll<VnProjectile>()));
            spares.Add(Spares().Count());
        }

        // Growth must level off: the last count may be at most a quarter above the middle one, so
        // 40 spares halfway allow 50. The lower bound of 1 shows that the search for spares finds
        // something.
        Assert.InRange(spares[^1], 1, spares[spares.Count / 2] * 1.25);
        AssertNothingWasPooledTwice(game.Hero!.TemplatePoolManager!);
    }

    private static void AssertNothingWasPooledTwice(TemplatePoolManager pool)
    {
        var stored = Spares().CountBy(spare => spare.Name).ToDictionary();
        foreach (var path in new[] { "Weapons", "Abilities", "Effects" }.SelectMany(Assets.List))
        {
            if (stored.TryGetValue(Path.GetFileName(path), out var count))
            {
                var template = Assets.Load<SceneObject>(path)!;
                // Takes one more copy than is stored. An object returned twice would be handed out
                // twice and break the distinct check.
                Assert.Distinct(Enumerable.Range(0, count + 1).Select(_ => pool.Get(template)).ToList());
            }
        }
    }

    /// <summary>A pool keeps its spare copies under a bare object of their name.</summary>
    private static IEnumerable<SceneObject> Spares() =>
        from holder in Scene.Roots
        where holder.GetAll<Component>().Length == 0 && holder.Transform.Children.All(child => child.SceneObject.Name == holder.Name)
        from child in holder.Transform.Children
        select child.SceneObject;

    private static void ClearTheRoom(GameSession game)
    {
        var level = game.WaitFor<LevelManager>();
        // Hops left and right in turn so that the hero meets enemies across the room, with health
        // refilled before each hop. The limit of 40 ends a room that cannot be cleared.
        for (var hop = 0; hop < 40 && !level.IsPortalOpen; hop++)
        {
            game.Hero!.HealthModel!.ResetHealthToMaxHealth();
            game.HoldStick(hop % 2 == 0 ? 0.5f : -0.5f, 0.8f, seconds: 0.6f);
            game.RunSeconds(0.8f);
        }

        Assert.True(level.IsPortalOpen, game.Describe());
    }

    /// <summary>The hero arrives flying, so that the add-ons are at work when the level ends.</summary>
    private static void LeaveThroughThePortal(GameSession game)
    {
        var level = game.WaitFor<LevelManager>();
        game.RunSeconds(0.7f);
        game.HoldStick(Vector2.UnitY);
        game.RunFrames(3);
        // The stick is still held up here and is released only once the level is gone, so the
        // jetpack stays on through the exit.
        game.Hero!.Transform.Position = level.GetInChildren<LevelExitController>()!.Transform.Position + Vector3.UnitY * 0.5f;
        Assert.True(game.RunUntil(() => !level.IsAlive()), game.Describe());
        game.ReleaseStick();
    }
}
