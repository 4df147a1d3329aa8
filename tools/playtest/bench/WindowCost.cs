using System.Diagnostics;

namespace Velloran.Playtest;

/// <summary>What a whole frame costs in a window, and what it draws, on average.</summary>
internal sealed record WindowCost(double FrameMs, long PeakBytes, int Sprites = 0, float ScreensCovered = 0)
{
    public const int Frames = 600;

    private const int WarmUpFrames = 600;

    private const int AreaEvery = 10;

    public static WindowCost OfHeavyFight(IReadOnlyList<string> kinds)
    {
        using var window = new BenchWindow();

        // A player comes through the lobby, whose art counts towards the peak.
        using (GameSession.InLobby())
        {
            window.Show();
        }

        // The driver may still be drawing when the clock stops, so what is tallied between frames is free drawing time for it:
        // the sprites are a count, but the area is a walk over every quad, taken on one frame in ten to keep that small.
        using var fight = new HeavyFight(kinds: kinds);
        var (time, sprites, screens) = (TimeSpan.Zero, 0, 0f);
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            fight.RunFrame();
            window.Show();
            if (frame >= 0)
            {
                time += Stopwatch.GetElapsedTime(start);
                sprites += window.Sprites;
                screens += frame % AreaEvery == 0 ? window.ScreensCovered() : 0;
            }
        }

        return new WindowCost(time.TotalMilliseconds / Frames, BenchWindow.PeakBytes, sprites / Frames, screens / (Frames / AreaEvery));
    }
}
