namespace Velloran.Engine.Widgets;

/// <summary>Finds what a press at a point of the screen would reach.</summary>
public static class WidgetHits
{
    /// <summary>The topmost graphic that takes presses there.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        // The bars beside the picture would otherwise reach pages that are scrolled out of sight.
        if (!Display.SafeArea.Contains(screenPoint))
        {
            return null;
        }

        Graphic? top = null;
        var topRank = (int.MinValue, 0);
        foreach (var layer in WidgetLayer.Live)
        {
            var rank = (layer.SortOrder, layer.SceneObject.Id);
            if (!layer.InWorld && rank.CompareTo(topRank) > 0 && Search(layer.SceneObject, screenPoint) is { } found)
            {
                (top, topRank) = (found, rank);
            }
        }

        return top;
    }

    /// <summary>The object whose handlers would be handed a press there.</summary>
    public static SceneObject? HandlerAt(Vector2 screenPoint) => Nearest<IPointerHandler>(GraphicAt(screenPoint));

    /// <summary>The nearest object, from a graphic upwards, that has an enabled handler of a kind.</summary>
    internal static SceneObject? Nearest<THandler>(Graphic? graphic)
        where THandler : class
    {
        for (var widget = graphic?.Transform; widget is not null; widget = widget.Parent)
        {
            if (widget.SceneObject.Get<THandler>() is not (null or Behaviour { Enabled: false }))
            {
                return widget.SceneObject;
            }
        }

        return null;
    }

    // The reverse of the drawing order.
    private static Graphic? Search(SceneObject widget, Vector2 point)
    {
        if (widget.Get<WidgetGroup>() is { TakesPresses: false } || Clip.WindowOf(widget)?.Contains(point) == false)
        {
            return null;
        }

        var children = widget.Transform.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (WidgetLayer.Continues(children[i].SceneObject) && Search(children[i].SceneObject, point) is { } found)
            {
                return found;
            }
        }

        return widget.Get<Graphic>() is { IsLive: true, TakesPresses: true } own && WidgetBox.Covers(widget.Transform, own.Area, point)
            ? own
            : null;
    }
}
