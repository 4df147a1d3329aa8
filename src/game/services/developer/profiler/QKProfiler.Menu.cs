/*
 * Adds a Profiler submenu to the given parent, with rows that flip the profiler's flags, empty its
 * lists of chosen samples, and run a reset or a dump. The rows change the same fields from which
 * GetDump picks its entries, so the next summary follows them.
 */
namespace Velloran.Game.Services.Developer;

// The profiler's switches as a part of a debug menu.
public abstract partial class QKProfiler<T, Sample, TComparer>
{
    public void BuildDebugMenu(IDebugMenu debugMenu, DebugSubMenu parent)
    {
        var menu = new DebugSubMenu(debugMenu, "Profiler");
        menu.Add(() => $"Visible {m_visible}", () => m_visible = !m_visible);
        menu.Add(() => $"Show All Static Samples {m_showAllStaticSamples}", () => m_showAllStaticSamples = !m_showAllStaticSamples);
        menu.Add(() => $"Show All Dynamic Samples {m_showAllDynamicSamples}", () => m_showAllDynamicSamples = !m_showAllDynamicSamples);
        menu.Add(() => $"Clear Static Samples To Show {m_staticSamplesToShow.Count}", m_staticSamplesToShow.Clear);
        menu.Add(() => $"Clear Dynamic Samples To Show {m_dynamicSamplesToShow.Count}", m_dynamicSamplesToShow.Clear);
        menu.Add("Reset", Reset);
        menu.Add("Dump", Dump);
        menu.Add("Dump All", DumpAll);
        menu.AddSubMenu("StaticSamples", FillStaticSamples);
        parent.Add(menu);
    }

    private void FillStaticSamples(DebugSubMenu menu)
    {
        foreach (var sample in Enum.GetValues<Sample>())
        {
            menu.Add(() => $"{sample} {m_staticSamplesToShow.Contains(sample)}", () => ToggleShown(sample));
        }
    }

    private void ToggleShown(Sample sample)
    {
        // Remove reports whether the sample was listed, so one call serves as test and removal. A
        // newly chosen sample goes to the front and so comes first among the listed ones in the
        // summary.
        if (!m_staticSamplesToShow.Remove(sample))
        {
            m_staticSamplesToShow.Insert(0, sample);
        }
    }
}
