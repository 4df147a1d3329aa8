namespace Velloran.Playtest;

/// <summary>What one run holds on to, back in the lobby after a number of battles.</summary>
internal sealed record Endurance(int Objects, long ManagedBytes)
{
    /// <summary>Enough for the chest, an ability and a fight.</summary>
    private const float SecondsInEachBattle = 30;

    public static (Endurance After10, Endurance After100) Measure()
    {
        using var game = GameSession.InLobby(Veterans.Of(1));
        return (Play(game, battles: 10), Play(game, battles: 90));
    }

    private static Endurance Play(GameSession game, int battles)
    {
        for (var i = 0; i < battles; i++)
        {
            game.LeaveFor(TimeSpan.FromHours(1));
            game.StartBattle();
            var end = Time.Real + SecondsInEachBattle;
            new Bot(game, i).PlayBattle(until: () => Time.Real > end && game.FindButton("Pause") is not null);
            if (game.Battle is not null)
            {
                Leave(game);
            }

            game.WaitFor<MetaScreenContainer>();
        }

        game.RunSeconds(5);
        return new Endurance(Scene.Roots.Sum(root => Count(root.Transform)), GC.GetTotalMemory(forceFullCollection: true));
    }

    private static int Count(Transform transform) => 1 + transform.Children.Sum(Count);

    /// <summary>Pauses and leaves. A pause that meets the hero stepping into a portal is lost in the change of room, so it is asked again.</summary>
    private static void Leave(GameSession game)
    {
        game.WaitFor(() =>
        {
            if (game.FindButton("Exit") is { } exit)
            {
                return exit;
            }

            if (game.FindButton("Pause") is { } pause)
            {
                game.Click(pause);
            }

            game.RunSeconds(0.5f);
            return null;
        }, "the pause screen");
        game.Click("Exit");
        game.Click("Yes");
    }
}
