/*
 * Turns pointer input into one consistent state per frame. SetButton queues each change of the
 * button with the position it happened at, while movement and wheel turns only update pending
 * values. BeginFrame takes at most one queued change, so a press and release between two frames
 * show as WentDown in one and WentUp in the next.
 */
namespace Velloran.Engine.Input;

/// <summary>Plays queued pointer events into frames, at most one press or release each, so that no click is lost.</summary>
internal sealed class PointerState
{
    private readonly Queue<(Vector2 Position, bool IsDown, bool IsCancel)> _edges = new();
    private Vector2 _latestPosition;
    private bool _latestIsDown;
    private float _pendingWheel;

    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>This frame's release was not the player's doing, so it is no click.</summary>
    public bool WasCancelled { get; private set; }

    public float Wheel { get; private set; }

    public List<Touch> Touches { get; } = new(1);

    public bool MultiTouch { get; set; } = true;

    public bool CursorVisible { get; set; } = true;

    public void Move(Vector2 position) => _latestPosition = position;

    public void TurnWheel(float notches) => _pendingWheel += notches;

    public void SetButton(bool down, bool isCancel = false)
    {
        // Compares with the newest queued state, not with IsDown, which may be frames behind.
        if (down != _latestIsDown)
        {
            _latestIsDown = down;
            _edges.Enqueue((_latestPosition, down, isCancel));
        }
    }

    public void BeginFrame()
    {
        // Without a queued change the button stays as it is and the pointer goes to its latest
        // position. A press reports no Delta, so a jump to it is no drag.
        var (position, down, isCancel) = _edges.TryDequeue(out var edge) ? edge : (_latestPosition, IsDown, false);
        (WentDown, WentUp, WasCancelled) = (down && !IsDown, !down && IsDown, isCancel);
        (Delta, Position, IsDown) = (WentDown ? Vector2.Zero : position - Position, position, down);
        (Wheel, _pendingWheel) = (_pendingWheel, 0f);

        Touches.Clear();
        if (IsDown || WentUp)
        {
            Touches.Add(new Touch(0, CurrentPhase(), Position));
        }
    }

    /// <summary>
    /// A cancelled release also sets WentUp, so it must be tested first.
    /// </summary>
    private TouchStage CurrentPhase() => this switch
    {
        { WentDown: true } => TouchStage.Began,
        { WasCancelled: true } => TouchStage.Cancelled,
        { WentUp: true } => TouchStage.Ended,
        _ => Delta == Vector2.Zero ? TouchStage.Resting : TouchStage.Moved,
    };
}
