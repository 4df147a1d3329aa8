using System.Diagnostics;
using System.Runtime;

namespace Velloran.Playtest;

/// <summary>What the heaviest fight costs without drawing.</summary>
internal sealed record LogicCost(double MsMean, double MsP99, double BytesPerFrame, int Kills)
{
    private const int WarmUpFrames = 1800;

    /// <summary>
    /// The runtime recompiles hot code only after this long in which no method has run for the first time: a tenth of a second
    /// on several cores, ten times that on one.
    /// </summary>
    private static readonly TimeSpan CompilerDelay = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan LongestCompilerWarmUp = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Plays a fight of its own until the runtime stops compiling. It recompiles hot code for speed in waves, by the clock, while
    /// a fight without drawing runs tens of times faster than the game; and a heavy fight keeps running some method for the first
    /// time for many seconds, each of which puts the recompiling off again. So the fight pauses after each bout of play, long
    /// enough for the runtime to begin, until a bout and its pause compile nothing.
    /// </summary>
    public static void WarmUpCompiler(bool tenfold, string weapon)
    {
        using var fight = new HeavyFight(tenfold, weapon);
        var started = Stopwatch.GetTimestamp();
        long compiled;
        do
        {
            compiled = JitInfo.GetCompiledMethodCount();
            var bout = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(bout) < CompilerDelay)
            {
                fight.RunFrame();
            }

            Thread.Sleep(2 * CompilerDelay);
        }
        while (JitInfo.GetCompiledMethodCount() != compiled && Stopwatch.GetElapsedTime(started) < LongestCompilerWarmUp);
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
