/*
 * Tests the panel side of the UI toolkit: swapping, loading and going back, question boards, tabs,
 * sliders, delayed hiding, text bindings, platform filtering and masks. Most tests act on the
 * ready-made showcase through clicks, drags and keys and run the engine until the effect has
 * settled. The hiding test instead steps its own panel by hand, to look at the states in between.
 * WaitingPanel and Counter are small components that the tests' inline content refers to by name.
 */
using System.Collections;

namespace Velloran.LegacyUi.Tests;

public sealed class PanelTests : ShowcaseTest
{
    [Fact]
    public void A_click_loads_the_next_panel_over_frames_and_a_key_goes_back_and_unloads_it()
    {
        List<string> seen = [];
        // Home is already showing, and the collection reports it at once, which is why the
        // expected list opens with "+Home".
        Showcase.Panels.StartShowedPanelCollection(
            (_, panel) => seen.Add("+" + panel.SceneObject.Name), (_, panel) => seen.Add("-" + panel.SceneObject.Name));

        Click("Words/Next");
        Assert.True(Engine.RunUntil(() => !Showcase.Panels.IsNextPanelLoading));
        var details = Showcase.Panels.CurrentPanel!;
        // Pressed and released before a frame runs, so the key must register even though no frame
        // sees it held down.
        Engine.Input.SetKey(Key.Escape, true);
        Engine.Input.SetKey(Key.Escape, false);
        Engine.RunSeconds(1f);

        Assert.Equal(["+Home", "-Home", "+Details", "-Details", "+Home"], seen);
        Assert.False(details.IsAlive());
        Assert.Equal(PanelState.Show, Showcase.Home.State);
    }

    [Fact]
    public void Going_back_during_a_swap_is_carried_out_afterwards_and_the_abandoned_panel_is_never_shown()
    {
        var details = Showcase.Panels.GetPanelGetter("Toolkit/Details")!;
        var shown = 0;
        Showcase.Panels.StartShowedPanelCollection((_, panel) => shown += panel == Showcase.Home ? 0 : 1, (_, _) => { });

        Showcase.Panels.ShowPanel(details);
        // Called in the same frame as ShowPanel, while the swap is under way. The request has to
        // be kept until the swap allows it, and Details must end up unloaded without having been
        // shown.
        Showcase.Panels.Back();
        Engine.RunSeconds(1f);

        Assert.Equal((0, false), (shown, details.IsLoaded));
        Assert.Same(Showcase.Home, Showcase.Panels.CurrentPanel);
        Showcase.Panels.Dispose();
    }

    [Fact]
    public void A_board_refuses_its_equals_yields_to_the_latest_higher_one_and_answers_once()
    {
        List<string> answers = [];
        ShowcaseBoards.Instance.HidePanel();
        Assert.True(Showcase.Ask("first", 5, answer => answers.Add($"first {answer}")));
        // Priority 5 does not beat the 5 already asked, so this is refused, while 6 and then 7
        // each take over. The callers that were displaced get no answer.
        Assert.False(Showcase.Ask("equal", 5, answer => answers.Add($"equal {answer}")));
        Assert.True(Showcase.Ask("higher", 6, answer => answers.Add($"higher {answer}")));
        // Has two placeholders but one argument: {0} becomes 3 and {1} stays in the text as it is.
        Assert.True(Showcase.Ask("{0} of {1}", 7, answer => answers.Add($"last {answer}"), 3));
        Engine.RunFrames(3);

        var board = ShowcaseBoards.Instance.Board;
        Click(board.Buttons[1]);
        // Repeats the click to show that a question already answered does not call back again.
        Click(board.Buttons[1]);

        Assert.Equal("3 of {1}", board.Message);
        Assert.Equal(["last No"], answers);
    }

    [Fact]
    public void Tabs_keep_one_page_and_a_slider_follows_the_pointer()
    {
        var slider = Showcase.Part<UISliderBehaviour>("Words/Slider");
        Drag(slider, new Vector2(-216f, 0f));
        Assert.Equal(0.25f, slider.Value, 0.01f);

        Click("Tabs/List");
        // A second click on the selected tab must leave it selected and not switch its page off.
        Click("Tabs/List");

        Assert.Equal(1, Showcase.Part<UITabGroupBehaviour>("Tabs").SelectedIndex);
        Assert.False(slider.SceneObject.IsActive);
        Assert.True(Showcase.Part<UIScrollList>("List/Area").SceneObject.IsActive);
    }

