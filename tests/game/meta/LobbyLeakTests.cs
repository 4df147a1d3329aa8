/*
 * Looks for leaks by comparing a count of scene objects, event listeners and sounds after two
 * rounds through the lobby with the count after fifty. Visit plays the rounds and lets the scene
 * settle, and Census then counts by walking the scene and reading delegate fields through
 * reflection.
 */
using System.Reflection;

namespace Velloran.Game.Tests.Meta;

public sealed class LobbyLeakTests
{
    [Fact]
    public void Fifty_visits_leave_no_more_objects_listeners_or_sounds_than_two()
    {
        using var game = GameSession.InLobby(new Profile { Coins = 1000 });

        // The first rounds may create things that are kept for reuse, so the measure starts after
        // them and not at launch.
        Visit(game, times: 2);
        var afterTwo = Census(game);
        Visit(game, times: 48);

        Assert.Equal(afterTwo, Census(game));
    }

    private static void Visit(GameSession game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            foreach (var tab in (string[])["Stats", "Weapons", "Stats", "Shop", "Worlds"])
            {
                game.Click($"Tabs/{tab}/Button");
            }

            game.Click("Energy");
            game.Click("Close");
            game.StartBattle();
            game.LeaveBattle();
            game.LeaveFor(TimeSpan.FromDays(1));
        }

        // Whatever is still fading or closing would be counted, so both counts are taken after the
        // same pause.
        game.RunSeconds(5);
    }

    private static (int Objects, int Listeners, int Sounds) Census(GameSession game)
    {
        var meta = game.Meta;
        // Weapon models and services are not found by the walk through the scene, so they are
        // added by hand. A new service with events has to be added here too.
        object[] speakers =
        [
            .. Scene.Roots.SelectMany(root => root.GetAllInChildren<Behaviour>(includeInactive: true)),
            .. meta.WeaponMetaService.WeaponModels,
            meta.CurrencyService, meta.EnergyService, meta.SpecsService, meta.WeaponMetaService, meta.TierMetaService,
        ];
        return (Scene.Roots.Sum(root => CountObjects(root.Transform)), speakers.Sum(CountListeners), Sounds.InstanceCount);
    }

    private static int CountObjects(Transform transform) => 1 + transform.Children.Sum(CountObjects);

    private static int CountListeners(object speaker)
    {
        var count = 0;
        // Private fields of a base class are not returned for a derived type, so each level of the
        // hierarchy is asked for its own.
        for (var type = speaker.GetType(); type is not null; type = type.BaseType)
        {
            count += type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Sum(field => (field.GetValue(speaker) as Delegate)?.GetInvocationList().Length ?? 0);
        }

        return count;
    }
}
