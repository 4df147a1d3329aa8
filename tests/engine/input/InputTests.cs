/*
 * Feeds raw pointer and key changes to the engine between frames and checks what Pointer and Keys
 * show after each frame. Input is queued rather than overwritten, so a test reads the state after
 * each frame it runs.
 */
namespace Velloran.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Clicks_and_taps_between_two_frames_are_all_played_out()
    {
        foreach (var x in new[] { 10f, 20f })
        {
            _engine.Input.MovePointer(new Vector2(x, 0f));
            _engine.Input.SetButton(true);
            _engine.Input.SetButton(false);
            _engine.Input.SetKey(Key.Escape, true);
            _engine.Input.SetKey(Key.Escape, false);
        }

        // Select is lazy, so the five frames run only when ToList walks the sequence. Two clicks
        // need four frames, while the two Escape presses are used up in the first two.
        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            _engine.RunFrames();
            return string.Concat(Pointer.Touches.Select(touch => $"{touch.Phase}@{touch.Position.X}")) + (Keys.WentDown(Key.Escape) ? "!" : "");
        });

        Assert.Equal(["Began@10!", "Ended@10!", "Began@20", "Ended@20", ""], frames.ToList());
    }

    [Fact]
    public void Steering_keys_are_not_key_presses_and_a_pause_lets_go_of_everything()
    {
        _engine.Input.SetKey(Key.A, true);
        _engine.Input.SetKey(Key.Up, true);
        _engine.Input.SetButton(true);
        _engine.RunFrames();
        Assert.Equal(new Vector2(-1f, 1f), Keys.Steering);
        Assert.False(Keys.WentDown(Key.A) || Keys.IsHeld(Key.Up));

        // No frame runs between pause and resume, yet the held touch still ends as Cancelled in
        // the next one.
        _engine.Host.SetPaused(true);
        _engine.Host.SetPaused(false);
        _engine.RunFrames();

        Assert.False(Keys.Steering != Vector2.Zero || Pointer.IsDown);
        Assert.Equal(TouchStage.Cancelled, Assert.Single(Pointer.Touches).Phase);
    }
}
