/*
 * Checks widgets from layout to input: where anchors and layouts put boxes, which button a pointer
 * reaches, and what presses and drags lead to. The constructor defines two templates, Kit/Screen
 * and Kit/Button, which the tests extend in their own YAML. Input tests move a simulated pointer
 * and run frames so that the engine handles it, then look at the click counter or at a log of
 * press events. Expected places are worked out from a display 1080 wide and 1920 high.
 */
namespace Velloran.Engine.Tests.Widgets;

// Hidden by a folder's namespace of these tests.
using Content = Velloran.Engine.Content;

public sealed class WidgetTests : IDisposable
{
    private readonly TestEngine _engine = new();
    /// <summary>
    /// Raised by the handler that Watch attaches; it starts at zero in each test, since xUnit makes
    /// a new instance for each.
    /// </summary>
    private int _clicks;

    public WidgetTests()
    {
        Assets.Define("Kit/Screen.yaml", "components: { WidgetLayer: , WidgetBox: { Anchor: Fill } }");
        // The picture sits on a child, so a press that lands on Face has to find its way to the
        // button on the parent.
        Assets.Define("Kit/Button.yaml", """
            components: { WidgetBox: { SizeOffset: [200, 100] }, Button: }
            children:
              Face: { components: { WidgetBox: { Anchor: Fill }, Picture: } }
            """);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Anchors_give_sizes_while_inactive_and_places_once_active_also_in_a_copy_of_a_copy()
    {
        var screen = _engine.Spawn("""
            extends: Kit/Screen
            active: false
            children:
              Bar: { components: { WidgetBox: { Anchor: TopEdge, Pivot: [0.5, 1], Offset: [0, -20], SizeOffset: [-80, 100] } } }
            """);
        // The bar spans the top edge less 80, so 1080 - 80 = 1000, known even before the screen is
        // active.
        Assert.Equal(new Vector2(1000f, 100f), screen.Transform.Children[0].SceneObject.Require<WidgetBox>().Size);

        screen.SetActive(true);

        // The pivot is at the bar's top, 20 below the edge, so its centre is at 1920 - 20 - 50 =
        // 1850. Index 1 is the bar, because the screen's own box comes first.
        Assert.Equal(new Vector2(540f, 1850f), screen.Instantiate().GetAllInChildren<WidgetBox>()[1].ScreenCenter);
    }

    /// <summary>
    /// C is the third place, as Hidden takes none. In the row, three widths of 200 and two gaps of
    /// 20 make 640, so C is centred at 320 - 100 = 220. In the column it is at x = -250 + 10 + 100
    /// = -140 and y = 250 - 10 - 200 - 50 = -10. In the grid, two cells of 240 and a gap fill the
    /// 500 exactly, so C opens the second row at x = -250 + 120 = -130 and y = 250 - 100 - 20 - 50
    /// = 80.
    /// </summary>
    [Theory]
    [InlineData("StackLayout: { Spacing: 20, FitsWidth: true }", 220f, 0f)]
    [InlineData("StackLayout: { Vertical: true, Alignment: TopLeft, Padding: 10 }", -140f, -10f)]
    [InlineData("GridLayout: { CellSize: [240, 100], Spacing: [20, 20], Alignment: Top }", -130f, 80f)]
    public void A_layout_places_its_active_children(string layout, float x, float y)
    {
        var group = _engine.Spawn($$"""
            components: { WidgetLayer: , WidgetBox: { SizeOffset: [500, 500] }, {{layout}} }
            children:
              A: { extends: Kit/Button }
              B: { extends: Kit/Button }
              Hidden: { extends: Kit/Button, active: false }
              C: { extends: Kit/Button }
            """);

        Assert.Equal(new Vector2(x, y), group.Transform.Find("C")!.LocalPosition.XY);
    }

    /// <summary>
    /// The first case changes nothing that matters and shows that the button works. In the clip
    /// case Holder moves 50 right and the button sits 50 left of it, so its centre falls outside
    /// the box of 10 that Holder clips to.
    /// </summary>
    [Theory]
    [InlineData("Other: ", true)]
    [InlineData("Cover: { components: { WidgetBox: { Anchor: Fill }, Picture: } }", false)]
    [InlineData("Cover: { components: { WidgetBox: { Anchor: Fill }, Picture: { TakesPresses: false } } }", true)]
    [InlineData("Cover: { extends: Kit/Screen, components: { WidgetLayer: { SortOrder: -1 }, Picture: } }", true)]
    [InlineData("Cover: { extends: Kit/Screen, components: { WidgetLayer: { SortOrder: 1 }, Picture: } }", false)]
    [InlineData("Holder: { components: { WidgetGroup: { Interactable: false } } }", false)]
    [InlineData("Holder: { components: { WidgetBox: { SizeOffset: [10, 10], Offset: [50, 0] }, Clip: } }", false)]
    [InlineData("Holder: { children: { Ok: { components: { Button: { Interactable: false } } } } }", false)]
    public void A_click_reaches_a_button_only_when_nothing_covers_clips_or_disables_it(string change, bool fires)
    {
        Assets.Define("Kit/Dialog.yaml", """
            extends: Kit/Screen
            children: { Holder: { children: { Ok: { extends: Kit/Button, position: [-50, 0] } } } }
            """);
        // The change is merged by name: Holder and Ok alter the inherited objects, while Cover and
        // Other are added beside Holder.
        var button = Watch(_engine.Spawn($"extends: Kit/Dialog\nchildren:\n  {change}"));

        Assert.Equal(fires, button.IsReachable);
        _engine.Click(button.ScreenCenter);

        Assert.Equal(fires ? 1 : 0, _clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_with_a_loss_of_focus_is_no_click()
    {
        var button = Watch(_engine.Spawn("{ extends: Kit/Screen, children: { Ok: { extends: Kit/Button } } }"));
        // The button is 100 high, so a release 300 above its centre is well outside.
        Drag(button.ScreenCenter, new Vector2(0f, 300f));

        // This time the pointer stays on the button, and a pause and resume interrupt the press
        // while it is held.
        _engine.Input.MovePointer(button.ScreenCenter);
        _engine.Input.SetButton(true);
        _engine.RunFrames();
        _engine.Host.SetPaused(true);
        _engine.Host.SetPaused(false);
        _engine.RunFrames();

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void The_release_goes_to_where_the_press_went()
    {
        var screen = _engine.Spawn("""
            extends: Kit/Screen
            children: { Left: { extends: Kit/Button, position: [-300, 0] }, Right: { extends: Kit/Button, position: [300, 0] } }
            """);
        var (left, right) = (screen.Transform.Children[0].SceneObject, screen.Transform.Children[1].SceneObject);
        var (pressed, other) = (left.Add<PressLog>(), right.Add<PressLog>());

        // The buttons are 600 apart, so the release happens right over the centre of the other
        // one.
        Drag(left.Require<Button>().ScreenCenter, new Vector2(600f, 0f));

        Assert.Equal(["pressed", "released"], pressed.Events);
        Assert.Empty(other.Events);
    }

    [Fact]
    public void Dragging_scrolls_within_the_content_without_clicking_and_the_bar_scrolls_too()
    {
        var view = _engine.Spawn("""
            components:
              WidgetLayer:
              WidgetBox: { SizeOffset: [300, 300] }
              ScrollView: { Viewport: ., Content: ./Content, _scrollBar: ./Bar }
            children:
              Content: { extends: Kit/Button, components: { WidgetBox: { SizeOffset: [300, 900] } } }
              Bar: { components: { ScrollBar: } }
            """);
        // Content is itself a button, so the drag starts with a press on something that could be
        // clicked.
        var content = Watch(view).Transform;

        // The content is 900 high in a view of 300, which leaves 300 of travel either way from the
        // middle. A drag of 800 therefore stops at 300, and a bar value of 1 gives the other end,
        // -300.
        Drag(Display.Size / 2f, new Vector2(0f, 800f));
        Assert.Equal((300f, 0), (content.LocalPosition.Y, _clicks));

        view.GetInChildren<ScrollBar>()!.Value = 1f;
        Assert.Equal(-300f, content.LocalPosition.Y);
    }

    private Button Watch(SceneObject screen)
    {
        var button = screen.GetInChildren<Button>()!;
        button.Clicked += () => _clicks++;
        return button;
    }

    /// <summary>
    /// Runs a frame after each change, so that press, move and release reach the engine as separate
    /// events.
    /// </summary>
    private void Drag(Vector2 from, Vector2 by)
    {
        _engine.Input.MovePointer(from);
        _engine.Input.SetButton(true);
        _engine.RunFrames();
        _engine.Input.MovePointer(from + by);
        _engine.RunFrames();
        _engine.Input.SetButton(false);
        _engine.RunFrames();
    }

    private sealed class PressLog : Behaviour, IPressHandler, IReleaseHandler
    {
        public List<string> Events { get; } = [];

        public void OnPressed(PointerEvent pointer) => Events.Add("pressed");

        public void OnReleased(PointerEvent pointer) => Events.Add("released");
    }
}
