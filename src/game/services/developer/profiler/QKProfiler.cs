/*
 * Collects timings per sample and shows them as text over the game, or writes them to the log and
 * a file. BeginSample finds or creates an entry, starts it and pushes it on a stack; EndSample
 * pops the top entry and stops it, so the calls must be paired and nested. Init builds the static
 * entries and the stack and has to run before sampling starts. OnFrame counts frames and rebuilds
 * the text about once a second, OnOverlay draws it, and the dump methods build their own at once.
 */
using System.Globalization;
using System.Text;

namespace Velloran.Game.Services.Developer;

/// <summary>
/// An in-game profiler. Code brackets its work with <c>BeginSample</c> and <see cref="EndSample"/>, naming it by a value of
/// <typeparamref name="Sample"/> (a static sample, which allocates nothing) or by a text (a dynamic one).
/// </summary>
public abstract partial class QKProfiler<T, Sample, TComparer> : SingletonSceneObject<T>
    where T : QKProfiler<T, Sample, TComparer>
    where Sample : struct, Enum
    where TComparer : IEqualityComparer<Sample>, new()
{
    private const float SecondsBetweenSummaries = 1f;

    private readonly QKDictionary<string, SampleEntry> m_dynamicSamples = [];
    private readonly StringBuilder m_sb = new();

    [Editable] private bool m_showAllDynamicSamples;
    [Editable] private List<string> m_dynamicSamplesToShow = [];
    [Editable] private bool m_showAllStaticSamples;
    [Editable] private List<Sample> m_staticSamplesToShow = [];
    [Editable] private Rect m_textRect = new(0.5f, 0f, 0.5f, 1f);
    [Editable] private Rect m_buttonDumpRect = new(0.8f, 0.15f, 0.2f, 0.1f);
    [Editable] private Rect m_buttonResetRect = new(0.8f, 0.25f, 0.2f, 0.1f);
    [Editable] private bool m_visible = true;
    [Editable] private bool m_useShortName;
    [Editable] private bool m_logTimePerFrame = true;
    [Editable] private bool m_logSamplesCountPerFrame = true;
    [Editable] private bool m_logSamplesCount = true;
    [Editable] private bool m_logTimePerSample = true;

    private Rect m_textRectScreen;
    private Rect m_buttonDumpRectScreen;
    private Rect m_buttonResetRectScreen;
    private SampleEntry[] m_staticSamples = [];
    /// <summary>
    /// Belongs to the instance, despite the prefix, and maps each enum value to its index in
    /// m_staticSamples.
    /// </summary>
    private Dictionary<Sample, int> s_sampleInts = [];
    /// <summary>
    /// Open samples, outermost first; the first m_stackSize places are in use.
    /// </summary>
    private SampleEntry[] m_stack = [];
    private int m_stackSize;
    private int m_frameCount;
    /// <summary>
    /// One divided by the frames since the last reset: after 100 frames it is 0.01, which turns
    /// totals into per-frame averages.
    /// </summary>
    private double m_frameDivider;
    private string m_text = "";
    private float m_timeToUpdate;

    public bool ShowAllStaticSamples { get => m_showAllStaticSamples; set => m_showAllStaticSamples = value; }

    public bool ShowAllDynamicSamples { get => m_showAllDynamicSamples; set => m_showAllDynamicSamples = value; }

    /// <summary>
    /// Sampling without a live instance throws, so a scene that runs bracketed code needs a
    /// profiler object.
    /// </summary>
    private static QKProfiler<T, Sample, TComparer> Running =>
        TryInstance ?? throw new Exception("Profiler disabled but something trying to access it!");

    private IEnumerable<SampleEntry> AllEntries => m_staticSamples.Concat(m_dynamicSamples.Values);

    public static void BeginSample(Sample sample) => Running.Begin(Running.EntryOf(sample));

    public static void BeginSample(string sample)
    {
        if (!Running.m_dynamicSamples.TryGetValue(sample, out var entry))
        {
            Running.m_dynamicSamples[sample] = entry = new SampleEntry(sample);
        }

        Running.Begin(entry);
    }

    /// <summary>Ends the innermost sample.</summary>
    public static void EndSample()
    {
        var profiler = Running;
        if (profiler.m_stackSize == 0)
        {
            EngineLog.Warning("Attempt to finish profile sample when stack size is 0");
            return;
        }

        profiler.m_stack[--profiler.m_stackSize].End();
    }

    /// <summary>
    /// The stack stays as it is, so that an EndSample still to come finds its entry; a sample open
    /// at this moment ends with zero time. Clearing m_timeToUpdate lets the next visible frame
    /// rebuild the text.
    /// </summary>
    public void Reset()
    {
        foreach (var entry in AllEntries)
        {
            entry.Reset();
        }

        (m_frameCount, m_timeToUpdate) = (0, 0f);
    }

    public void Dump() => WriteDump(GetDump());

    public void DumpAll() => WriteDump(GetDumpAll());

    public string GetDump()
    {
        var statics = m_showAllStaticSamples ? m_staticSamples : m_staticSamplesToShow.Select(EntryOf);
        // A listed name that has not been sampled yet yields null, and OfType drops nulls, so it
        // is left out until its first BeginSample.
        var dynamics = m_showAllDynamicSamples
            ? m_dynamicSamples.Values
            : m_dynamicSamplesToShow.Select(name => m_dynamicSamples.GetValueOrDefault(name)).OfType<SampleEntry>();
        return Describe(statics.Concat(dynamics));
    }

    public string GetDumpAll() => Describe(AllEntries);

    public bool IsVisible() => m_visible;

    public void SetVisible(bool visible) => m_visible = visible;

    /// <summary>
    /// Returns the live list, so a change made by the caller changes the summary.
    /// </summary>
    public List<Sample> GetStaticSamplesToShow() => m_staticSamplesToShow;

    public List<string> GetDynamicSamplesToShow() => m_dynamicSamplesToShow;

    protected override void Init()
    {
        base.Init();
        // Distinct is needed because two enum names may share a value, and ToDictionary throws on
        // a repeated key. The values must not be negative, since they serve as array indices.
        s_sampleInts = Enum.GetValues<Sample>().Distinct()
            .ToDictionary(sample => sample, sample => Convert.ToInt32(sample, CultureInfo.InvariantCulture), new TComparer());
        CalcRects();
        var values = Enumerable.Range(0, s_sampleInts.Values.Max() + 1);
        // Gaps in the enum get entries too, so that a value can be used as an index: values 0, 1
        // and 4 make five entries, with 2 and 3 named by their numbers.
        m_staticSamples = [.. values.Select(value => new SampleEntry($"{Enum.ToObject(typeof(Sample), value)}"))];
        // With one place at least, the doubling in Begin gives room for the next entry.
        m_stack = new SampleEntry[m_staticSamples.Length];
        Reset();
    }

    protected void OnResolutionChange(int width, int height) => CalcRects();

    protected override void OnFrame()
    {
        // Counted even while the text is hidden, because samples go on being timed then and the
        // averages have to cover those frames.
        m_frameDivider = 1.0 / ++m_frameCount;
        if (m_visible && Time.Real > m_timeToUpdate)
        {
            m_text = GetDump();
            m_timeToUpdate = Time.Real + SecondsBetweenSummaries;
        }
    }

    protected override void OnOverlay(Gui gui)
    {
        if (!m_visible)
        {
            return;
        }

        gui.Label(m_textRectScreen, m_text);
        if (gui.Button(m_buttonDumpRectScreen, "Dump"))
        {
            Dump();
        }

        if (gui.Button(m_buttonResetRectScreen, "Reset"))
        {
            Reset();
        }
    }

    private static void WriteDump(string text)
    {
        Debug.LogWarning(text);
        var name = "profiler_dump_" + Clock.UtcNow.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        File.WriteAllText(FileUtils.CreateLogfilePath(Core.Engine.Utils.ApplicationPath, name), text);
    }

    private SampleEntry EntryOf(Sample sample) => m_staticSamples[s_sampleInts[sample]];

    private void Begin(SampleEntry entry)
    {
        entry.Begin();
        if (m_stackSize == m_stack.Length)
        {
            EngineLog.Warning("Profile stack overflow detected, consider to increase default size or don't use dynamic samples.");
            Array.Resize(ref m_stack, 2 * m_stack.Length);
        }

        m_stack[m_stackSize++] = entry;
    }

    private string Describe(IEnumerable<SampleEntry> entries)
    {
        m_sb.Clear();
        foreach (var entry in entries)
        {
            entry.ToString(m_sb, this);
        }

        return m_sb.ToString();
    }

    /// <summary>
    /// Must run again after a change of resolution, since drawing uses the converted rectangles.
    /// </summary>
    private void CalcRects()
    {
        m_textRectScreen = ImmediateGuiUtils.ConvertToScreenRect(m_textRect);
        m_buttonDumpRectScreen = ImmediateGuiUtils.ConvertToScreenRect(m_buttonDumpRect);
        m_buttonResetRectScreen = ImmediateGuiUtils.ConvertToScreenRect(m_buttonResetRect);
    }
}
