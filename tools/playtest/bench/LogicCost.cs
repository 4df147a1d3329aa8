using System.Diagnostics;

namespace Velloran.Playtest;

/// <summary>What the heaviest fight costs without drawing.</summary>
internal sealed record LogicCost(double MsMean, double MsP99, double BytesPerFrame, int Kills)
{
    private const int WarmUpFrames = 1800;

    public static LogicCost Measure(bool tenfold, string weapon, int frames)
    {
        using var fight = new HeavyFight(tenfold, weapon);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            fight.RunFrame();
        }

        var times = new double[frames];
        var (bytes, kills) = (GC.GetAllocatedBytesForCurrentThread(), fight.Kills);
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            fight.RunFrame();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new LogicCost(times.Average(), times.Order().ElementAt(frames * 99 / 100), (double)bytes / frames, fight.Kills - kills);
    }
}
