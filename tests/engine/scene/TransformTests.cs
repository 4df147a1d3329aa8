/*
 * Checks how transforms place, turn and draw scene objects, along with the seeded dice and a few
 * maths helpers. The transform tests build a small hierarchy, move one part and read another, so
 * they cover what a parent passes on to its children. The drawing test also runs frames, because
 * it compares the drawn matrix from one frame to the next.
 */
namespace Velloran.Engine.Tests.Scene;

// Hidden by a folder's namespace of these tests.
using Maths = Velloran.Engine.Maths;
using Scene = Velloran.Engine.Scene;

public sealed class TransformTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_mirrored_flat_parent_places_its_child_but_does_not_turn_it()
    {
        // The parent mirrors X and flattens Z. The child lands at 10 + 1 * -2 = 8 and 0 + 1 * 2 =
        // 2, while its angle stays 90.
        var parent = _engine.Spawn("{ position: [10, 0], scale: [-2, 2, 0], children: { c: { position: [1, 1], angle: 90 } } }").Transform;
        var child = parent.Children[0];
        AssertNear(new Vector3(8, 2, 0), child.Position);
        Assert.Equal(90f, child.Angle, 0.01f);

        // The move follows the child's own axes without the parent's scale: turned by 90 degrees,
        // its X axis points up, so Y grows by 1, not 2.
        child.Translate(Vector3.UnitX);
        AssertNear(new Vector3(8, 3, 0), child.Position);

        child.SetParent(null);
        AssertNear(new Vector3(8, 3, 0), child.LocalPosition);
        Assert.Equal(2, Scene.Roots.Count);
    }

    [Fact]
    public void What_moves_in_steps_is_drawn_evenly_between_them_with_its_children_and_a_teleport_snaps()
    {
        var mover = Recorder.On("mover");
        var rider = new SceneObject("rider", mover.Transform).Transform;
        var stride = 0.4f;
        // Callbacks other than the step translate by zero, which must not disturb the drawing. A
        // stride of 0.4 drawn as 0.1 a frame means one step every four frames.
        mover.Reaction = callback => mover.Transform.Translate(new Vector3(callback == "step" ? stride : 0f, 0f, 0f));
        _engine.FrameLength = 1f / 120f;
        _engine.RunFrames(4);

        for (var frame = 1; frame <= 12; frame++)
        {
            _engine.RunFrames();
            Assert.Equal(frame * 0.1f, rider.DrawnMatrix.Translation.X, 0.001f);
        }

        // A stride this long is not blended: the rider is drawn exactly where it is.
        stride = 50f;
        _engine.RunFrames(4);
        Assert.Equal(rider.Position, rider.DrawnMatrix.Translation);
    }

    [Fact]
    public void A_part_follows_every_move_of_its_ancestors_and_its_watchers_hear_of_one_until_it_is_read()
    {
        var root = new SceneObject("root").Transform;
        var middle = new SceneObject("middle", root).Transform;
        var leaf = new SceneObject("leaf", middle).Transform;
        var heard = new List<string>();
        var (first, second, third) = (new Watcher("first", heard), new Watcher("second", heard), new Watcher("third", heard));
        leaf.Watch(first);
        leaf.Watch(second);
        leaf.Watch(third);
        // Leaving from the front and the back and then joining again gives the order second,
        // first.
        leaf.Unwatch(first);
        leaf.Unwatch(third);
        leaf.Watch(first);

        for (var move = 1; move <= 3; move++)
        {
            heard.Clear();
            // This read makes the pose fresh; without it the next move would tell nobody. Of the
            // two moves below only the first is heard.
            _ = leaf.Position;
            root.Position = new Vector3(move, 0, 0);
            root.Position = new Vector3(move, 2, 0);
            Assert.Equal(["second", "first"], heard);
            AssertNear(new Vector3(move, 2, 0), leaf.Position);
        }

        // Reading only the middle leaves the part as it was: stale, and told already.
        root.Position = Vector3.Zero;
        _ = middle.Position;
        heard.Clear();
        root.Position = Vector3.UnitY;
        Assert.Empty(heard);
        AssertNear(Vector3.UnitY, leaf.Position);
    }

    [Fact]
    public void The_seed_decides_the_dice_and_looks_do_not_disturb_them()
    {
        var twin = new RandomSource(_engine.Host.Options.Seed);
        // A visual roll comes before each real one, yet the twin, which makes none, must agree.
        // ToList keeps the rolls from being made again when they are read twice.
        var rolls = Enumerable.Range(0, 200).Select(_ => (Looks: Dice.Visual.Value, Roll: Dice.Range(2, 5)).Roll).ToList();

        Assert.Equal(Enumerable.Range(0, 200).Select(_ => twin.Range(2, 5)), rolls);
        // The upper end is excluded, except that an empty range gives its lower end.
        Assert.Equal([2, 3, 4], rolls.Distinct().Order());
        Assert.Equal(7, Dice.Range(7, 7));
    }

    [Fact]
    public void Zero_has_no_direction_but_a_positive_sign_and_interpolation_stays_between_its_ends()
    {
        Assert.Equal((Vector2.Zero, Vector3.Zero, 1f), (Vector2.Zero.Normalized, Vector3.Zero.Normalized, Maths.Sign(0f)));
        Assert.Equal((2f, 4f), (Maths.Lerp(2f, 4f, -1f), Maths.Lerp(2f, 4f, 9f)));
    }

    private sealed class Watcher(string name, List<string> heard) : ITransformWatcher
    {
        public void OnPoseStale() => heard.Add(name);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual}");
}
