namespace Velloran.Desktop;

/// <summary>
/// Places the mouse on the game's screen. A press in the bars around the screen takes hold at the nearest point of its edge, and
/// until the release the pointer keeps that offset, so that a drag begun in a bar moves as far as the mouse does.
/// </summary>
public sealed class PointerGrip
{
    private Vector2 _offset;

    public Vector2 Move(Letterbox frame, int x, int y) => frame.ToScreen(x, y) + _offset;

    public Vector2 Press(Letterbox frame, int x, int y)
    {
        var nearest = frame.ToScreen(Math.Clamp(x, frame.X, frame.X + frame.Width - 1), Math.Clamp(y, frame.Y, frame.Y + frame.Height - 1));
        _offset = nearest - frame.ToScreen(x, y);
        return nearest;
    }

    public Vector2 Release(Letterbox frame, int x, int y)
    {
        var position = Move(frame, x, y);
        _offset = Vector2.Zero;
        return position;
    }
}
