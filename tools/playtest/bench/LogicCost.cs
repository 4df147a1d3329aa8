using System.Diagnostics;
using System.Runtime;

namespace Velloran.Playtest;

/// <summary>What the heaviest fight costs without drawing.</summary>
internal sealed record LogicCost(double MsMean, double MsP99, double BytesPerFrame, int Kills)
{
    private const int WarmUpFrames = 1800;

    /// <summary>So long without a method compiled, the runtime's recompiling of the hot ones is over; its pauses are shorter.</summary>
    private static readonly TimeSpan CompilerRest = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan LongestCompilerWarmUp = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Plays a fight of its own until the runtime stops compiling. It recompiles hot code for speed in waves over several seconds
    /// after its first use, by the clock, while a fight without drawing runs tens of times faster than the game: the warm-up
    /// frames of a fight take about a second, and the first fight measured in a process would pay for most of the compiling.
    /// </summary>
    public static void WarmUpCompiler(bool tenfold, string weapon)
    {
        using var fight = new HeavyFight(tenfold, weapon);
        var (started, compiled) = (Stopwatch.GetTimestamp(), JitInfo.GetCompiledMethodCount());
        var lastCompiled = started;
        while (Stopwatch.GetElapsedTime(lastCompiled) < CompilerRest && Stopwatch.GetElapsedTime(started) < LongestCompilerWarmUp)
        {
            fight.RunFrame();
            if (JitInfo.GetCompiledMethodCount() != compiled)
            {
                (compiled, lastCompiled) = (JitInfo.GetCompiledMethodCount(), Stopwatch.GetTimestamp());
            }
        }
    }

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
