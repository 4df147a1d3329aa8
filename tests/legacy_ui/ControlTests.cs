/*
 * Tests how a single control reacts to pointer input: release on distance, slipping off, double
 * clicks, focus and dragging. Each test adds a plate to the showcase scene, moves or clicks the
 * simulated pointer, and compares the events and state of its Control.
 */
namespace Velloran.LegacyUi.Tests;

public sealed class ControlTests : ShowcaseTest
{
    [Fact]
    public void A_release_on_distance_disables_its_control_only_until_the_button_goes_up()
    {
        var loose = AddPlate("Control: { _releaseOnDistance: true, _releaseDistance: 60 }");
        // Starts as true, so a false at the end proves that the release event came and found the
        // control disabled.
        var wasInteractable = true;
        loose.EventRelease += () => wasInteractable = loose.Interactable;

        Drag(loose, new Vector2(100f, 0f));

        Assert.Equal((false, true), (wasInteractable, loose.Interactable));
    }

    [Fact]
    public void A_held_control_keeps_its_touch_when_the_pointer_slips_off_by_less_than_a_move()
    {
        var held = AddPlate("Control: {}");
        var edge = Scene.View!.WorldToScreen(held.Require<BoxShape>().Bounds.Max);
        // Presses 5 pixels inside the corner and then moves to 5 pixels outside it. The control
        // loses its hover but stays pressed, and its touch follows the pointer.
        Engine.Input.MovePointer(edge - new Vector2(5f));
        Engine.Input.SetButton(true);
        Engine.RunFrames(2);

        Engine.Input.MovePointer(edge + new Vector2(5f));
        Engine.RunFrames();

        Assert.Equal((true, false), (held.Pressed, held.Hover));
        Assert.Equal(edge + new Vector2(5f), held.Touch.ScreenPosition.XY);
    }

    [Fact]
    public void Two_quick_touches_click_twice_and_double_click_once_and_each_lift_ends_the_focus()
    {
        // With the showcase disabled, TouchPass ticks the ControlInput every frame in this test.
        Showcase.Enabled = false;
        Showcase.SceneObject.Add<TouchPass>();
        var control = AddPlate("Control: {}");
        List<string> seen = [];
        control.EventClick += () => seen.Add("click");
        control.EventDoubleClick += () => seen.Add("double");
        control.EventFocusLost += () => seen.Add("unfocused");

        for (var tap = 0; tap < 2; tap++)
        {
            Engine.Click(Showcase.ScreenPointOf(control));
            Engine.RunFrames(2);
        }

        Assert.Equal(["click", "unfocused", "click", "double", "unfocused"], seen);
    }

    [Fact]
    public void A_dragged_plate_follows_the_pointer_and_is_shrunk_only_while_it_is_held()
    {
        var plate = AddPlate("UIDragBehaviour: {}, UITweenBehaviour: { m_tweenDuration: 0.02 }");
        var from = Showcase.ScreenPointOf(plate);
        var heldScale = 0f;
        // The click arrives while the plate is still shrunk, so this catches the held scale of 0.9
        // before it returns to 1.
        plate.EventClick += () => heldScale = plate.Transform.LocalScale.X;

        Drag(plate, new Vector2(160f, 0f));

        Assert.Equal(from.X + 160f, Showcase.ScreenPointOf(plate).X, 0.1f);
        Assert.Equal((0.9f, 1f), (heldScale, plate.Transform.LocalScale.X));
    }

    private Control AddPlate(string components) =>
        Add($"{{ extends: Toolkit/Plate, position: [0, -5], components: {{ {components} }} }}").Require<Control>();

    private sealed class TouchPass : Behaviour
    {
        protected override void OnFrame() => Require<ControlInput>().Tick();
    }
}
