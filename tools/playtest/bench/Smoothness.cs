using System.Diagnostics;

namespace Velloran.Playtest;

/// <summary>
/// Every frame, drawn, of a new process in which the bot goes from the lobby through the first rooms of each world, and then
/// fights that world's boss. All that it meets is met for the first time, sounds too: they are mixed as a sound device would.
/// </summary>
/// <param name="Fps">In the slowest world's ordinary rooms.</param>
/// <param name="MsP99">Of all frames.</param>
/// <param name="WorstMsInPlay">The longest frame in which the game's time ran; rooms are loaded while it stands, behind a fade.</param>
/// <param name="WorstMsWithBoss">The longest such frame in a boss's room.</param>
/// <param name="WorstMs">The longest of all.</param>
/// <param name="WorstMixMs">The longest that the sound device waited for a buffer, which lasts <see cref="Hearing.BufferMs"/>.</param>
internal sealed record Smoothness(double Fps, double MsP99, double WorstMsInPlay, double WorstMsWithBoss, double WorstMs, double WorstMixMs)
{
    private const float SecondsInEachWorld = 30;
    private const float SecondsWithEachBoss = 20;
    private const double HitchMs = 33;

    public static Smoothness Measure()
    {
        using var window = new BenchWindow();
        using var hearing = new Hearing();
        var frames = new List<Frame>();
        var worlds = Roster.Current.Worlds;
        for (var world = 1; world <= worlds.Count; world++)
        {
            using (var game = GameSession.InLobby(Veterans.Of(world), new SessionOptions { Speakers = hearing.Mixer }))
            {
                Watch(game, world, boss: false);
                game.StartBattle();
                new Bot(game, world).PlayBattle(until: () => Time.Real > SecondsInEachWorld);
            }

            var room = worlds[world - 1].BossRoom;
            var options = new SessionOptions { Speakers = hearing.Mixer, BeforeLaunch = () => RoomTrial.MakeOnlyLevel(room) };
            using (var game = GameSession.InBattle(Veterans.Of(world) with { WorldsPassed = 0 }, options))
            {
                Watch(game, world, boss: true);
                new Bot(game, world).PlayBattle(until: () => Time.Real > SecondsWithEachBoss);
            }
        }

        var ordinary = frames.Where(frame => !frame.Boss).ToList();
        return new Smoothness(
            1000 / ordinary.GroupBy(frame => frame.World).Max(world => world.Average(frame => frame.Ms)),
            frames.Select(frame => frame.Ms).Order().ElementAt(frames.Count * 99 / 100),
            ordinary.Where(frame => frame.InPlay).Max(frame => frame.Ms),
            frames.Where(frame => frame.Boss && frame.InPlay).Max(frame => frame.Ms),
            frames.Max(frame => frame.Ms),
            hearing.WorstMixMs);

        void Watch(GameSession game, int world, bool boss)
        {
            window.Show();
            var wasInPlay = false;
            game.FrameRan += logic =>
            {
                var start = Stopwatch.GetTimestamp();
                window.Show();
                var ms = (logic + Stopwatch.GetElapsedTime(start)).TotalMilliseconds;
                var inPlay = Time.Scale > 0 && game.Hero is not null;
                frames.Add(new Frame(world, boss, ms, inPlay && wasInPlay));
                wasInPlay = inPlay;
                if (ms > HitchMs)
                {
                    var where = boss ? "its boss" : "its first rooms";
                    System.Console.Error.WriteLine($"  {ms:0} ms, {logic.TotalMilliseconds:0} of them logic. World {world}, {where}. {game.Describe()}");
                }
            };
        }
    }

    private readonly record struct Frame(int World, bool Boss, double Ms, bool InPlay);
}
