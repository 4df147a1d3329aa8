namespace Velloran.Engine.Widgets;

/// <summary>The pointer during a press, in screen pixels. <paramref name="Delta"/> is its movement since the last frame.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>Marks a component that a press can be handed to.</summary>
public interface IPointerHandler;

/// <summary>Hears a press on its own graphic, or on one below it that has no nearer handler.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPressed(PointerEvent pointer);
}

/// <summary>Hears the end of a press that it was handed, wherever the pointer is by then.</summary>
public interface IReleaseHandler : IPointerHandler
{
    void OnReleased(PointerEvent pointer);
}

/// <summary>Hears a press that also ends on it, unless a drag took it over.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClicked(PointerEvent pointer);
}

/// <summary>Takes over a press on or below it once the pointer has moved a little.</summary>
public interface IDragHandler
{
    void OnDragBegan(PointerEvent pointer);

    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer);
}
