/*
 * Checks how the UI module queues, shows, hides and stacks screens on its layers. Two probe
 * screens write their calls into one ProbeModel, which ProbeUiModule hands them through its
 * container, so Calls gives the order across screens: "+First(a)" for a show with its info,
 * "-First" for a hide. A first show has to load its template over some frames, so tests start
 * requests and then step the engine through Finish. The constructor must define the templates
 * before anything is shown.
 */
namespace Velloran.Game.Tests.App;

public sealed class ScreenLayerTests : IDisposable
{
    /// <summary>
    /// These match the Order values in the layer settings below.
    /// </summary>
    private const int Stack = 1, Overlay = 2;

    private readonly TestEngine _engine = new();
    private readonly ProbeUiModule _ui;

    public ScreenLayerTests()
    {
        Assets.Define("Probes/FirstProbe.yaml", "components: { FirstProbe: {} }");
        Assets.Define("Probes/SecondProbe.yaml", "components: { SecondProbe: {} }");
        _ui = _engine.Spawn("""
            components:
              RoutineRunner: {}
              WidgetLayer: {}
              ProbeUiModule:
                Canvas: .
                _settings: { TemplatePath: Probes/, LayerSettings: [{ Order: 1, Type: Stack }, { Order: 2, Type: Overlay }] }
            """).Require<ProbeUiModule>();
        _ui.Initilaze();
    }

    private string Calls => string.Join(' ', _ui.Model.Calls);

    private ProbeScreen[] Open => _ui.GetAllInChildren<ProbeScreen>();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_stack_hides_what_is_covered_and_going_back_does_not_bring_it_back()
    {
        Finish(_ui.Show(typeof(FirstProbe), Stack, "a"));
        Finish(_ui.Show(typeof(SecondProbe), Stack, "b"));
        // The second screen has hidden the first, and going back hides the second without showing
        // the first again, so nothing is open.
        Assert.IsType<SecondProbe>(Assert.Single(Open)).GoBack();
        Assert.Empty(Open);

        _ui.CleatAllLayer();

        // The last "-First" comes from the clearing: the covered screen was still on the stack,
        // though hidden.
        Assert.Equal("+First(a) -First +Second(b) -Second -First", Calls);
    }

    [Fact]
    public void Two_requests_for_a_screen_that_is_still_loading_share_one_instance()
    {
        Finish(Task.WhenAll(_ui.Show(typeof(FirstProbe), Stack, "a"), _ui.Show(typeof(FirstProbe), Stack, "b")));

        Assert.Single(_ui.GetAllInChildren<ProbeScreen>(includeInactive: true)).GoBack();

        Assert.Empty(Open);
        // The second request is not dropped: the one instance is hidden and shown again with the
        // new info. The last hide comes from going back.
        Assert.Equal("+First(a) -First +First(b) -First", Calls);
    }

    [Fact]
    public void Requests_held_back_by_a_load_keep_their_order_and_afterwards_a_show_is_immediate()
    {
        _ = _ui.Show(typeof(FirstProbe), Stack, "a");
        _ = _ui.Show(typeof(SecondProbe), Stack, "b");
        // Asked for while the first screen still loads, the clearing must wait its turn between
        // "b" and "c" and not overtake the shows.
        _ui.CleatLayer(Stack);
        Finish(_ui.Show(typeof(FirstProbe), Stack, "c"));

        Assert.Equal("+First(a) -First +Second(b) -Second +First(c)", Calls);
        // Both templates have been loaded by now, so the task is complete as soon as the call
        // returns.
        Assert.True(_ui.Show(typeof(SecondProbe), Stack).IsCompletedSuccessfully);
    }

    [Fact]
    public void An_overlay_hide_waits_for_the_pending_show_and_still_fails_for_a_screen_never_asked_for()
    {
        _ = _ui.Show(typeof(FirstProbe), Overlay, "a");
        var stranger = _ui.Hide(typeof(SecondProbe), Overlay);
        // The show has not finished yet; a hide that did not wait for it would fail like the
        // stranger's, or leave the screen open.
        Finish(_ui.Hide(typeof(FirstProbe), Overlay));

        Assert.Empty(Open);
        Assert.IsType<InvalidOperationException>(stranger.Exception?.InnerException);
    }

    [Fact]
    public void A_screen_is_heard_only_while_it_is_shown_and_its_failed_request_is_an_exception()
    {
        Finish(_ui.Show(typeof(FirstProbe), Stack));
        var screen = Assert.Single(Open);

        // No layer 99 is set up. The request is raised as an event, which gives the caller no
        // task, so the failure has to surface among the engine's problems.
        screen.Request(typeof(SecondProbe), layer: 99);
        Assert.StartsWith(nameof(KeyNotFoundException), Assert.Single(_engine.TakeProblems()));

        screen.GoBack();
        // This request would be valid, so if nothing opens, the module has stopped listening to
        // the hidden screen.
        screen.Request(typeof(SecondProbe), Overlay);
        _engine.RunFrames(3);
        Assert.Empty(Open);
    }

    [Fact]
    public void A_missing_template_fails_its_own_request_and_not_those_behind_it()
    {
        // No template is defined for the base type, so its load fails while the next request
        // already waits behind it.
        var missing = _ui.Show(typeof(ProbeScreen), Stack);
        Finish(_ui.Show(typeof(FirstProbe), Stack));

        Assert.True(missing.IsFaulted);
        Assert.Single(Open);
    }

    /// <summary>
    /// Arguments are evaluated in order, so the message is built after the frames have run and
    /// carries the exception of a failed request.
    /// </summary>
    private void Finish(Task request) => Assert.True(_engine.RunUntil(() => request.IsCompletedSuccessfully), $"{request.Exception}");
}

public sealed class ProbeModel : ScreenModel
{
    public List<string> Calls { get; } = [];
}

public sealed class ProbeUiModule : UiModule
{
    public ProbeModel Model { get; } = new();

    protected override IModelsContainer GetModelsContainer()
    {
        var models = new ModelsContainer();
        models.Add(Model);
        return models;
    }
}

/// <summary>
/// Notes its shows and hides and lets a test raise the events that a player's input would. Both
/// tasks return complete, so any waiting comes from the module, not from the screen.
/// </summary>
public abstract class ProbeScreen : ScreenBehaviour<ProbeModel>, IInfoShowable, IHideable, IScreenGoBack, IScreenShower
{
    public event Action? EventGoBack;

    public event Action<Type, int, object?>? EventShowScreen;

    private string Name => GetType().Name.DeleteSuffix("Probe");

    public Task Show(object? info) => Note($"+{Name}({info})");

    public Task Hide() => Note($"-{Name}");

    public void GoBack() => EventGoBack?.Invoke();

    public void Request(Type type, int layer) => EventShowScreen?.Invoke(type, layer, null);

    private Task Note(string call)
    {
        Model.Calls.Add(call);
        return Task.CompletedTask;
    }
}

public sealed class FirstProbe : ProbeScreen;

public sealed class SecondProbe : ProbeScreen;
