/*
 * Accumulates one sample's time and call count between resets and prints them as a row of figures.
 * Begin and End switch the same stopwatch on and off, so its elapsed time is a running total. The
 * outer class calls them and passes itself to ToString, which takes the display switches and the
 * frame divider from it.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Velloran.Game.Services.Developer;

public abstract partial class QKProfiler<T, Sample, TComparer>
{
    /// <summary>The figures of one sample since the last reset. Times are in milliseconds.</summary>
    private sealed class SampleEntry(string name)
    {
        private readonly Stopwatch m_timer = new();
        private readonly string m_name = name;
        private readonly string m_shortName = GenerateShortName(name);
        private int m_samplesCount;
        private long m_maxTime;
        private long m_previousTime;

        public void Begin()
        {
            m_timer.Start();
            m_samplesCount++;
        }

        public void End()
        {
            m_timer.Stop();
            // Only Reset zeroes the stopwatch, so a run's length is the total minus the total at
            // the previous End. In whole milliseconds, two runs of 2.6 ms read 2 and then 5, which
            // gives lengths of 2 and 3 and a maximum of 3.
            m_maxTime = Math.Max(m_maxTime, m_timer.ElapsedMilliseconds - m_previousTime);
            m_previousTime = m_timer.ElapsedMilliseconds;
        }

        public void Reset()
        {
            m_timer.Reset();
            (m_samplesCount, m_maxTime, m_previousTime) = (0, 0, 0);
        }

        public void ToString(StringBuilder text, QKProfiler<T, Sample, TComparer> profiler)
        {
            var total = m_timer.Elapsed.TotalMilliseconds;
            text.Append(profiler.m_useShortName ? m_shortName : m_name).Append(": ");
            // With 250 ms in 200 calls over 100 frames the switches, all on, give "2.50; 2.0; 200;
            // 1.25; " before the longest run, which has no switch.
            Figure(profiler.m_logTimePerFrame, total * profiler.m_frameDivider, "f2");
            Figure(profiler.m_logSamplesCountPerFrame, m_samplesCount * profiler.m_frameDivider, "f1");
            Figure(profiler.m_logSamplesCount, m_samplesCount, "f0");
            Figure(profiler.m_logTimePerSample, total / m_samplesCount, "f2");
            text.Append(m_maxTime).Append(profiler.m_useShortName ? "" : "\n");

            void Figure(bool isShown, double value, string format)
            {
                if (isShown)
                {
                    text.Append(value.ToString(format, CultureInfo.InvariantCulture)).Append("; ");
                }
            }
        }

        /// <summary>"UpdateAI" becomes "uai".</summary>
        private static string GenerateShortName(string name) =>
            string.Concat(name.Where(letter => letter == char.ToUpperInvariant(letter))).ToLowerInvariant();
    }
}