    [Fact]
    public void A_hide_waits_for_its_waiters_and_then_for_a_busy_behaviour_whose_removal_waits_too()
    {
        var panel = Engine.Spawn("components: { WaitingPanel: , UIBehaviourBase: }").Require<WaitingPanel>();
        var busy = panel.Require<UIBehaviourBase>();
        var hidesBegun = 0;
        panel.EventHideStart += () => hidesBegun++;
        panel.Init(Scene.View);
        panel.Show();
        busy.InProggres = true;
        // The behaviour is busy, so the removal is only noted: it stays registered until its
        // progress ends, as the last value of each step shows.
        panel.RemoveBehaviour(busy);
        var hide = panel.HideAsync();

        Assert.Equal((PanelState.HidingAsync, 0, true), Step());
        panel.StopWait();
        Assert.Equal((PanelState.HidingAsync, 1, true), Step());
        busy.InProggres = false;
        Assert.Equal((PanelState.Hide, 1, false), Step());

        (PanelState, int, bool) Step()
        {
            // Advances the hide and the panel together, since nothing else drives them here. Three
            // rounds leave time for a change to pass through, so the checks do not hang on an
            // exact frame.
            for (var frame = 0; frame < 3; frame++)
            {
                hide.MoveNext();
                panel.Tick();
            }

            return (panel.State, hidesBegun, panel.IsBehaviourRegistred(busy));
        }
    }

    [Fact]
    public void Bound_text_follows_its_source_and_a_message_reaches_a_private_method()
    {
        // Raise, Describe and Changed are bound by their names in this text, so renaming one in
        // Counter means changing it here too. A click calls Raise, which raises Changed, and the
        // text then reads Describe again.
        var counter = Add("""
            extends: Toolkit/Plate
            position: [0, -5]
            components:
              Counter:
              Control: { m_messageClick: { m_targetObject: ., m_methodname: Raise } }
              UIDynamicSpriteTextBehaviour:
                { m_text: ./Text, m_getterComponent: Counter, m_getterName: Describe, m_eventComponent: Counter, m_eventName: Changed }
            """).Require<Counter>();

        Click(counter);
        Click(counter);

        Assert.Equal("Count 2", counter.GetInChildren<SpriteText>()!.text);
    }

    [Fact]
    public void The_platform_disabler_also_removes_behaviours_that_the_panel_had_not_reached()
    {
        var hidden = Add($$"""
            components: { UIPlatformDisablerBehaviour: { m_platforms: [{{Platform.Name}}] } }
            children: { Inner: { extends: Toolkit/Button } }
            """);
        Engine.RunFrames(2);

        Assert.False(hidden.IsActiveSelf);
        // Covers the inner button as well: its object was switched off with its parent, and its
        // behaviours must not stay registered with the panel.
        Assert.DoesNotContain(hidden.GetAllInChildren<UIBehaviourBase>(includeInactive: true), Showcase.Home.IsBehaviourRegistred);
    }

    [Fact]
    public void A_reshaped_mask_moves_its_corners_and_the_3d_clicker_finds_it_only_on_a_listed_layer()
    {
        var mask = Add("{ extends: Toolkit/Mask, layer: UI, components: { Control: , UIMask: { size: [4, 2] } } }").Require<UIMask>();
        // The arguments are offsets for the lower and upper corner. A 4 by 2 mask spans x from -2
        // to 2; moving the upper corner by 2 gives -2 to 4, hence centre 1 and width 6.
        mask.ReshapeBounds(Vector3.Zero, new Vector3(2f, 0f, 0f));
        Assert.Equal(new Bounds(new Vector3(1f, 0f, 0f), new Vector3(6f, 2f, 0f)), mask.ThisMeshFilter.Bounds);

        var desc = Assets.Read<RaycastClicker.Desc>(ContentParser.Parse("desc", "{ m_clickDistance: 50, m_layers: [UI] }"));
        var clicker = new Raycast3DClicker(desc, Scene.View!);
        var point = Showcase.ScreenPointOf(mask).ToVector3();
        Assert.Single(clicker.GetAllControls(point));

        clicker.RemoveLayer("UI");
        // Removing a layer that is no longer listed must be harmless.
        clicker.RemoveLayer("UI");
        Assert.Empty(clicker.GetAllControls(point));
    }

    /// <summary>Is its own waiter.</summary>
    private sealed class WaitingPanel : Panel, IWaiter
    {
        public bool IsDone { get; private set; }

        /// <summary>
        /// Yields nothing, so it is IsDone that holds the hide back until StopWait is called.
        /// </summary>
        public IEnumerator Wait() => Array.Empty<object>().GetEnumerator();

        public void StopWait() => IsDone = true;

        protected override void CreateHideAsyncWaiters() => m_waiters.Add(this);
    }

    private sealed class Counter : Behaviour
    {
        public ActionNative? Changed;

        private int _count;

        private string Describe() => $"Count {_count}";

        private void Raise()
        {
            // Counts before raising the event, because listeners read the new value through
            // Describe during the call.
            _count++;
            Changed.SafeInvoke();
        }
    }
}
