namespace Velloran.Engine.Widgets;

/// <summary>The usual ways to hang a widget in its parent: at a point, along an edge or a middle line, or over all of it.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    TopEdge,
    BottomEdge,
    LeftEdge,
    RightEdge,
    Row,
    Column,
    Fill,
}

/// <summary>Turns an <see cref="Anchor"/> into shares of the parent's size.</summary>
internal static class AnchorExtensions
{
    public static Rect Shares(this Anchor anchor) => anchor switch
    {
        Anchor.TopEdge => new Rect(0f, 1f, 1f, 0f),
        Anchor.BottomEdge => new Rect(0f, 0f, 1f, 0f),
        Anchor.LeftEdge => new Rect(0f, 0f, 0f, 1f),
        Anchor.RightEdge => new Rect(1f, 0f, 0f, 1f),
        Anchor.Row => new Rect(0f, 0.5f, 1f, 0f),
        Anchor.Column => new Rect(0.5f, 0f, 0f, 1f),
        Anchor.Fill => new Rect(0f, 0f, 1f, 1f),
        _ => new Rect((int)anchor % 3 / 2f, 1f - (int)anchor / 3 / 2f, 0f, 0f),
    };
}
