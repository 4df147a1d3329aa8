/*
 * Sets up a working toolkit scene in code. Open defines the assets, fills the font and provides
 * the runner and the asset provider, and only then adds the behaviour, whose Build makes the
 * camera, the input and the panels. From then on OnFrame ticks the input, whose hits pass through
 * RowsFirstClicker. Callers reach the home panel's components by path, while the message board
 * lives apart from the panel stack, in ShowcaseBoards.
 */
using Velloran.LegacyUi;

namespace Velloran.Playtest;

/// <summary>
/// A small application built with the retained UI toolkit, which the game itself does not use. It needs a running engine.
/// </summary>
public sealed class ToolkitShowcase : Behaviour
{
    private const int GlyphPixels = 48;
    private const float GlyphRise = 14f;

    private ControlInput _input = null!;
    private Camera _camera = null!;

    public ShowcasePanels Panels { get; private set; } = null!;

    public Panel Home { get; private set; } = null!;

    public static ToolkitShowcase Open()
    {
        DefineContent();
        // The font comes from the content defined just above, so these two steps cannot be
        // swapped.
        FillFont(Assets.Load<FontData>("Toolkit/Font")!);
        new SceneObject("Runner").Add<RoutineRunner>();
        SingletonManual<IAssetProvider>.Instance = ResourcesProvider.Instance;

        var showcase = new SceneObject(nameof(ToolkitShowcase)).Add<ToolkitShowcase>();
        showcase.Build();
        return showcase;
    }

    /// <summary>A component of the home panel, by the path of its object.</summary>
    public T Part<T>(string path) where T : class => Home.Transform.Find(path)!.SceneObject.Require<T>();

    public Vector2 ScreenPointOf(Component part) => _camera.WorldToScreen(part.Transform.Position);

    public void AddRows(int count)
    {
        var list = Part<UIScrollList>("List/Area");
        // The label adds one to the row's index, so index 0 reads "Row 1".
        list.AddItems<UIScrollListItem>(
            "Toolkit/Row", count, row => row.GetInChildren<SpriteText>(includeInactive: true)!.text = $"Row {row.Index + 1}");
    }

    /// <summary>
    /// The arguments travel apart from the question and fill its placeholders: "Spend {0} gems?"
    /// with 20 asks about 20 gems. The result is whatever ShowMessage returns.
    /// </summary>
    public bool Ask(string question, int priority, Action<MessageBoardButtonType> answered, params object[] args)
    {
        var settings = new MessageBoardPanelSettings { Message = question, Priority = priority };
        settings.ButtonsSettings.AddRange([new("Yes", MessageBoardButtonType.Yes), new("No", MessageBoardButtonType.No)]);
        return ShowcaseBoards.Instance.ShowMessage(ShowcaseBoards.Instance.Board, settings, answered, args);
    }

    protected override void OnFrame() => _input.TickPC();

    private static void DefineContent()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "toolkit");
        foreach (var file in Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories))
        {
            // Subfolders are searched but left out of the asset's name: both Row.yaml and
            // lists/Row.yaml would become Toolkit/Row.yaml, so file names must differ across
            // folders.
            Assets.Define($"Toolkit/{Path.GetFileName(file)}", File.ReadAllText(file));
        }

        // The two containers are looked up under paths of their own, so a thin asset at each path
        // extends the toolkit's version.
        Assets.Define($"{ShowcasePanels.Path}.yaml", "extends: Toolkit/Panels");
        Assets.Define($"{ShowcaseBoards.TemplatePath}.yaml", "extends: Toolkit/Boards");
    }

    /// <summary>Does a font converter's job, from the game's typeface.</summary>
    private static void FillFont(FontData font)
    {
        font.m_mainMaterial!.Page = font.m_strokeMaterial!.Page = FontData.DFontMaterial.Page;
        // Space to tilde is 126 - 32 + 1 = 95 codes; without the ten digits, 85 glyphs remain.
        font.SetDictionary(Enumerable.Range(' ', '~' - ' ' + 1).Where(code => !char.IsDigit((char)code)).ToDictionary(code => code, code =>
        {
            var glyph = SpriteTextGeomGen.GetFontChar(FontData.DFont, 1f, GlyphRise, GlyphPixels, FontStyle.Bold, (char)code);
            // The corners swap their X values and the texture coordinates swap theirs to match, so
            // the letter is not mirrored: a glyph from X 2 to 10 is stored as 10 to 2, with each
            // edge keeping its own part of the texture.
            return new FontChar
            {
                P0 = glyph.P0 with { X = glyph.P1.X },
                P1 = glyph.P1 with { X = glyph.P0.X },
                Uv0 = glyph.Uv0 with { X = glyph.Uv1.X },
                Uv1 = glyph.Uv1 with { X = glyph.Uv0.X },
                Advance = glyph.Advance,
            };
        }));
    }

    private void Build()
    {
        // The camera comes first because the clicker casts through it, the panels are created with
        // it and ScreenPointOf projects by it.
        _camera = SceneObject.Add<Camera>();
        Transform.Position = new Vector3(0f, 0f, -10f);
        _input = SceneObject.Add<ControlInput>();
        _input.Init();
        _input.AddClicker(new RowsFirstClicker(new Raycast2DClicker(new RaycastClicker.Desc { Layers = { "UI" } }, _camera)));

        Panels = ShowcasePanels.CreateInstance(_camera);
        Home = Panels.CurrentPanel!;
        // The way back is wired up only when the details panel is shown, on the first control
        // found beneath it, even an inactive one.
        Part<Control>("Words/Next").EventClick += () => Panels.ShowPanel(
            Panels.GetPanelGetter("Toolkit/Details")!,
            details => details!.GetInChildren<Control>(includeInactive: true)!.EventClick += Panels.Back);
    }

    /// <summary>2D hits come in no order of depth, so rows are put before the list that they lie on.</summary>
    private sealed class RowsFirstClicker(IClicker inner) : IClicker
    {
        public float Depth => inner.Depth;

        /// <summary>
        /// Other controls sort as 0, rows as 1 and the list as 2, so hits on a list, a row and a
        /// button come out as button, row, list. The sort is stable, so hits of equal rank keep the
        /// order the inner clicker gave them.
        /// </summary>
        public QKList<ControlHitInfo> GetAllControls(Vector3 position) =>
            [.. inner.GetAllControls(position)
                .OrderBy(hit => hit.Control.Get<UIScrollListItem>() is not null ? 1 : hit.Control.Get<UIScrollList>() is null ? 0 : 2)];

        public Vector3 ScreenToWorldPoint(Vector3 position) => inner.ScreenToWorldPoint(position);
    }
}

/// <summary>The showcase's stack of panels.</summary>
public sealed class ShowcasePanels : PanelContainer<ShowcasePanels>;

/// <summary>The showcase's one message board.</summary>
public sealed class ShowcaseBoards : MessageBoardContainer<ShowcaseBoards>
{
    /// <summary>
    /// Reads the entry that Init stores under this property's own name, so it is usable only after
    /// Init has run.
    /// </summary>
    public MessageBoardPanel Board => m_messageBoards[nameof(Board)];

    protected override void Init()
    {
        base.Init();
        // The board must be registered before the next line, which reads it back through the
        // property.
        m_messageBoards[nameof(Board)] = GetInChildren<MessageBoardPanel>()!;
        Board.Init(Scene.View);
    }
}
