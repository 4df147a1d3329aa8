using System.Diagnostics;

namespace Velloran.Playtest;

/// <summary>
/// Every frame, drawn, of a new process in which the bot goes from the lobby through the first rooms of each world. All that it
/// meets is met for the first time.
/// </summary>
/// <param name="Fps">In the slowest world.</param>
/// <param name="MsP99">Of all frames.</param>
/// <param name="WorstMsInPlay">The longest frame in which the game's time ran; rooms are loaded while it stands, behind a fade.</param>
/// <param name="WorstMs">The longest of all.</param>
internal sealed record Smoothness(double Fps, double MsP99, double WorstMsInPlay, double WorstMs)
{
    private const int Worlds = 4;
    private const float SecondsInEachWorld = 30;
    private const double HitchMs = 33;

    public static Smoothness Measure()
    {
        using var window = new BenchWindow();
        var frames = new List<(int World, double Ms, bool InPlay)>();
        for (var world = 1; world <= Worlds; world++)
        {
            using var game = GameSession.InLobby(Veterans.Of(world));
            window.Show();
            var wasInPlay = false;
            game.FrameRan += logic =>
            {
                var start = Stopwatch.GetTimestamp();
                window.Show();
                var ms = (logic + Stopwatch.GetElapsedTime(start)).TotalMilliseconds;
                var inPlay = Time.Scale > 0 && game.Hero is not null;
                frames.Add((world, ms, inPlay && wasInPlay));
                wasInPlay = inPlay;
                if (ms > HitchMs)
                {
                    System.Console.Error.WriteLine($"  {ms:0} ms, {logic.TotalMilliseconds:0} of them logic. World {world}. {game.Describe()}");
                }
            };

            game.StartBattle();
            new Bot(game, world).PlayBattle(until: () => Time.Real > SecondsInEachWorld);
        }

        return new Smoothness(
            1000 / frames.GroupBy(frame => frame.World).Max(world => world.Average(frame => frame.Ms)),
            frames.Select(frame => frame.Ms).Order().ElementAt(frames.Count * 99 / 100),
            frames.Where(frame => frame.InPlay).Max(frame => frame.Ms),
            frames.Max(frame => frame.Ms));
    }
}
